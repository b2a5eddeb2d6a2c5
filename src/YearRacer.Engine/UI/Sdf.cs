using System.Numerics;

namespace YearRacer.Engine.UI;

/// <summary>Signed distances (negative inside) of the shapes the built-in sprites are drawn from, in pixels.</summary>
public static class Sdf
{
    /// <summary>A disc.</summary>
    public static float Circle(Vector2 p, Vector2 center, float radius) => Vector2.Distance(p, center) - radius;

    /// <summary>A ring of <paramref name="thickness"/> around a circle.</summary>
    public static float Ring(Vector2 p, Vector2 center, float radius, float thickness) =>
        float.Abs(Circle(p, center, radius)) - (thickness * 0.5f);

    /// <summary>
    /// An arc of a ring with round caps, from angle <paramref name="from"/> to <paramref name="to"/> (radians, measured
    /// on sprite pixels where y grows downward, so growing angles turn clockwise; <paramref name="to"/> greater than <paramref name="from"/>).
    /// </summary>
    public static float Arc(Vector2 p, Vector2 center, float radius, float thickness, float from, float to)
    {
        var d = p - center;
        float angle = float.Atan2(d.Y, d.X);
        while (angle < from)
        {
            angle += 2f * float.Pi;
        }

        if (angle <= to)
        {
            return Ring(p, center, radius, thickness);
        }

        var start = center + (radius * new Vector2(float.Cos(from), float.Sin(from)));
        var end = center + (radius * new Vector2(float.Cos(to), float.Sin(to)));
        return float.Min(Vector2.Distance(p, start), Vector2.Distance(p, end)) - (thickness * 0.5f);
    }

    /// <summary>A box with rounded corners.</summary>
    public static float RoundedBox(Vector2 p, Vector2 center, Vector2 halfSize, float radius)
    {
        var q = Vector2.Abs(p - center) - halfSize + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + float.Min(float.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>A line from <paramref name="a"/> to <paramref name="b"/> with round caps.</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float thickness)
    {
        var pa = p - a;
        var ba = b - a;
        float h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0f, 1f);
        return (pa - (ba * h)).Length() - (thickness * 0.5f);
    }

    /// <summary>A triangle with corners rounded by <paramref name="rounding"/>.</summary>
    public static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c, float rounding)
    {
        float d = float.Min(float.Min(EdgeDistance(p, a, b), EdgeDistance(p, b, c)), EdgeDistance(p, c, a));
        float s = Cross(b - a, p - a) * Cross(b - a, c - a) >= 0f && Cross(c - b, p - b) * Cross(c - b, a - b) >= 0f && Cross(a - c, p - c) * Cross(a - c, b - c) >= 0f ? -1f : 1f;
        return (s * d) - rounding;
    }

    /// <summary>A five-pointed star, one point straight up (y grows downward in sprite pixels).</summary>
    public static float Star(Vector2 p, Vector2 center, float outer, float inner)
    {
        // The star is the union of five triangles from the centre to each tip and its neighbouring inner corners.
        float best = float.MaxValue;
        for (int i = 0; i < 5; i++)
        {
            float tipAngle = (-float.Pi / 2f) + (i * 2f * float.Pi / 5f);
            var tip = center + (outer * new Vector2(float.Cos(tipAngle), float.Sin(tipAngle)));
            var left = center + (inner * new Vector2(float.Cos(tipAngle - (float.Pi / 5f)), float.Sin(tipAngle - (float.Pi / 5f))));
            var right = center + (inner * new Vector2(float.Cos(tipAngle + (float.Pi / 5f)), float.Sin(tipAngle + (float.Pi / 5f))));
            best = float.Min(best, float.Min(Triangle(p, center, left, tip, 0f), Triangle(p, center, tip, right, 0f)));
        }

        return best;
    }

    /// <summary>Rotates <paramref name="p"/> about <paramref name="center"/> by <paramref name="radians"/>.</summary>
    public static Vector2 Rotate(Vector2 p, Vector2 center, float radians)
    {
        float cos = float.Cos(radians);
        float sin = float.Sin(radians);
        var d = p - center;
        return center + new Vector2((d.X * cos) - (d.Y * sin), (d.X * sin) + (d.Y * cos));
    }

    private static float EdgeDistance(Vector2 p, Vector2 a, Vector2 b) => Segment(p, a, b, 0f);

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
