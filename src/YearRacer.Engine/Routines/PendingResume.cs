using YearRacer.Engine.Core;

namespace YearRacer.Engine.Routines;

/// <summary>An awaited delay or a delayed action: what runs inside the loop once the wait is over, if its owner still runs.</summary>
internal struct PendingResume
{
    public Component Owner;
    public Action? Continuation;
    public Action<Component>? OwnerAction;
    public WaitKind Kind;
    public double ResumeAt;
    public int ResumeFrame;
    public bool Done;

    public readonly void Resume()
    {
        if (OwnerAction is not null)
        {
            OwnerAction(Owner);
        }
        else
        {
            Continuation!();
        }
    }
}
