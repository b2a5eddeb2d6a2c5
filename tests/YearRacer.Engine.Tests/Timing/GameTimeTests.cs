/*
 * Steps a headless world and compares its clock with the physics steps a probe logged, at normal
 * speed, with time stopped or slowed, and after a stall.
 */
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Timing;

public class GameTimeTests
{
    [Fact]
    public void One_second_of_frames_runs_fifty_physics_steps_and_counts_sixty_frames()
    {
        var t = new TestWorld();
        var log = new List<string>();
        var probe = t.AddProbe(log, "a");
        probe.LogPhysics = true;
        // One frame runs first and its lines are cleared, so only the following second is counted:
        // 50 steps of 0.02 s, and 1 + 60 = 61 frames in total.
        t.StepFrames(1);
        log.Clear();

        t.StepSeconds(1);
        Assert.Equal(50, log.Count(line => line == "a:physics"));
        Assert.Equal(61, t.World.Time.FrameCount);
        Assert.Equal(61 / 60.0, t.World.Time.Time, 5);
    }

    [Fact]
    public void Time_scale_zero_stops_game_time_and_physics_but_not_real_time()
    {
        var t = new TestWorld();
        var log = new List<string>();
        t.AddProbe(log, "a").LogPhysics = true;
        // Set before the first frame, so game time is exactly 0 afterwards while updates still
        // run.
        t.World.Time.TimeScale = 0f;

        t.StepSeconds(1);
        Assert.Equal(0, t.World.Time.Time);
        Assert.Equal(0f, t.World.Time.DeltaTime);
        Assert.Equal(1.0, t.World.Time.RealTime, 5);
        Assert.Equal(1f / 60f, t.World.Time.UnscaledDeltaTime, 6);
        Assert.DoesNotContain("a:physics", log);
        Assert.Contains("a:update", log);

        t.World.Time.TimeScale = 0.5f;
        t.StepSeconds(1);
        // One real second at half speed adds 0.5 to a game time that was still 0.
        Assert.Equal(0.5, t.World.Time.Time, 5);
    }

    [Fact]
    public void A_stalled_frame_is_capped_and_runs_at_most_a_few_physics_steps()
    {
        var t = new TestWorld();
        var log = new List<string>();
        t.AddProbe(log, "a").LogPhysics = true;
        t.StepFrames(1);
        log.Clear();
        // Ticks the world directly with a ten-second frame, far more than the cap lets through.
        t.World.Tick(10f);
        Assert.Equal(t.World.Time.MaximumDeltaTime, t.World.Time.UnscaledDeltaTime);
        Assert.Equal(t.World.Time.MaxFixedStepsPerFrame, log.Count(line => line == "a:physics"));

        // The dropped debt does not come back in the next frame.
        log.Clear();
        t.StepFrames(1);
        Assert.True(log.Count(line => line == "a:physics") <= 1);
    }
}
