using System.Numerics;

namespace YearRacer.Engine.Paths;

/// <summary>
/// A smooth curve through control points (a centripetal Catmull-Rom spline; the ends continue straight past the first
/// and last points) measured by arc length, so equal steps of distance are equal steps along the curve whatever the
/// spacing of the points. Built once: sampling allocates nothing and costs a binary search over the length table,
/// O(log n) in the number of points.
/// </summary>
public sealed class SplinePath
{
    /// <summary>Arc-length samples per piece between two control points.</summary>
    public const int SamplesPerSegment = 16;

    /// <summary>Neighbouring control points must be at least this far apart.</summary>
    public const float MinimumSpacing = 1e-3f;

    private readonly CubicSegment[] _segments;

    // _distances[k] is the arc length from the start to sample k; sample k lies on piece k / SamplesPerSegment.
    private readonly float[] _distances;
    private readonly Vector3[] _points;

    /// <summary>The curve through <paramref name="points"/>, in order.</summary>
    /// <exception cref="ArgumentException">Fewer than two points, a point that is not finite, or two neighbours in the same place.</exception>
    public SplinePath(IReadOnlyList<Vector3> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        Validate(points);
        _points = [.. points];
        _segments = new CubicSegment[points.Count - 1];
        for (int i = 0; i < _segments.Length; i++)
        {
            _segments[i] = CubicSegment.CatmullRom(PointOrMirror(i - 1), points[i], points[i + 1], PointOrMirror(i + 2));
        }

        _distances = new float[(_segments.Length * SamplesPerSegment) + 1];
        for (int k = 1; k < _distances.Length; k++)
        {
            int segment = (k - 1) / SamplesPerSegment;
            float from = (float)((k - 1) % SamplesPerSegment) / SamplesPerSegment;
            _distances[k] = _distances[k - 1] + _segments[segment].Length(from, from + (1f / SamplesPerSegment));
        }
    }

    /// <summary>The control points the curve passes through.</summary>
    public IReadOnlyList<Vector3> Points => _points;

    /// <summary>The curve's length.</summary>
    public float Length => _distances[^1];

    /// <summary>The point at <paramref name="distance"/> along the curve (clamped to the curve).</summary>
    public Vector3 PositionAt(float distance)
    {
        Sample(distance, out var position, out _);
        return position;
    }

    /// <summary>The unit direction of travel at <paramref name="distance"/> along the curve (clamped to the curve).</summary>
    public Vector3 TangentAt(float distance)
    {
        Sample(distance, out _, out var tangent);
        return tangent;
    }

    /// <summary>The point and the unit direction of travel at <paramref name="distance"/> along the curve (clamped to the curve).</summary>
    public void Sample(float distance, out Vector3 position, out Vector3 tangent)
    {
        distance = Math.Clamp(distance, 0f, Length);
        int k = SampleBefore(distance);
        int segmentIndex = Math.Min(k / SamplesPerSegment, _segments.Length - 1);
        ref readonly var segment = ref _segments[segmentIndex];
        float sampleStart = (float)(k - (segmentIndex * SamplesPerSegment)) / SamplesPerSegment;
        float span = _distances[k + 1] - _distances[k];
        float fraction = span > 0f ? (distance - _distances[k]) / span : 0f;
        float u = sampleStart + (fraction / SamplesPerSegment);

        // One Newton step on the arc length inside the sample removes the error of the straight interpolation.
        var derivative = segment.Derivative(u);
        float speed = derivative.Length();
        if (speed > 1e-6f)
        {
            float error = distance - _distances[k] - segment.Length(sampleStart, u);
            u = Math.Clamp(u + (error / speed), sampleStart, sampleStart + (1f / SamplesPerSegment));
            derivative = segment.Derivative(u);
            speed = derivative.Length();
        }

        position = segment.Position(u);
        tangent = speed > 1e-6f ? derivative / speed : Vector3.Normalize(_points[segmentIndex + 1] - _points[segmentIndex]);
    }

    // The last sample whose distance is at most the given one, and never the final sample itself.
    private int SampleBefore(float distance)
    {
        int low = 0;
        int high = _distances.Length - 2;
        while (low < high)
        {
            int middle = (low + high + 1) >> 1;
            if (_distances[middle] <= distance)
            {
                low = middle;
            }
            else
            {
                high = middle - 1;
            }
        }

        return low;
    }

    // Beyond either end the curve's neighbour is the mirror of the next point, so the end leaves straight.
    private Vector3 PointOrMirror(int index)
    {
        if (index < 0)
        {
            return (2f * _points[0]) - _points[1];
        }

        if (index >= _points.Length)
        {
            return (2f * _points[^1]) - _points[^2];
        }

        return _points[index];
    }

    private static void Validate(IReadOnlyList<Vector3> points)
    {
        if (points.Count < 2)
        {
            throw new ArgumentException($"A path needs at least 2 control points, found {points.Count}.", nameof(points));
        }

        for (int i = 0; i < points.Count; i++)
        {
            if (!float.IsFinite(points[i].X) || !float.IsFinite(points[i].Y) || !float.IsFinite(points[i].Z))
            {
                throw new ArgumentException($"Control point {i} is not a finite point.", nameof(points));
            }

            if (i > 0 && Vector3.DistanceSquared(points[i - 1], points[i]) < MinimumSpacing * MinimumSpacing)
            {
                throw new ArgumentException($"Control points {i - 1} and {i} are in the same place.", nameof(points));
            }
        }
    }
}
