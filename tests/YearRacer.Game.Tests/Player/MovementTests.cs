/*
 * Drives a PlayerMovement with a simulated finger and checks sideways speed, model rotation, road
 * bounds and the forward speed after a bounce or a pad. The constructor builds the scene and
 * spends one frame on the press, so that a test's first DragFrames call already counts as a held
 * move. Sideways motion comes from the pointer through InputHandler, while forward speed changes
 * through direct calls such as BounceBack and LockSpeedChange. Times and angles assume 60 frames
 * per second.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Player;

// The road frame at the origin, a flat ground under it, the car root on it with a model child, a finger on the screen.
public sealed class MovementTests
{
    private readonly HeadlessWorld _world = new();
    private readonly PlayerMovement _movement;
    private readonly Transform _model;

    public MovementTests()
    {
        var world = _world.World;
        world.CreateObject("Input").AddComponent<InputHandler>();
        var ground = world.CreateObject("Ground");
        // The box is 1 unit high, so a centre at -0.5 puts its top at y 0, level with the car
        // root.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(40f, 1f, 400f);
        var road = world.CreateObject("Road");
        var car = world.CreateObject("Car", road.Transform);
        var mover = car.AddComponent<CharacterMover>();
        mover.Center = new Vector3(0f, 1f, 0f);
        _model = world.CreateObject("Model", car.Transform).Transform;
        _movement = car.AddComponent<PlayerMovement>();
        _movement.graphics = _model;
        _world.Pointer.Press(new Vector2(270f, 200f));
        _world.StepFrame();
    }

    [Fact]
    public void A_35_pixel_drag_gives_17_5_units_per_second_sideways_and_the_full_20_degree_yaw()
    {
        DragFrames(35f, 1);
        // Half a unit per second for each pixel moved in the frame: 35 * 0.5 = 17.5.
        Assert.Equal(17.5f, _movement.Speed.X, 4);

        // The speed answers within one frame, but the model turns gradually and gets 20 more
        // frames to reach its full angle.
        DragFrames(35f, 20);
        var pose = _model.LocalEulerAngles;
        Assert.Equal(20f, pose.Y, 1);
        Assert.Equal(-4f, Signed(pose.Z), 1);
    }

    [Fact]
    public void A_still_finger_turns_the_model_back_to_straight_at_90_degrees_per_second()
    {
        DragFrames(20f, 20);
        float before = Rotations.Angle(_model.LocalRotation, Quaternion.Identity);
        DragFrames(0f, 6);

        // Six frames are 0.1 s, and 90 degrees per second for 0.1 s takes off 9 degrees.
        Assert.Equal(before - (90f * 6 / 60f), Rotations.Angle(_model.LocalRotation, Quaternion.Identity), 2);
        Assert.Equal(0f, _movement.Speed.X);
    }

    [Fact]
    public void Dragging_against_the_band_edge_keeps_the_car_exactly_on_the_bound()
    {
        // At 17.5 units per second, the speed of a 35 pixel drag, the 2 units to the edge take
        // about 7 frames, so most of these 30 push against the bound.
        for (int frame = 0; frame < 30; frame++)
        {
            DragFrames(40f, 1);
            Assert.InRange(_movement.Transform.LocalPosition.X, 0f, 2f);
        }

        Assert.Equal(2f, _movement.Transform.LocalPosition.X);
    }

    [Fact]
    public void After_a_bounce_the_car_reverses_and_drives_forward_again_after_about_0_69_s()
    {
        _movement.BounceBack();
        Assert.Equal(-10f, _movement.Speed.Z);

        _world.StepSeconds(0.65);
        Assert.True(_movement.Speed.Z < 0f);
        // The two steps enclose the change of direction: still reversing at 0.65 s, driving
        // forward at 0.73 s.
        _world.StepSeconds(0.08);
        Assert.True(_movement.Speed.Z > 0f);
    }

    [Fact]
    public void A_pad_lock_holds_the_changed_speed_and_its_release_lets_it_decay_toward_cruising()
    {
        _movement.ChangeSpeed(true);
        _movement.LockSpeedChange(true);
        // Without the lock the raised speed would already be sinking during this second, as the
        // last check shows for the one after the release.
        _world.StepSeconds(1);
        Assert.Equal(20f, _movement.Speed.Z);

        _movement.LockSpeedChange(false);
        _world.StepSeconds(1);
        Assert.InRange(_movement.Speed.Z, 13f, 14.5f);
    }

    [Fact]
    public void A_bounce_under_a_lock_keeps_reversing_until_the_lock_is_released()
    {
        _movement.LockSpeedChange(true);
        // The lock must not swallow the bounce: the speed still jumps to -10, and only the
        // recovery from it is held back.
        _movement.BounceBack();
        float z = _movement.Transform.Position.Z;
        _world.StepSeconds(1);

        Assert.Equal(-10f, _movement.Speed.Z);
        // One second at -10 covers about 10 units; the limit of 9 leaves room for the steps at
        // either end.
        Assert.True(_movement.Transform.Position.Z < z - 9f);
    }

    /// <summary>
    /// Moves the finger before each frame so that every frame sees the same delta; 0 pixels means a
    /// finger held still.
    /// </summary>
    private void DragFrames(float pixelsPerFrame, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            _world.Pointer.MoveBy(new Vector2(pixelsPerFrame, 0f));
            _world.StepFrame();
        }
    }

    /// <summary>
    /// Euler angles are read here as 0 to 360, so a roll of -4 arrives as 356, and 356 - 360 gives
    /// -4 again.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
