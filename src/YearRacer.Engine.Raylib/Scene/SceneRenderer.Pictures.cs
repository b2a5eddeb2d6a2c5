/*
 * Turns waiting template pictures into sprite pixels. RenderPictures takes the requests and makes
 * a temporary copy of each template under an inactive stage; RenderPicture frames that copy with
 * its own camera, draws it into a render texture, reads the result back and shrinks it into the
 * sprite. Meshes, textures and the single-draw shader are shared with the normal scene drawing, so
 * this has to run on its own, before the frame begins.
 */
using System.Numerics;
using Raylib_cs;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using Material = YearRacer.Engine.Rendering.Material;

namespace YearRacer.Engine.Raylib.Scene;

public sealed partial class SceneRenderer
{
    // Pictures are drawn at twice their size and scaled down, since render textures have no multisampling.
    private const int Supersampling = 2;
    /// <summary>
    /// Vertical angle in degrees.
    /// </summary>
    private const float PictureFieldOfView = 30f;

    /// <summary>
    /// One fixed light plus ambient, so pictures look the same whatever the world's lighting. The
    /// zero fog vector leaves fog off, and the camera position is filled in for each picture.
    /// </summary>
    private static readonly FrameLighting StudioLighting = new(
        Vector3.Normalize(new Vector3(0.35f, -0.8f, 0.45f)), new Vector3(0.75f), new Vector3(0.55f, 0.57f, 0.62f), Vector3.Zero, Vector3.Zero, Vector3.Zero);

    private readonly List<PictureRequest> _pictureRequests = [];
    private readonly List<MeshRenderer> _pictureRenderers = [];

    /// <summary>
    /// Draws every waiting template picture of the world into its sprite. Call outside the frame's drawing, before the
    /// UI draws, so each sprite has its pixels before it is first uploaded.
    /// </summary>
    public void RenderPictures(World world)
    {
        TemplatePictures.For(world).TakePending(_pictureRequests);
        if (_pictureRequests.Count == 0)
        {
            return;
        }

        // Pictures may be asked for before the first Draw, so the shader is created here too.
        _single ??= new SceneShader(instanced: false);
        // An inactive stage keeps the copies out of the scene: no hooks run and nothing registers to be drawn.
        var stage = world.CreateObject("Picture stage");
        stage.SetActive(false);
        foreach (var request in _pictureRequests)
        {
            var copy = request.Template.Instantiate(world, stage.Transform);
            RenderPicture(copy, request);
            // The copy's uploaded meshes stay in the cache until EndFrame finds the renderer dead
            // or the mesh long unused.
            world.Destroy(copy);
        }

        world.Destroy(stage);
        _pictureRequests.Clear();
    }

