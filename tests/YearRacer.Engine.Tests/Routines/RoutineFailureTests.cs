/*
 * Checks that a failing routine is logged without stopping the frame loop, and that starting one
 * on an inactive object is refused with a warning.
 */
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Engine.Routines;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Routines;

public sealed class RoutineFailureTests
{
    private readonly World _world = new(seed: 1);
    private readonly HeadlessHost _host;
    private readonly RoutineOwner _owner;

    public RoutineFailureTests()
    {
        _host = new HeadlessHost(_world);
        _owner = _world.CreateObject("enemy").AddComponent<RoutineOwner>();
    }

    [Fact]
    public void Failing_routines_are_logged_and_the_loop_goes_on()
    {
        using var log = new LogCapture();
        // The task is discarded, so nobody awaits it. It throws after its one-frame wait, and the
        // log is where that failure must show up.
        _ = _owner.ThrowAfterAFrame();
        _owner.StartRoutine(Failing());

        _host.StepFrames(3);

        // Two routines fail but the count rises by only one, so the log is checked for both
        // messages. The frame count of 3 shows that each frame still ran.
        Assert.Equal(1, _world.ExceptionCount);
        Assert.Equal(3, _world.Time.FrameCount);
        Assert.Contains(log.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("broken step", StringComparison.Ordinal));
        Assert.Contains(log.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("broken routine", StringComparison.Ordinal));

        static System.Collections.IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("broken step");
        }
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        using var log = new LogCapture();
        _owner.SceneObject.SetActive(false);

        var routine = _owner.StartRoutine(_owner.WaitThenLog(Waits.NextFrame, "ran"));

        // The refusal comes back as a handle that is not running, without an exception. Not even
        // the first step ran, or the log would hold "started", which WaitThenLog writes before it
        // waits.
        Assert.False(routine.IsRunning);
        Assert.Empty(_owner.Log);
        Assert.Contains("'enemy' is inactive", Assert.Single(log.Warnings), StringComparison.Ordinal);
    }
}
