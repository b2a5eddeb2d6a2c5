using System.Numerics;
using Raylib_cs;
using YearRacer.Engine.Core;
using YearRacer.Engine.Raylib.UI;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.UI;
using EngineColor = YearRacer.Engine.Maths.Color;
using Material = YearRacer.Engine.Rendering.Material;
using RaylibBlend = Raylib_cs.BlendMode;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>
/// Draws a world's scene through its main camera: opaque meshes first (copies of one mesh in one instanced call, the
/// fill look's included), then particles, transparent meshes farthest first (neighbours that share a mesh and inputs in
/// one call), trails, the debug lines over all of it, and finally world labels as text over the picture, grouped by
/// font atlas.
/// The camera's left-handed projection goes to the library as is, so +x lands on the right of the screen.
/// </summary>
public sealed partial class SceneRenderer : IDisposable
{
    // A cached delegate: sorting through an IComparer would wrap it in a new delegate on every call.
    private static readonly Comparison<TransparentDraw> FarthestFirst = static (x, y) => y.Distance.CompareTo(x.Distance);

    private static readonly Material FallbackMaterial = new("Fallback", new EngineColor(0.8f, 0.8f, 0.8f));

    private readonly GpuMeshCache _meshes = new();
    private readonly SpriteTextures _textures = new();
    private readonly Dictionary<BatchKey, InstanceBatch> _batches = [];
    private readonly List<InstanceBatch> _activeBatches = [];
    private readonly List<BatchKey> _staleBatches = [];
    private readonly List<TransparentDraw> _transparent = [];
    private InstanceBatch? _transparentRun;
    private SceneShader? _single;
    private SceneShader? _instanced;
    private Vector3 _cameraPosition;
    private ViewFrustum _frustum;

    /// <summary>Draw calls issued in the last frame (instanced calls count once).</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Mesh renderers skipped in the last frame because they were outside the view.</summary>
    public int Culled { get; private set; }

    /// <summary>Clears the window to the camera's background and draws the scene; must run between begin and end of drawing.</summary>
    public void Draw(World world, int width, int height)
    {
        var camera = Camera.FindMain(world);
        if (camera is null)
        {
            Raylib_cs.Raylib.ClearBackground(new Raylib_cs.Color(20, 24, 32, 255));
            return;
        }

        Raylib_cs.Raylib.ClearBackground(camera.BackgroundColor.ToRaylib());
        _single ??= new SceneShader(instanced: false);
        _instanced ??= new SceneShader(instanced: true);
        DrawCalls = 0;
        Culled = 0;
        _cameraPosition = camera.Transform.Position;
        _frustum = ViewFrustum.Of(camera);
        var lighting = LightingFor(world, camera);
        _single.SetFrame(lighting);
        _instanced.SetFrame(lighting);

        BeginCamera(camera);
        var registry = RenderRegistry.For(world);
        CollectRenderers(registry.Renderers);
        DrawBatches();
        DrawParticles(registry.Particles);
        DrawTransparent();
        DrawTrails(registry.Trails);
        DrawDebugLines(world);
        Raylib_cs.Raylib.EndMode3D();
        DrawLabels(world, camera, registry.Labels, height);
        if (_meshes.EndFrame())
        {
            DropStaleBatches();
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        _trailMesh?.Dispose();
        _single?.Dispose();
        _instanced?.Dispose();
    }

    private static FrameLighting LightingFor(World world, Camera camera)
    {
        var settings = SceneLighting.For(world);
        var lights = RenderRegistry.For(world).Lights;
        var direction = new Vector3(0.3f, -1f, 0.5f);
        var color = Vector3.Zero;
        if (lights.Count > 0)
        {
            direction = lights[0].Direction;
            color = ToVector(lights[0].Color) * lights[0].Intensity;
        }

        var fog = new Vector3(settings.FogStart, settings.FogEnd, settings.FogEnabled ? 1f : 0f);
        return new FrameLighting(Vector3.Normalize(direction), color, ToVector(settings.AmbientColor), camera.Transform.Position, fog, ToVector(settings.FogColor));
    }

    private static void BeginCamera(Camera camera) => BeginCamera(camera.ProjectionMatrix, camera.ViewMatrix);

    /// <summary>Starts 3D drawing with our projection and view (row-vector matrices).</summary>
    internal static unsafe void BeginCamera(Matrix4x4 projection, Matrix4x4 view)
    {
        // The same steps as the library's own 3D mode. A row-vector matrix read as 16 floats is exactly the column-major
        // array the GL side expects, so our matrices go in as they are (the by-value overload would copy into an array).
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&view);
        Rlgl.EnableDepthTest();
    }

