using YearRacer.Engine.Core;

namespace YearRacer.Engine.Routines;

/// <summary>An awaited delay: the continuation to run inside the loop once the wait is over, if its owner still runs.</summary>
internal struct PendingResume
{
    public Component Owner;
    public Action Continuation;
    public WaitKind Kind;
    public double ResumeAt;
    public int ResumeFrame;
    public bool Done;
}
