namespace YearRacer.Engine.Animation;

/// <summary>What a state hook is told about the state: its name, the seconds spent in it and its clip's length.</summary>
/// <param name="Name">The state's name.</param>
/// <param name="Time">Seconds since the state was entered.</param>
/// <param name="Length">The length of the state's clip in seconds.</param>
/// <param name="Loop">Whether the clip repeats.</param>
public readonly record struct AnimatorStateInfo(string Name, float Time, float Length, bool Loop)
{
    /// <summary>Passes of the clip so far (1 = one whole pass).</summary>
    public float NormalizedTime => Time / Length;

    /// <summary>True when this is the state named <paramref name="name"/>.</summary>
    public bool IsName(string name) => string.Equals(Name, name, StringComparison.Ordinal);
}