    private void DrawBatches()
    {
        // Opaque surfaces cover what is behind them: with blending off software GL skips reading the frame back.
        Rlgl.DisableColorBlend();
        foreach (var batch in _activeBatches)
        {
            DrawInstances(batch.Key, batch.Instances, batch.Count);
            batch.Clear();
        }

        _activeBatches.Clear();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Draws packed copies of one batch key: one plain draw for a single copy, one instanced call for more.</summary>
    private void DrawInstances(in BatchKey key, Matrix4x4[] instances, int count)
    {
        var texture = TextureOf(key.Texture);
        if (count == 1)
        {
            // One copy: a plain draw is cheaper than setting up an instance buffer.
            var transform = InstanceBatch.Unpack(instances[0], out var color, out var fill);
            _single!.SetSurface(color.ToRaylib(), ToVector(key.Emission), key.Unlit, texture);
            _single.SetFill(fill);
            Raylib_cs.Raylib.DrawMesh(key.Mesh.Native, _single.Material, transform);
        }
        else
        {
            _instanced!.SetSurface(Raylib_cs.Color.White, ToVector(key.Emission), key.Unlit, texture);
            Raylib_cs.Raylib.DrawMeshInstanced(key.Mesh.Native, _instanced.Material, instances, count);
        }

        DrawCalls++;
    }

    // Farthest first; a run of neighbours in that order that share a batch key goes into one instanced call, which
    // draws its copies in order and so blends exactly as separate draws would. The blend changes only between runs.
    private void DrawTransparent()
    {
        _transparent.Sort(FarthestFirst);
        Rlgl.DisableDepthMask();
        var blend = Rendering.BlendMode.Opaque;
        _transparentRun ??= new InstanceBatch(default);
        for (int start = 0; start < _transparent.Count;)
        {
            var key = _transparent[start].Key;
            int end = start;
            while (end < _transparent.Count && _transparent[end].Key == key)
            {
                _transparentRun.Add(_transparent[end].Packed);
                end++;
            }

            if (key.Blend != blend)
            {
                blend = key.Blend;
                Raylib_cs.Raylib.BeginBlendMode(blend == Rendering.BlendMode.Additive ? RaylibBlend.Additive : RaylibBlend.Alpha);
            }

            DrawInstances(key, _transparentRun.Instances, _transparentRun.Count);
            _transparentRun.Clear();
            start = end;
        }

        if (blend != Rendering.BlendMode.Opaque)
        {
            Raylib_cs.Raylib.EndBlendMode();
        }

        Rlgl.EnableDepthMask();
        _transparent.Clear();
    }

    /// <summary>Draws one sub-mesh on its own (pictures and blend shapes).</summary>
    private void DrawSingle(GpuSubMesh mesh, Material material, in Matrix4x4 world)
    {
        _single!.SetSurface(MaterialLooks.SurfaceColor(material).ToRaylib(), ToVector(material.Emission), material.Unlit, TextureOf(material.Texture));
        _single.SetFill(FillOf(mesh, material));
        Raylib_cs.Raylib.DrawMesh(mesh.Native, _single.Material, Matrix4x4.Transpose(world));
        DrawCalls++;
    }

    /// <summary>The fill look of <paramref name="material"/> on <paramref name="mesh"/>, or none.</summary>
    private static InstanceFill FillOf(GpuSubMesh mesh, Material material)
    {
        if (material.Look != MaterialLook.Fill)
        {
            return default;
        }

        // The fill rises through the mesh's own height, so the fraction reads the same at any scale.
        var bounds = mesh.Bounds;
        float height = bounds.Min + ((bounds.Max - bounds.Min) * MaterialLooks.FillFraction(material));
        return new InstanceFill(material.FillColor.WithAlpha(1f), height);
    }

    private void DropStaleBatches()
    {
        foreach (var key in _batches.Keys)
        {
            if (key.Mesh.IsDisposed)
            {
                _staleBatches.Add(key);
            }
        }

        foreach (var key in _staleBatches)
        {
            _batches.Remove(key);
        }

        _staleBatches.Clear();
    }

    private static Vector3 ToVector(EngineColor color) => new(color.R, color.G, color.B);

    private Texture2D? TextureOf(Sprite? sprite) => sprite is null ? null : _textures.Get(sprite);
}
