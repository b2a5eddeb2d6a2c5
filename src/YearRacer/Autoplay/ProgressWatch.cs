namespace YearRacer.Autoplay;

/// <summary>
/// Tells when the car has stopped getting further along the road: being thrown back by the same obstacle again and
/// again never takes it past the furthest point it reached, so such a run is caught however it bounces.
/// </summary>
internal sealed class ProgressWatch
{
    /// <summary>Seconds without reaching further that count as stuck; far longer than any obstacle holds a car that plays on.</summary>
    public const double StuckSeconds = 4.0;

    private const float MinProgress = 0.5f;

    private float _furthestZ;
    private double _progressAt;

    /// <summary>A run starts at <paramref name="z"/>.</summary>
    public void Start(double time, float z)
    {
        _furthestZ = z;
        _progressAt = time;
    }

    /// <summary>True when the car at <paramref name="z"/> has not got further for <see cref="StuckSeconds"/>; the watch then starts over.</summary>
    public bool IsStuck(double time, float z)
    {
        if (z > _furthestZ + MinProgress)
        {
            _furthestZ = z;
            _progressAt = time;
            return false;
        }

        if (time - _progressAt < StuckSeconds)
        {
            return false;
        }

        _progressAt = time;
        return true;
    }
}
