/*
 * Checks the canyon's ambient movers against closed formulas. Each test loads a new DriftCanyon,
 * looks objects up by name, steps the game and compares transforms with values worked out from
 * game time. The swing is tested both at fixed times and over one whole period, the sail over half
 * a second, and a still object before and after stepping.
 */
using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Track;

// The canyon's movers, from its level file: the swinging trap at (0, 0, 206) swings along x toward 2.4 units left at
// 1.2 rad/s; the buoy at (-8, 2, 220) bobs along y toward 1.2 units below at 2 rad/s; the windmill sail turns about its
// own z at 90° per second.
public sealed class AmbientMoverTests
{
    [Theory]
    [InlineData(3.0)]
    [InlineData(4.5)]
    [InlineData(7.25)]
    public void The_swing_follows_the_start_plus_its_reach_times_the_sine_of_game_time_times_speed(double seconds)
    {
        var level = new DriftCanyon();
        // The argument is a game time, not a duration, so time already spent loading is
        // subtracted. The clock is then read back, since the expected sine must use the time the
        // steps really reached.
        level.Game.StepSeconds(seconds - level.Game.World.Time.Time);
        float t = (float)level.Game.World.Time.Time;

        var trap = level.Object("Swinging Trap").Transform.Position;
        var buoy = level.Object("Floating Buoy").Transform.Position;

        Assert.Equal(new Vector3(2.4f * float.Sin(t * 1.2f), 0f, 206f), trap, new Tolerance(1e-3f));
        Assert.Equal(new Vector3(-8f, 2f + (1.2f * float.Sin(t * 2f)), 220f), buoy, new Tolerance(1e-3f));
    }

    [Fact]
    public void A_swing_stays_between_the_point_and_its_mirror_image_with_period_two_pi_over_speed()
    {
        var level = new DriftCanyon();
        var trap = level.Object("Swinging Trap").Transform;
        float low = float.MaxValue;
        float high = float.MinValue;
        // One period is 2π / 1.2 ≈ 5.24 s, or 315 frames at 60 a second, so both extremes are
        // passed whatever the starting phase.
        for (int frame = 0; frame < 2f * float.Pi / 1.2f * 60f; frame++)
        {
            level.Game.StepFrames(1);
            low = float.Min(low, trap.Position.X);
            high = float.Max(high, trap.Position.X);
        }

        Assert.Equal(-2.4f, low, 2);
        Assert.Equal(2.4f, high, 2);
    }

    [Fact]
    public void The_rotator_turns_its_object_about_its_own_axis_at_its_speed()
    {
        var level = new DriftCanyon();
        var sail = level.Object("Windmill Sail").Transform;
        var before = sail.LocalRotation;

        level.Game.StepSeconds(0.5);

        // Half a second at 90° per second gives 45°.
        Assert.Equal(45f, Rotations.Angle(before, sail.LocalRotation), 1);
        Assert.Equal(1f, float.Abs(Vector3.Dot(sail.Forward, Vector3.UnitZ)), 4);
    }

    [Fact]
    public void A_rotator_of_speed_0_and_a_swing_without_axes_never_move()
    {
        var level = new DriftCanyon();
        var spire = level.Object("Rock Spire");
        spire.AddComponent<Rotator>().ForwardY = true;
        spire.AddComponent<MovingObjects>().point = level.Object("Floating Buoy");
        var placement = (spire.Transform.Position, spire.Transform.Rotation);

        level.Game.StepSeconds(1);

        Assert.Equal(placement, (spire.Transform.Position, spire.Transform.Rotation));
    }

    /// <summary>
    /// Compares by distance, so the error is bounded for the vector as a whole and not per axis.
    /// </summary>
    private sealed class Tolerance(float distance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= distance;

        /// <summary>
        /// Vectors within tolerance count as equal and must share a hash, so the hash is constant.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
