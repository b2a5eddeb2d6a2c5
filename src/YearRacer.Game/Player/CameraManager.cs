using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tweening;

namespace YearRacer.Game.Player;

/// <summary>
/// Lazy access to the scene's main camera, its transform and its rig, and smooth moves of the camera inside the rig
/// (the drift view and back). The resting placement is the camera's placement at the first access in each scene;
/// since every camera move goes through here, that is the placement the scene was built with.
/// </summary>
public sealed class CameraManager : Component
{
    private static Camera? _mainCamera;
    private static Transform? _mainCameraTransform;
    private static ObjectFollower? _cameraFollower;
    private static Vector3 _defCameraPosition;
    private static Vector3 _defCameraRotation;

    /// <summary>The scene's main camera, or null when the scene has none.</summary>
    public static Camera? MainCamera
    {
        get
        {
            CheckVariablesIsNull();
            return _mainCamera;
        }
    }

    /// <summary>The main camera's transform.</summary>
    public static Transform? MainCameraTransform
    {
        get
        {
            CheckVariablesIsNull();
            return _mainCameraTransform;
        }
    }

    /// <summary>The follower on the camera's parent (the rig).</summary>
    public static ObjectFollower? CameraFollower
    {
        get
        {
            CheckVariablesIsNull();
            return _cameraFollower;
        }
    }

    /// <summary>The camera's forward axis flattened onto the ground, or zero when it looks straight up or down.</summary>
    public static Vector3 FlatForwardVector => Flat(MainCameraTransform?.Forward ?? Vector3.Zero);

    /// <summary>The camera's right axis flattened onto the ground, or zero when it has no horizontal part.</summary>
    public static Vector3 FlatRightVector => Flat(MainCameraTransform?.Right ?? Vector3.Zero);

    /// <summary>Tweens the camera's local position and rotation to the given placement over <paramref name="delay"/> seconds; running tweens go on.</summary>
    public static void ChangeCameraLocalTransform(Vector3 position, Vector3 eulerAngles, float delay)
    {
        if (MainCameraTransform is not { } camera)
        {
            return;
        }

        camera.TweenLocalMove(position, delay);
        camera.TweenLocalRotate(eulerAngles, delay, RotationMode.Shortest);
    }

    /// <summary>Tweens the camera back to its resting placement.</summary>
    public static void ChangeCameraDefaultPosition(float delay) =>
        ChangeCameraLocalTransform(_defCameraPosition, _defCameraRotation, delay);

    /// <summary>Puts the camera back at its resting placement at once, ending any move still running (a new level starts there).</summary>
    public static void PlaceCameraAtRest()
    {
        if (MainCameraTransform is not { } camera)
        {
            return;
        }

        Tweens.KillAll(camera);
        camera.LocalPosition = _defCameraPosition;
        camera.LocalEulerAngles = _defCameraRotation;
    }

    /// <summary>Forgets the camera, so the next access finds the scene's main camera again.</summary>
    internal static void ResetStatics()
    {
        _mainCamera = null;
        _mainCameraTransform = null;
        _cameraFollower = null;
        _defCameraPosition = Vector3.Zero;
        _defCameraRotation = Vector3.Zero;
    }

    private static void CheckVariablesIsNull()
    {
        if (Exists(_mainCamera) || World.Current is not { } world || Camera.FindMain(world) is not { } camera)
        {
            return;
        }

        _mainCamera = camera;
        _mainCameraTransform = camera.Transform;
        _cameraFollower = camera.Transform.Parent?.SceneObject.GetComponent<ObjectFollower>();
        _defCameraPosition = camera.Transform.LocalPosition;
        _defCameraRotation = camera.Transform.LocalEulerAngles;
    }

    private static Vector3 Flat(Vector3 axis)
    {
        axis.Y = 0f;
        float length = axis.Length();
        return length <= 0.00001f ? Vector3.Zero : axis / length;
    }
}
