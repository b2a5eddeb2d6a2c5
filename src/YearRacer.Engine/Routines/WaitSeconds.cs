namespace YearRacer.Engine.Routines;

/// <summary>
/// Yielded by a routine to wait <see cref="Seconds"/> of game time (it stands still while the time scale is 0). It holds
/// no per-routine state, so one instance serves every routine: take it from <see cref="Waits.Seconds"/>.
/// </summary>
public sealed class WaitSeconds(float seconds)
{
    /// <summary>The game seconds to wait.</summary>
    public float Seconds { get; } = seconds;
}
