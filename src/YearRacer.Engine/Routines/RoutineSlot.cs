using System.Collections;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Routines;

/// <summary>One pooled running routine and what it waits for.</summary>
internal sealed class RoutineSlot
{
    /// <summary>Bumped when the routine ends, so every handle taken before goes stale.</summary>
    internal int Version;
    internal bool IsAlive;
    internal IEnumerator? Routine;
    internal Component? Owner;
    internal WaitKind Kind;
    internal double ResumeAt;
    internal int ResumeFrame;
    internal Func<bool>? Condition;

    internal void Reset()
    {
        IsAlive = false;
        Routine = null;
        Owner = null;
        Condition = null;
    }
}
