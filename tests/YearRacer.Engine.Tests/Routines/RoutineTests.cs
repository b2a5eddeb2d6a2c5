/*
 * Checks how routines wait on game time, real time, frames and conditions, and how they end when
 * stopped or when their owner is destroyed or deactivated. Each test gets a new world, a headless
 * host that moves time forward, and an owner whose log records what ran. Logs are compared whole,
 * so a step that runs early, twice or not at all fails the test.
 */
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Engine.Routines;

namespace YearRacer.Engine.Tests.Routines;

public sealed class RoutineTests
{
    private readonly World _world = new(seed: 1);
    private readonly HeadlessHost _host;
    private readonly RoutineOwner _owner;

    public RoutineTests()
    {
        _host = new HeadlessHost(_world);
        _owner = _world.CreateObject("enemy").AddComponent<RoutineOwner>();
    }

    [Fact]
    public void A_game_time_wait_stands_still_while_paused_and_a_real_time_wait_does_not()
    {
        // 0 s: both wait 2 s and the game pauses | 3 s: only the real wait is over | resume, 2 s later the game wait ends.
        var gameOwner = _world.CreateObject("door").AddComponent<RoutineOwner>();
        gameOwner.StartRoutine(gameOwner.WaitThenLog(Waits.Seconds(2f), "game wait over"));
        _owner.StartRoutine(_owner.WaitThenLog(Waits.Real(2f), "real wait over"));
        _world.Time.TimeScale = 0f;

        _host.StepSeconds(3);
        Assert.Equal(["started", "real wait over"], _owner.Log);
        Assert.Equal(["started"], gameOwner.Log);

        _world.Time.TimeScale = 1f;
        // The 3 paused seconds must not count: after 1.9 s the game wait still has 0.1 s to go.
        _host.StepSeconds(1.9);
        Assert.Equal(["started"], gameOwner.Log);
        _host.StepSeconds(0.1);
        Assert.Equal(["started", "game wait over"], gameOwner.Log);
    }

    [Fact]
    public void Yielding_null_waits_exactly_one_frame()
    {
        // Starting from the update hook puts the first step inside frame 0. Each null then costs
        // one frame, giving entries for frames 0, 1 and 2.
        _owner.OnFirstUpdate = () => _owner.StartRoutine(_owner.LogFrames(2));

        _host.StepFrames(2);
        Assert.Equal(["frame 0", "frame 1"], _owner.Log);
        // Five more frames add only one entry, because LogFrames(2) ends after its second yield.
        _host.StepFrames(5);
        Assert.Equal(["frame 0", "frame 1", "frame 2"], _owner.Log);
    }

    [Fact]
    public void A_wait_until_goes_on_in_the_frame_its_condition_holds()
    {
        bool open = false;
        var routine = _owner.StartRoutine(_owner.WaitThenLog(Waits.Until(() => open), "opened"));

        _host.StepFrames(10);
        Assert.True(routine.IsRunning);
        // The condition changes between frames, so the very next frame has to notice it and finish
        // the routine.
        open = true;
        _host.StepFrames(1);

        Assert.Equal(["started", "opened"], _owner.Log);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_stopped_routine_runs_no_further_step_and_its_handle_stays_harmless()
    {
        var routine = _owner.StartRoutine(_owner.WaitThenLog(Waits.Seconds(1f), "returned to pool"));
        _host.StepSeconds(0.5);

        routine.Stop();
        _host.StepSeconds(1);
        // Stopping a routine twice, or stopping a default handle that belongs to no routine, must
        // not throw.
        routine.Stop();
        default(RoutineHandle).Stop();

        Assert.Equal(["started"], _owner.Log);
        Assert.Equal(0, _world.Routines().RunningCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_ends_without_effect_when_its_object_is_destroyed_or_deactivated(bool destroy)
    {
        _owner.StartRoutine(_owner.WaitThenLog(Waits.Seconds(2f), "deactivated the enemy"));
        _host.StepSeconds(1);

        if (destroy)
        {
            _world.Destroy(_owner.SceneObject);
        }
        else
        {
            _owner.SceneObject.SetActive(false);
        }

        _host.StepSeconds(0.5);
        // At 1.5 s the wait of 2 s is not over. The 2 s that follow would carry a merely suspended
        // routine past its end, so an unchanged log shows that it was ended for good.
        _owner.SceneObject.SetActive(true);
        _host.StepSeconds(2);

        Assert.Equal(["started"], _owner.Log);
    }

    [Theory]
    // awaited in an async method, or as a delayed action
    [InlineData(false)]
    [InlineData(true)]
    public void An_awaited_real_time_delay_resumes_inside_the_loop_while_the_game_is_paused(bool asAction)
    {
        _world.Time.TimeScale = 0f;
        _owner.CollectAfterRealDelay(asAction);
        // Everything before the first wait runs inside the call itself, without a frame being
        // stepped.
        Assert.Equal(["started"], _owner.Log);

        // The delay is 0.5 s: 0.45 s falls just short and 0.05 s more reaches it. With the time
        // scale at 0, only real time can have ended it.
        _host.StepSeconds(0.45);
        Assert.Equal(["started"], _owner.Log);
        _host.StepSeconds(0.05);
        Assert.Equal(["started", "collected"], _owner.Log);
    }

    [Theory]
    // awaited in an async method, or as a delayed action
    [InlineData(false)]
    [InlineData(true)]
    public void An_awaited_delay_never_resumes_once_its_owner_is_destroyed(bool asAction)
    {
        _owner.CollectAfterRealDelay(asAction);
        _host.StepSeconds(0.25);

        // The owner goes halfway through the 0.5 s delay, and the second that follows runs well
        // past its end.
        _world.Destroy(_owner.SceneObject);
        _host.StepSeconds(1);

        Assert.Equal(["started"], _owner.Log);
    }

    [Fact]
    public void The_wait_cache_hands_out_one_instance_per_duration()
    {
        // Same compares references, so a new wait object of equal duration would fail here.
        Assert.Same(Waits.Seconds(0.5f), Waits.Seconds(0.5f));
        Assert.NotSame(Waits.Seconds(0.5f), Waits.Seconds(0.25f));
        Assert.Same(Waits.Real(0.5f), Waits.Real(0.5f));
    }
}
