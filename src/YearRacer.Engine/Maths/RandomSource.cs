using System.Numerics;

namespace YearRacer.Engine.Maths;

/// <summary>A seedable source of uniform random numbers; one per world so runs can be replayed.</summary>
public sealed class RandomSource
{
    private Random _random;

    /// <summary>A source with a fixed seed, or a time-based one when <paramref name="seed"/> is null.</summary>
    public RandomSource(int? seed = null) => _random = seed is { } s ? new Random(s) : new Random();

    /// <summary>Starts the sequence again from <paramref name="seed"/>.</summary>
    public void Reseed(int seed) => _random = new Random(seed);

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
