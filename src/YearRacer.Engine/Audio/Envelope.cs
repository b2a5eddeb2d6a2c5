namespace YearRacer.Engine.Audio;

/// <summary>
/// How a voice's loudness moves: a linear rise over <see cref="AttackSeconds"/>, then an exponential fall with the time
/// constant <see cref="DecaySeconds"/> (0 holds the level), and a short fade at the voice's end.
/// </summary>
public readonly record struct Envelope(float AttackSeconds, float DecaySeconds)
{
    /// <summary>A steady level with no edges at all, for clips that play looping.</summary>
    public static readonly Envelope Held = new(0f, 0f);

    // Long enough to hide the click of a cut-off wave, short enough not to soften a hit.
    private const float EdgeSeconds = 0.004f;

    /// <summary>The level at <paramref name="seconds"/> into a voice that lasts <paramref name="length"/> seconds.</summary>
    public float At(float seconds, float length)
    {
        if (this == Held)
        {
            return 1f;
        }

        float attack = float.Max(AttackSeconds, EdgeSeconds);
        float rise = float.Min(1f, seconds / attack);
        float fall = DecaySeconds > 0f ? float.Exp(-float.Max(0f, seconds - attack) / DecaySeconds) : 1f;
        float end = float.Min(1f, (length - seconds) / EdgeSeconds);
        return rise * fall * end;
    }
}
