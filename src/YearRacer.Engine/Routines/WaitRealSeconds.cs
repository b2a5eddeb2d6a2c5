namespace YearRacer.Engine.Routines;

/// <summary>Yielded by a routine to wait <see cref="Seconds"/> of real time, whatever the time scale; shareable like <see cref="WaitSeconds"/>.</summary>
public sealed class WaitRealSeconds(float seconds)
{
    /// <summary>The real seconds to wait.</summary>
    public float Seconds { get; } = seconds;
}
