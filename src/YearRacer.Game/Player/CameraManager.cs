using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Player;

/// <summary>
/// Lazy access to the scene's main camera, its transform and its rig, and smooth moves of the camera inside the rig
/// (the drift view and back). The resting placement is the camera's placement at the first access in each scene;
/// since every camera move goes through here, that is the placement the scene was built with. The camera found last
/// is kept in the running world's <see cref="CameraState"/>.
/// </summary>
public sealed class CameraManager : Component
{
    /// <summary>The scene's main camera, or null when the scene has none.</summary>
    public static Camera? MainCamera => Found()?.MainCamera;

    /// <summary>The main camera's transform.</summary>
    public static Transform? MainCameraTransform => Found()?.MainCamera?.Transform;

    /// <summary>The follower on the camera's parent (the rig).</summary>
    public static ObjectFollower? CameraFollower => Found()?.CameraFollower;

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
    public static void ChangeCameraDefaultPosition(float delay)
    {
        if (Found() is { } state)
        {
            ChangeCameraLocalTransform(state.DefaultPosition, state.DefaultRotation, delay);
        }
    }

    /// <summary>
    /// Lets the rig follow the car sideways as well (a drift path carries the car off its lane band, out of the resting
    /// view), or stops that and eases the rig back over <paramref name="seconds"/> to the x it had before.
    /// </summary>
    public static void FollowSideways(bool follow, float seconds)
    {
        if (Found() is not { CameraFollower: { } rig } state)
        {
            return;
        }

        if (follow)
        {
            state.SidewaysFrom ??= rig.Transform.Position.X;
            rig.followOnX = true;
        }
        else if (state.SidewaysFrom is { } x)
        {
            rig.followOnX = false;
            state.SidewaysFrom = null;
            rig.Transform.TweenMoveX(x, seconds);
        }
    }

    /// <summary>Puts the camera back at its resting placement at once, ending any move still running (a new level starts there).</summary>
    public static void PlaceCameraAtRest()
    {
        if (Found() is not { MainCamera: { } main } state)
        {
            return;
        }

        // A level left in the middle of a drift must not leave the rig following sideways or off its x.
        if (state is { CameraFollower: { } rig, SidewaysFrom: { } x })
        {
            Tweens.KillAll(rig.Transform);
            rig.followOnX = false;
            rig.Transform.Position = rig.Transform.Position with { X = x };
            state.SidewaysFrom = null;
        }

        var camera = main.Transform;
        Tweens.KillAll(camera);
        camera.LocalPosition = state.DefaultPosition;
        camera.LocalEulerAngles = state.DefaultRotation;
    }

    // The running world's camera state, with the main camera found again when the remembered one is gone; null when no world runs.
    private static CameraState? Found()
    {
        if (World.Current is not { } world)
        {
            return null;
        }

        var state = GameWorldState.Of(world).Camera;
        if (!Exists(state.MainCamera) && Camera.FindMain(world) is { } camera)
        {
            state.MainCamera = camera;
            state.CameraFollower = camera.Transform.Parent?.SceneObject.GetComponent<ObjectFollower>();
            state.DefaultPosition = camera.Transform.LocalPosition;
            state.DefaultRotation = camera.Transform.LocalEulerAngles;
        }

        return state;
    }

    private static Vector3 Flat(Vector3 axis)
    {
        axis.Y = 0f;
        float length = axis.Length();
        return length <= 0.00001f ? Vector3.Zero : axis / length;
    }
}
