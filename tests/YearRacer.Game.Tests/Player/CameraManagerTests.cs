/*
 * Looks up the main camera, its transform and its rig through the static CameraManager and moves
 * the camera between a drift view and its resting view. The constructor builds a fresh rig for
 * each test and tags the camera, since the lookup has no other reference to it. The camera is a
 * child of the rig, so the views are compared in local space.
 */
using System.Numerics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Player;

// A rig with a follower, the main camera under it at its resting placement (0, 7, -8), pitched 30 degrees down.
public sealed class CameraManagerTests
{
    private static readonly Vector3 Rest = new(0f, 7f, -8f);
    private readonly HeadlessWorld _world = new();
    private readonly ObjectFollower _rig;
    private readonly Camera _camera;

    public CameraManagerTests()
    {
        var rig = _world.World.CreateObject("Rig");
        _rig = rig.AddComponent<ObjectFollower>();
        var cameraObject = _world.World.CreateObject("Camera", rig.Transform);
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.Transform.LocalPosition = Rest;
        cameraObject.Transform.LocalEulerAngles = new Vector3(30f, 0f, 0f);
        _camera = cameraObject.AddComponent<Camera>();
    }

    [Fact]
    public void The_main_camera_its_transform_and_the_rig_follower_are_found_on_first_use()
    {
        Assert.Same(_camera, CameraManager.MainCamera);
        Assert.Same(_camera.Transform, CameraManager.MainCameraTransform);
        Assert.Same(_rig, CameraManager.CameraFollower);
        // The camera looks 30 degrees down, yet the result has length 1 and no y: the vertical
        // part is dropped and the rest scaled back to full length.
        Assert.Equal(Vector3.UnitZ, CameraManager.FlatForwardVector);
    }

    [Fact]
    public void The_flat_forward_vector_of_a_camera_looking_straight_down_is_zero()
    {
        _camera.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);

        // Looking straight down leaves no horizontal part to scale, and the rule for that case is
        // a zero vector, not NaN.
        Assert.Equal(Vector3.Zero, CameraManager.FlatForwardVector);
    }

    [Fact]
    public void Going_back_to_rest_within_the_drift_move_ends_at_the_resting_placement_because_that_tween_ends_last()
    {
        // This first read happens while the camera still stands at rest, before the drift moves
        // it.
        _ = CameraManager.MainCamera;
        CameraManager.ChangeCameraLocalTransform(new Vector3(-4f, 6f, -6f), new Vector3(35f, 30f, 0f), 0.3f);
        _world.StepSeconds(0.1);
        CameraManager.ChangeCameraDefaultPosition(0.3f);
        // The drift would end at 0.3 s and the return, begun at 0.1 s, at 0.4 s; the check at 0.6
        // s therefore sees the placement left by the later one.
        _world.StepSeconds(0.5);

        Assert.True(Vector3.Distance(Rest, _camera.Transform.LocalPosition) < 1e-3f);
        Assert.Equal(30f, _camera.Transform.LocalEulerAngles.X, 2);
        Assert.Equal(0f, _camera.Transform.LocalEulerAngles.Y, 2);
    }
}
