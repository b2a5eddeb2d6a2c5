using System.Runtime.CompilerServices;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Routines;

/// <summary>
/// An awaitable wait owned by a component. The code after the <c>await</c> runs inside the frame loop on the main
/// thread, in the routine pass, and never runs at all when the owner was destroyed or its object deactivated meanwhile,
/// so an async method needs no existence check after its waits (and no cleanup in <c>finally</c>, which is skipped too).
/// </summary>
public readonly struct DelayAwaitable : INotifyCompletion
{
    private readonly Component _owner;
    private readonly WaitKind _kind;
    private readonly float _seconds;

    internal DelayAwaitable(Component owner, WaitKind kind, float seconds)
    {
        _owner = owner;
        _kind = kind;
        _seconds = seconds;
    }

    /// <summary>Always false: the wait ends in a later routine pass.</summary>
    public bool IsCompleted => false;

    /// <summary>The awaiter (the awaitable itself).</summary>
    public DelayAwaitable GetAwaiter() => this;

    /// <summary>Nothing to return.</summary>
    public void GetResult()
    {
    }

    /// <inheritdoc/>
    public void OnCompleted(Action continuation) =>
        _owner.World.Routines().ScheduleResume(_owner, _kind, _seconds, continuation);
}
