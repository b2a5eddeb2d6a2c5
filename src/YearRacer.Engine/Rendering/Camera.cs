using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// A perspective camera looking along its object's forward axis (+z). Screen points are in pixels of the world's
/// screen, origin bottom-left, y up. The main camera is the enabled one tagged "MainCamera", else the first enabled one.
/// </summary>
public sealed class Camera : RegisteredComponent
{
    /// <summary>The tag that marks the main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Distance of the near clipping plane.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>Distance of the far clipping plane.</summary>
    public float FarClip { get; set; } = 1000f;

    /// <summary>The colour behind everything.</summary>
    public Color BackgroundColor { get; set; } = new(0.55f, 0.78f, 0.95f);

    /// <summary>Width over height of the world's screen.</summary>
    public float Aspect => World.Screen.Width / (float)Math.Max(1, World.Screen.Height);

    /// <summary>The world's main camera, or null.</summary>
    public static Camera? FindMain(Core.World world)
    {
        var cameras = RenderRegistry.For(world).Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].SceneObject.CompareTag(MainCameraTag))
            {
                return cameras[i];
            }
        }

        return cameras.Count > 0 ? cameras[0] : null;
    }

    /// <summary>World to camera space (row vectors: p × View), ignoring the camera's scale.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var placement = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(placement, out var view) ? view : Matrix4x4.Identity;
        }
    }

    /// <summary>Camera space to clip space with depth in [−w, w], for a left-handed camera looking along +z.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float f = 1f / float.Tan(FieldOfView * Rotations.Deg2Rad / 2f);
            float n = NearClip;
            float far = FarClip;
            return new Matrix4x4(
                f / Aspect, 0, 0, 0,
                0, f, 0, 0,
                0, 0, (far + n) / (far - n), 1,
                0, 0, -2f * far * n / (far - n), 0);
        }
    }

    /// <summary>
    /// The screen point of <paramref name="worldPoint"/>: x and y in pixels from the bottom-left corner, z the distance
    /// in front of the camera along its forward axis (negative behind it).
    /// </summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var cameraPoint = Vector3.Transform(worldPoint, ViewMatrix);
        var clip = Vector4.Transform(new Vector4(cameraPoint, 1f), ProjectionMatrix);
        float w = float.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        float x = ((clip.X / w) + 1f) / 2f * World.Screen.Width;
        float y = ((clip.Y / w) + 1f) / 2f * World.Screen.Height;
        return new Vector3(x, y, cameraPoint.Z);
    }

    /// <summary>The ray from the camera through the screen point (pixels from the bottom-left).</summary>
    public Ray ScreenToRay(Vector2 screenPoint)
    {
        float f = 1f / float.Tan(FieldOfView * Rotations.Deg2Rad / 2f);
        float ndcX = (screenPoint.X / Math.Max(1, World.Screen.Width) * 2f) - 1f;
        float ndcY = (screenPoint.Y / Math.Max(1, World.Screen.Height) * 2f) - 1f;
        var direction = new Vector3(ndcX * Aspect / f, ndcY / f, 1f);
        return new Ray(Transform.Position, Vector3.Transform(direction, Transform.Rotation));
    }

    /// <summary>Pixels per world unit at <paramref name="depth"/> in front of the camera (sizes labels).</summary>
    public float PixelsPerUnitAt(float depth)
    {
        float f = 1f / float.Tan(FieldOfView * Rotations.Deg2Rad / 2f);
        return World.Screen.Height * f / (2f * float.Max(depth, 1e-4f));
    }
}
