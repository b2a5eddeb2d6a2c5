using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Player;

namespace YearRacer.Game.Content;

/// <summary>
/// The camera rig of the game scene: a follower that the car's controller points at its car, with the main camera
/// behind and above it, pitched down so the car sits in the lower third of a portrait window with the road ahead above.
/// </summary>
public static class CameraRig
{
    /// <summary>The camera's resting placement in the rig.</summary>
    public static readonly Vector3 CameraPosition = new(0f, 7.5f, -8f);

    /// <summary>The camera's resting Euler angles in the rig.</summary>
    public static readonly Vector3 CameraEuler = new(32f, 0f, 0f);

    /// <summary>Adds the follower to <paramref name="rig"/> and the main camera under it.</summary>
    public static void Build(SceneObject rig)
    {
        rig.AddComponent<ObjectFollower>();
        rig.AddComponent<CameraRigGizmo>();
        var cameraObject = rig.World.CreateObject("MainCamera", rig.Transform);
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.Transform.LocalPosition = CameraPosition;
        cameraObject.Transform.LocalEulerAngles = CameraEuler;
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.FarClip = 400f;
    }
}
