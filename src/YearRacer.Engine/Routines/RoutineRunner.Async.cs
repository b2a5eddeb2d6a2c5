using YearRacer.Engine.Core;
using YearRacer.Engine.Timing;

namespace YearRacer.Engine.Routines;

public sealed partial class RoutineRunner
{
    /// <summary>Runs <paramref name="continuation"/> in the routine pass once the wait is over, unless the owner stopped running.</summary>
    internal void ScheduleResume(Component owner, WaitKind kind, float seconds, Action continuation) =>
        Schedule(new PendingResume { Owner = owner, Continuation = continuation }, kind, seconds);

    /// <summary>Runs <paramref name="action"/> on the owner in the routine pass once the wait is over, unless the owner stopped running.</summary>
    internal void ScheduleResume(Component owner, WaitKind kind, float seconds, Action<Component> action) =>
        Schedule(new PendingResume { Owner = owner, OwnerAction = action }, kind, seconds);

    private void Schedule(PendingResume pending, WaitKind kind, float seconds)
    {
        var time = World.Time;
        pending.Kind = kind;
        pending.ResumeAt = kind == WaitKind.RealSeconds ? time.RealTime + seconds : time.Time + seconds;
        pending.ResumeFrame = time.FrameCount + 1;
        _pending.Add(pending);
    }

    private void ResumePending(GameTime time)
    {
        int count = _pending.Count;
        for (int i = 0; i < count; i++)
        {
            var pending = _pending[i];
            if (pending.Done)
            {
                continue;
            }

            // An owner that is gone never resumes: the awaiting method is simply dropped.
            if (!IsRunning(pending.Owner))
            {
                MarkDone(i);
            }
            else if (IsOver(pending.Kind, pending.ResumeAt, pending.ResumeFrame, null, time))
            {
                MarkDone(i);
                pending.Resume();
            }
        }

        _pending.RemoveAll(static pending => pending.Done);
    }

    private void MarkDone(int index)
    {
        var pending = _pending[index];
        pending.Done = true;
        _pending[index] = pending;
    }
}
