/*
 * Moves a car and checks where a following rig ends up, with and without smoothing, after a pause
 * and with rotation copied. The rig keeps an offset to its target and aims for target plus offset
 * on the axes it follows. Position changes made by a test reach the rig only when a frame is
 * stepped.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Player;

public sealed class ObjectFollowerTests
{
    private readonly HeadlessWorld _world = new();
    private readonly Transform _car;
    private readonly ObjectFollower _rig;

    // The rig starts 3 up and 6 behind the car: that placement is its offset.
    public ObjectFollowerTests()
    {
        _car = _world.World.CreateObject("Car").Transform;
        var rigObject = _world.World.CreateObject("Rig");
        rigObject.Transform.Position = new Vector3(0, 3, -6);
        _rig = rigObject.AddComponent<ObjectFollower>();
        _rig.target = _car;
        // One frame passes with the car at the origin, so the rig has its offset of (0, 3, -6)
        // before any test moves the car.
        _world.StepFrame();
    }

    [Fact]
    public void Without_smoothing_on_all_axes_the_rig_stays_exactly_at_target_plus_offset()
    {
        _rig.smoothFollow = false;
        // Following on x is off by default, as the next test relies on, and has to be switched on
        // for an exact match on all axes.
        _rig.followOnX = true;
        for (int frame = 0; frame < 10; frame++)
        {
            _car.Position += new Vector3(0.3f, 0.1f, 1f);
            _world.StepFrame();
            Assert.Equal(_car.Position + new Vector3(0, 3, -6), _rig.Transform.Position);
        }
    }

    [Fact]
    public void With_the_defaults_sideways_moves_are_ignored_and_forward_moves_are_followed_with_a_decaying_lag()
    {
        _car.Position = new Vector3(2, 0, 10);
        _world.StepFrame();
        // The car at z 10 with an offset of -6 gives a goal of z 4. The rig starts at -6, so the
        // lag is 10 before this frame.
        float firstLag = 4f - _rig.Transform.Position.Z;

        Assert.Equal(0f, _rig.Transform.Position.X);
        // The upper limit shows that the rig has started to move, the lower one that it has not
        // jumped straight to the goal.
        Assert.InRange(firstLag, 0.1f, 9.99f);

        _world.StepSeconds(0.2);
        float lagAfterSmoothTime = 4f - _rig.Transform.Position.Z;
        // The lag has to halve at least, yet some must be left, which tells smoothing from a late
        // snap.
        Assert.InRange(lagAfterSmoothTime, 0.01f, firstLag / 2);

        _world.StepSeconds(1);
        Assert.Equal(4f, _rig.Transform.Position.Z, 2);
        Assert.Equal(0f, _rig.Transform.Position.X);
    }

    [Fact]
    public void DisableFollow_freezes_the_rig_and_SetTarget_resumes_with_the_old_offset()
    {
        _rig.smoothFollow = false;
        _rig.DisableFollow();
        _car.Position = new Vector3(0, 0, 20);
        _world.StepFrames(5);
        // The car is at z 20 by now, but the rig keeps its old place instead of drifting on.
        Assert.Equal(new Vector3(0, 3, -6), _rig.Transform.Position);

        _rig.SetTarget(_car);
        _world.StepFrame();
        // The offset survived the pause: 20 - 6 = 14, and without smoothing one frame is enough to
        // get there.
        Assert.Equal(new Vector3(0, 3, 14), _rig.Transform.Position);

        _rig.SetTarget(_car, new Vector3(0, 1, -2));
        _world.StepFrame();
        // The overload with an offset replaces the stored one: y becomes 1 and z 20 - 2 = 18.
        Assert.Equal(new Vector3(0, 1, 18), _rig.Transform.Position);
    }

    [Fact]
    public void The_rotating_follower_also_copies_the_target_rotation()
    {
        var follower = _world.World.CreateObject("Copy").AddComponent<ObjectFollowerWithRotate>();
        follower.target = _car;
        // With smoothing off the rotation can be compared exactly after two frames, with no lag to
        // allow for.
        follower.smoothFollow = false;
        _car.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0f, 0f);
        _world.StepFrames(2);

        Assert.Equal(_car.Rotation, follower.Transform.Rotation);
    }
}
