/*
 * Draws the bench scene without the engine's world or renderer, as a lower bound for frame time.
 * The constructor uploads the meshes and works out transforms, colours, camera matrices and
 * lighting once; Frame only replays them, so the camera must be placed before construction and
 * later moves have no effect.
 */
using System.Numerics;
using YearRacer.Engine.Raylib;
using YearRacer.Engine.Raylib.Scene;
using Camera = YearRacer.Engine.Rendering.Camera;
using Mesh = YearRacer.Engine.Rendering.Mesh;

namespace YearRacer.RenderBench;

/// <summary>
/// The floor to compare against: the same meshes, uploaded the same way, drawn with the same shader by a plain loop of
/// one library draw call per object, with every transform and colour worked out in advance.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    private readonly GpuMesh[] _meshes;
    private readonly SceneShader _shader = new(instanced: false);
    private readonly Matrix4x4[] _transforms = new Matrix4x4[BenchScene.RendererCount];
    private readonly Raylib_cs.Color[] _colors = new Raylib_cs.Color[BenchScene.RendererCount];
    private readonly Matrix4x4 _view;
    private readonly Matrix4x4 _projection;
    private readonly FrameLighting _lighting;

    public BareLoop(Mesh[] kinds, Camera camera)
    {
        _meshes = [.. kinds.Select(k => GpuMesh.Upload(k, dynamic: false))];
        for (int i = 0; i < _transforms.Length; i++)
        {
            // System.Numerics keeps the translation in the fourth row and raylib in the fourth
            // column, so an untransposed matrix would misplace the mesh.
            _transforms[i] = Matrix4x4.Transpose(BenchScene.Placement(i));
            _colors[i] = BenchScene.Palette[i % BenchScene.Palette.Length].ToRaylib();
        }

        _view = camera.ViewMatrix;
        _projection = camera.ProjectionMatrix;
        _lighting = new FrameLighting(Vector3.Normalize(new Vector3(0.4f, -0.75f, 0.5f)), Vector3.One, new Vector3(0.45f, 0.5f, 0.58f), camera.Transform.Position, Vector3.Zero, Vector3.Zero);
    }

    public void Frame()
    {
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.ClearBackground(new Raylib_cs.Color(140, 200, 240, 255));
        _shader.SetFrame(_lighting);
        SceneRenderer.BeginCamera(_projection, _view);
        for (int i = 0; i < _transforms.Length; i++)
        {
            _shader.SetSurface(_colors[i], Vector3.Zero, false, null);
            // The same i % length choice as BenchScene.Build keeps both sides drawing one scene.
            // Only the first submesh is drawn, which keeps it at one call per object.
            Raylib_cs.Raylib.DrawMesh(_meshes[i % _meshes.Length].SubMeshes[0]!.Native, _shader.Material, _transforms[i]);
        }

        Raylib_cs.Raylib.EndMode3D();
        Raylib_cs.Raylib.EndDrawing();
    }

    /// <summary>
    /// Frees the GPU copies, so it must run while the window is still open.
    /// </summary>
    public void Dispose()
    {
        foreach (var mesh in _meshes)
        {
            mesh.Dispose();
        }

        _shader.Dispose();
    }
}
