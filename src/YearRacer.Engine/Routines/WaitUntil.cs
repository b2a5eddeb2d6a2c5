namespace YearRacer.Engine.Routines;

/// <summary>Yielded by a routine to go on in the first frame in which <see cref="Condition"/> is true (checked once per frame).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    /// <summary>The condition checked each frame.</summary>
    public Func<bool> Condition { get; } = condition;
}
