using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// A ribbon left behind by its object: while <see cref="Emitting"/> it drops a point every
/// <see cref="MinVertexDistance"/> of movement; every point fades out over <see cref="Lifetime"/> seconds of game time.
/// </summary>
public sealed class TrailRenderer : RegisteredComponent, ILateFrameUpdate
{
    /// <summary>The most points a trail keeps; older ones are dropped first.</summary>
    public const int MaxPoints = 256;

    private readonly Vector3[] _points = new Vector3[MaxPoints];
    private readonly double[] _times = new double[MaxPoints];
    private int _first;
    private int _count;

    /// <summary>Whether the trail grows as the object moves.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Width of the ribbon in world units.</summary>
    public float Width { get; set; } = 0.3f;

    /// <summary>Seconds a point stays.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Distance the object must move before another point is dropped.</summary>
    public float MinVertexDistance { get; set; } = 0.2f;

    /// <summary>How the ribbon is turned.</summary>
    public TrailAlignment Alignment { get; set; } = TrailAlignment.Flat;

    /// <summary>Colour at the newest end.</summary>
    public Color StartColor { get; set; } = new(0.1f, 0.1f, 0.1f, 0.7f);

    /// <summary>Colour at the oldest end.</summary>
    public Color EndColor { get; set; } = new(0.1f, 0.1f, 0.1f, 0f);

    /// <summary>The material the ribbon is drawn with (its colour comes from the trail's colours).</summary>
    public Material Material { get; set; } = new("Trail", Color.White) { Unlit = true, Blend = BlendMode.Transparent };

    /// <summary>Points the ribbon passes through, oldest first, the object's position last while emitting.</summary>
    public int PointCount => _count + (Emitting && _count > 0 ? 1 : 0);

    /// <summary>Drops every point.</summary>
    public void Clear()
    {
        _first = 0;
        _count = 0;
    }

    /// <inheritdoc/>
    public void OnLateUpdate()
    {
        double now = World.Time.Time;
        while (_count > 0 && now - _times[_first] >= Lifetime)
        {
            _first = (_first + 1) % MaxPoints;
            _count--;
        }

        if (!Emitting)
        {
            return;
        }

        var position = Transform.Position;
        if (_count == 0 || Vector3.DistanceSquared(position, _points[Index(_count - 1)]) >= MinVertexDistance * MinVertexDistance)
        {
            if (_count == MaxPoints)
            {
                _first = (_first + 1) % MaxPoints;
                _count--;
            }

            _points[Index(_count)] = position;
            _times[Index(_count)] = now;
            _count++;
        }
    }

    /// <summary>
    /// Writes the ribbon as pairs of vertices (left then right edge per point, oldest first) into the spans, which need
    /// room for 2 × <see cref="MaxPoints"/> + 2 vertices; returns the number of vertices written (0 when there is no ribbon).
    /// </summary>
    public int BuildRibbon(Vector3 cameraPosition, Span<Vector3> positions, Span<Color> colors)
    {
        int points = PointCount;
        if (points < 2)
        {
            return 0;
        }

        double now = World.Time.Time;
        for (int i = 0; i < points; i++)
        {
            var point = PointAt(i);
            var along = PointAt(Math.Min(i + 1, points - 1)) - PointAt(Math.Max(i - 1, 0));
            var across = Alignment == TrailAlignment.Flat
                ? Vector3.Cross(new Vector3(0, 1, 0), along)
                : Vector3.Cross(cameraPosition - point, along);
            across = across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) * (Width / 2f) : Vector3.Zero;
            float age = i < _count ? (float)(now - _times[Index(i)]) : 0f;
            var color = Color.Lerp(StartColor, EndColor, Lifetime <= 0f ? 1f : age / Lifetime);
            positions[2 * i] = point - across;
            positions[(2 * i) + 1] = point + across;
            colors[2 * i] = color;
            colors[(2 * i) + 1] = color;
        }

        return 2 * points;
    }

    private Vector3 PointAt(int i) => i < _count ? _points[Index(i)] : Transform.Position;

    private int Index(int i) => (_first + i) % MaxPoints;
}
