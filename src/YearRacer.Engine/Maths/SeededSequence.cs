namespace YearRacer.Engine.Maths;

/// <summary>
/// A small seeded sequence of uniform numbers held inline (a 64-bit mixer over a counter): what keeps one per object,
/// such as a particle effect, gets its own replayable numbers without an allocation.
/// </summary>
public struct SeededSequence(int seed)
{
    private ulong _state = (ulong)(uint)seed;

    /// <summary>A uniform float in [0, 1).</summary>
    public float NextSingle()
    {
        _state = unchecked(_state + Step);
        // The top 24 bits fill a float's mantissa exactly.
        return (Mix(_state) >> 40) * (1f / (1 << 24));
    }

    /// <summary>The counter's step: the golden ratio's fraction of 2^64, which visits every value once.</summary>
    internal const ulong Step = 0x9E3779B97F4A7C15UL;

    /// <summary>Spreads a 64-bit value over the whole range: neighbouring inputs give unrelated outputs.</summary>
    internal static ulong Mix(ulong z)
    {
        z = unchecked((z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL);
        z = unchecked((z ^ (z >> 27)) * 0x94D049BB133111EBUL);
        return z ^ (z >> 31);
    }
}