    /// <summary>
    /// Leaves the sprite's pixels untouched when the copy has nothing to frame.
    /// </summary>
    private unsafe void RenderPicture(SceneObject copy, PictureRequest request)
    {
        _pictureRenderers.Clear();
        // The copy sits under the inactive stage, so a search that skipped inactive objects would
        // miss its renderers.
        copy.GetComponentsInChildren(_pictureRenderers, includeInactive: true);
        if (!TryFrame(_pictureRenderers, out var center, out float radius))
        {
            return;
        }

        var sprite = request.Target;
        float aspect = sprite.Width / (float)sprite.Height;
        // Half the angle in radians: 30 * pi / 360 is 15 degrees.
        float halfFov = PictureFieldOfView * float.Pi / 360f;
        // The tighter of the vertical and horizontal half-extents at distance 1, so the subject
        // fits both ways: 0.268 for a square sprite, 0.134 for one half as wide as it is high.
        float fit = float.Min(float.Tan(halfFov), float.Tan(halfFov) * aspect);
        // The bounding sphere is generous for long shapes, so frame a little inside it.
        float distance = (radius * 0.85f / fit) + radius;
        // Assumes a view direction of length 1; another length would change the real distance to
        // the centre.
        var eye = center - (request.ViewDirection * distance);
        // The view matrix is the inverse of the camera's own placement, which is rotation first,
        // then position.
        var view = Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(Maths.Rotations.LookRotation(request.ViewDirection)) * Matrix4x4.CreateTranslation(eye), out var inverse) ? inverse : Matrix4x4.Identity;
        float f = 1f / float.Tan(halfFov);
        // Two radii either side of the centre hold the whole sphere. A square picture of radius 1
        // has distance 4.17, so near is 2.17 and far 6.17. The floor keeps near above zero, as a
        // perspective projection needs.
        float near = float.Max(0.01f, distance - (radius * 2f));
        float far = distance + (radius * 2f);
        // Left-handed, row-vector projection: w takes the view z, and depth runs from -1 at near
        // to 1 at far.
        var projection = new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0);

        var target = Raylib_cs.Raylib.LoadRenderTexture(sprite.Width * Supersampling, sprite.Height * Supersampling);
        Raylib_cs.Raylib.BeginTextureMode(target);
        // Alpha 0 keeps uncovered pixels see-through; the grey is what transparent materials blend
        // over.
        Raylib_cs.Raylib.ClearBackground(new Raylib_cs.Color(128, 128, 128, 0));
        _single!.SetFrame(StudioLighting with { CameraPosition = eye });
        BeginCamera(projection, view);
        // Solid surfaces go first to fill the depth buffer, so the transparent pass is hidden
        // behind them correctly.
        DrawPictureRenderers(transparent: false);
        Rlgl.DisableDepthMask();
        Raylib_cs.Raylib.BeginBlendMode(Raylib_cs.BlendMode.Alpha);
        DrawPictureRenderers(transparent: true);
        Raylib_cs.Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();
        Raylib_cs.Raylib.EndMode3D();
        Raylib_cs.Raylib.EndTextureMode();

        var image = Raylib_cs.Raylib.LoadImageFromTexture(target.Texture);
        // Render textures are stored bottom row first, while the sprite's rows start at the top.
        Raylib_cs.Raylib.ImageFlipVertical(ref image);
        Raylib_cs.Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib_cs.Raylib.ImageResize(ref image, sprite.Width, sprite.Height);
        // The image now holds width * height * 4 bytes, and the sprite's pixel array must not be
        // longer than that, since the span reads unmanaged memory by the array's length.
        new ReadOnlySpan<byte>(image.Data, sprite.Pixels.Length).CopyTo(sprite.Pixels);
        Raylib_cs.Raylib.UnloadImage(image);
        Raylib_cs.Raylib.UnloadRenderTexture(target);
    }

    /// <summary>
    /// Runs once per pass; each sub-mesh matches just one of the two, by its material's
    /// transparency.
    /// </summary>
    private void DrawPictureRenderers(bool transparent)
    {
        foreach (var renderer in _pictureRenderers)
        {
            if (renderer.Mesh is not { } mesh)
            {
                continue;
            }

            var gpu = renderer is BlendShapeRenderer blendShapes ? _meshes.GetMorphed(blendShapes, mesh) : _meshes.Get(mesh);
            var world = renderer.Transform.LocalToWorld;
            for (int s = 0; s < gpu.SubMeshes.Length; s++)
            {
                Material material = renderer.MaterialForSubMesh(s) ?? FallbackMaterial;
                if (gpu.SubMeshes[s] is { } subMesh && material.IsTransparent == transparent)
                {
                    DrawSingle(subMesh, material, world);
                }
            }
        }
    }

    /// <summary>
    /// Fits a sphere round the world-space box of all the meshes; a 2 x 1 x 2 box has diagonal 3,
    /// so radius 1.5. Returns false when there is no mesh or the box is a single point.
    /// </summary>
    private static bool TryFrame(List<MeshRenderer> renderers, out Vector3 center, out float radius)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { } mesh)
            {
                continue;
            }

            var world = renderer.Transform.LocalToWorld;
            for (int corner = 0; corner < 8; corner++)
            {
                // The three bits of the corner number pick min or max per axis: 5 (binary 101) is
                // max x, min y, max z.
                var local = new Vector3(
                    (corner & 1) == 0 ? mesh.BoundsMin.X : mesh.BoundsMax.X,
                    (corner & 2) == 0 ? mesh.BoundsMin.Y : mesh.BoundsMax.Y,
                    (corner & 4) == 0 ? mesh.BoundsMin.Z : mesh.BoundsMax.Z);
                var point = Vector3.Transform(local, world);
                min = Vector3.Min(min, point);
                max = Vector3.Max(max, point);
            }
        }

        center = (min + max) / 2f;
        radius = (max - min).Length() / 2f;
        // With no mesh, min stays above max and the radius overflows to infinity, so the radius
        // test alone would let it pass.
        return min.X <= max.X && radius > 0f;
    }
}
