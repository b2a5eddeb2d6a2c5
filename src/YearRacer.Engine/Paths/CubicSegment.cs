using System.Numerics;

namespace YearRacer.Engine.Paths;

/// <summary>
/// One piece of a curve as a cubic polynomial p(u) = a + b·u + c·u² + d·u³ for u in [0, 1], built from the
/// centripetal Catmull-Rom spline through four points (the piece runs from the second to the third). The centripetal
/// knots (square roots of the chord lengths) keep unevenly spaced points free of loops and cusps.
/// </summary>
internal readonly struct CubicSegment
{
    // Arrays, not span properties over constants: a debug build allocates such a span at every read.
    private static readonly float[] GaussNodes = [0f, -0.5384693f, 0.5384693f, -0.9061798f, 0.9061798f];
    private static readonly float[] GaussWeights = [0.5688889f, 0.4786287f, 0.4786287f, 0.2369269f, 0.2369269f];

    private readonly Vector3 _a;
    private readonly Vector3 _b;
    private readonly Vector3 _c;
    private readonly Vector3 _d;

    private CubicSegment(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        _a = a;
        _b = b;
        _c = c;
        _d = d;
    }

    /// <summary>The piece from <paramref name="p1"/> to <paramref name="p2"/>; <paramref name="p0"/> and <paramref name="p3"/> are its neighbours.</summary>
    public static CubicSegment CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        float d01 = Knot(p0, p1);
        float d12 = Knot(p1, p2);
        float d23 = Knot(p2, p3);

        // The non-uniform tangents at both ends, rescaled from knot time to u in [0, 1].
        var m1 = ((p1 - p0) / d01) - ((p2 - p0) / (d01 + d12)) + ((p2 - p1) / d12);
        var m2 = ((p2 - p1) / d12) - ((p3 - p1) / (d12 + d23)) + ((p3 - p2) / d23);
        m1 *= d12;
        m2 *= d12;
        return new CubicSegment(p1, m1, (3f * (p2 - p1)) - (2f * m1) - m2, (2f * (p1 - p2)) + m1 + m2);
    }

    /// <summary>The point at <paramref name="u"/>.</summary>
    public Vector3 Position(float u) => _a + (u * (_b + (u * (_c + (u * _d)))));

    /// <summary>The derivative dp/du at <paramref name="u"/>.</summary>
    public Vector3 Derivative(float u) => _b + (u * ((2f * _c) + (3f * u * _d)));

    /// <summary>The length of the curve between <paramref name="from"/> and <paramref name="to"/> (five-point Gauss-Legendre).</summary>
    public float Length(float from, float to)
    {
        float half = (to - from) / 2f;
        float middle = (to + from) / 2f;
        float sum = 0f;
        for (int i = 0; i < GaussNodes.Length; i++)
        {
            sum += GaussWeights[i] * Derivative(middle + (half * GaussNodes[i])).Length();
        }

        return sum * half;
    }

    private static float Knot(Vector3 from, Vector3 to) => float.Sqrt(Vector3.Distance(from, to));

}
