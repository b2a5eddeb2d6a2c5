namespace YearRacer.Engine.Routines;

/// <summary>What a paused routine or delayed continuation waits for.</summary>
internal enum WaitKind
{
    Frame,
    GameSeconds,
    RealSeconds,
    Condition,
}
