using System.Numerics;

namespace YearRacer.Engine.Maths;

/// <summary>A seedable source of uniform random numbers; one per world so runs can be replayed.</summary>
public sealed class RandomSource
{
    private Random _random;

    /// <summary>A source with a fixed seed, or a seed of the operating system's choice when <paramref name="seed"/> is null.</summary>
    public RandomSource(int? seed = null)
    {
        Seed = seed ?? System.Random.Shared.Next();
        _random = new Random(Seed);
    }

    /// <summary>The seed the sequence started from.</summary>
    public int Seed { get; private set; }

    /// <summary>Starts the sequence again from <paramref name="seed"/>.</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    /// <summary>
    /// A seed for a sequence of its own, fixed by this source's seed and <paramref name="key"/> (a creation number); it
    /// takes nothing from this sequence, so what uses it cannot shift the numbers the rest of the world draws.
    /// </summary>
    public int DerivedSeed(long key)
    {
        // One step of a 64-bit mixer over the seed and the key spreads neighbouring keys over the whole range.
        ulong z = unchecked((((ulong)(uint)Seed << 32) ^ (ulong)key) + SeededSequence.Step);
        return (int)(SeededSequence.Mix(z) & int.MaxValue);
    }

    /// <summary>A uniform integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>); the minimum when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A uniform float in [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public float Range(float min, float max) => min + ((max - min) * _random.NextSingle());

    /// <summary>A uniform float in [0, 1).</summary>
    public float Value => _random.NextSingle();

    /// <summary>A point uniformly distributed inside the unit circle.</summary>
    public Vector2 InsideUnitCircle()
    {
        // Square root of a uniform radius keeps the density even over the area.
        float radius = float.Sqrt(_random.NextSingle());
        float angle = _random.NextSingle() * 2f * float.Pi;
        return new Vector2(radius * float.Cos(angle), radius * float.Sin(angle));
    }

    /// <summary>A point uniformly distributed inside the unit sphere.</summary>
    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
            {
                return p;
            }
        }
    }
}
