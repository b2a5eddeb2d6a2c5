/*
 * Answers overlap and closest-point queries on shapes already placed in world space. Overlap
 * rejects by bounds, then picks a test by the pair of kinds: separating axes for two boxes,
 * segment distance for two segments, and segment-to-box distance for a mixed pair. Segment-to-box
 * work runs in the box's own frame, where the box is centred on the origin and lined up with the
 * axes. No state is kept between calls, and distances are compared squared to avoid square roots.
 */
using System.Numerics;

namespace YearRacer.Engine.Physics;

/// <summary>Closest points and overlap tests between the two shape cores. Touching counts as overlapping.</summary>
internal static class ShapeGeometry
{
    /// <summary>Shapes closer than this count as touching, so resting and edge-to-edge contacts are stable.</summary>
    public const float ContactTolerance = 1e-4f;

    public static bool Overlap(in WorldShape a, in WorldShape b)
    {
        // The bounds of a segment already include its radius, so this cheap check comes before the
        // exact tests.
        if (!a.Bounds.Intersects(b.Bounds))
        {
            return false;
        }

        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box)
        {
            return BoxesOverlap(a, b);
        }

        if (a.Kind == ShapeKind.Segment && b.Kind == ShapeKind.Segment)
        {
            // Two segments touch when their core lines are within both radii: radii of 0.5 and 0.5
            // give a reach of 1.0001.
            float reach = a.Radius + b.Radius + ContactTolerance;
            return SegmentSegmentDistanceSquared(a.Center, a.End, b.Center, b.End, out _, out _) <= reach * reach;
        }

        // Exactly one shape is a box here, so the pair is put in box, segment order whichever way
        // it was passed; the refs avoid copying the structs.
        ref readonly var box = ref a.Kind == ShapeKind.Box ? ref a : ref b;
        ref readonly var segment = ref a.Kind == ShapeKind.Box ? ref b : ref a;
        float radius = segment.Radius + ContactTolerance;
        return SegmentBoxDistanceSquared(box, segment.Center, segment.End, out _, out _) <= radius * radius;
    }

    /// <summary>The point of the shape closest to <paramref name="point"/> (the point itself when inside).</summary>
    public static Vector3 ClosestPoint(in WorldShape shape, Vector3 point)
    {
        if (shape.Kind == ShapeKind.Box)
        {
            return ClosestPointOnBox(shape, point);
        }

        var axisPoint = Vector3.Lerp(shape.Center, shape.End, ClosestParameter(shape.Center, shape.End, point));
        var outward = point - axisPoint;
        float distance = outward.Length();
        // A point on the axis has distance 0 and returns before the division, as long as the
        // radius is not negative.
        return distance <= shape.Radius ? point : axisPoint + (outward / distance * shape.Radius);
    }

    /// <summary>The parameter in [0, 1] of the point of segment a-b closest to <paramref name="point"/>.</summary>
    public static float ClosestParameter(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        // A sphere's segment has no length, so its first end is used instead of dividing by zero.
        // For a segment from (0, 0, 0) to (4, 0, 0) and point (1, 3, 0) this gives 4 / 16 = 0.25.
        return lengthSquared <= 1e-12f ? 0f : Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f);
    }

    /// <summary>Squared distance between two segments and the closest point on each.</summary>
    public static float SegmentSegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        // The parameters s and t run from 0 to 1 along the first and second segment; segments
        // shorter than Tiny are handled as points, so a and e are never divisors when near zero.
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared();
        float e = d2.LengthSquared();
        float f = Vector3.Dot(d2, r);
        float s;
        float t;
        const float Tiny = 1e-12f;
        if (a <= Tiny && e <= Tiny)
        {
            s = 0f;
            t = 0f;
        }
        else if (a <= Tiny)
        {
            s = 0f;
            // The first segment is a point, so this is its projection onto the second.
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Tiny)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                // Shrinks to zero as the segments become parallel. Then no single s is best, so s
                // starts at 0 and t follows from it.
                float denominator = (a * e) - (b * b);
                s = denominator > Tiny ? Math.Clamp(((b * f) - (c * e)) / denominator, 0f, 1f) : 0f;
                t = ((b * s) + f) / e;
                // The best t lies past an end of the second segment, so t is pinned there and s
                // must be solved again for that end. With (0, 0, 0)-(4, 0, 0) and (3, 1, 0)-(3, 3,
                // 0), s is 0.75 and t is -0.5; pinning t to 0 gives s = 12 / 16 = 0.75 and a
                // squared distance of 1.
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }

        c1 = p1 + (d1 * s);
        c2 = p2 + (d2 * t);
        return Vector3.DistanceSquared(c1, c2);
    }

    /// <summary>The point of the box closest to <paramref name="point"/> (the point itself when inside).</summary>
    public static Vector3 ClosestPointOnBox(in WorldShape box, Vector3 point)
    {
        // In the box's frame each coordinate can be clamped on its own, which gives the nearest
        // point.
        var local = Vector3.Clamp(box.ToBoxLocal(point), -box.HalfExtents, box.HalfExtents);
        return box.FromBoxLocal(local);
    }

    /// <summary>
    /// Squared distance between segment a-b and a box, with the closest points. The distance to a convex set is convex
    /// along the segment, so a golden-section search finds its minimum.
    /// </summary>
    public static float SegmentBoxDistanceSquared(in WorldShape box, Vector3 a, Vector3 b, out Vector3 onSegment, out Vector3 onBox)
    {
        // Moving into the box's frame only rotates and shifts when the axes are perpendicular, so
        // a parameter found here also fits the world segment.
        var la = box.ToBoxLocal(a);
        var lb = box.ToBoxLocal(b);
        var h = box.HalfExtents;
        // A segment through the box has distance zero over a whole stretch, so it is settled here
        // and both closest points are the same.
        if (SegmentHitsLocalBox(la, lb, h, out float tInside))
        {
            onSegment = Vector3.Lerp(a, b, tInside);
            onBox = onSegment;
            return 0f;
        }

        float t = 0f;
        // A segment without length, such as a sphere's, keeps t = 0 and needs no search.
        if (Vector3.DistanceSquared(la, lb) > 1e-12f)
        {
            // The golden ratio's inverse: its square equals one minus itself, so after each cut
            // one of the two inner points can be reused and only one new distance is computed.
            const float Ratio = 0.618034f;
            float lo = 0f;
            float hi = 1f;
            float x1 = hi - (Ratio * (hi - lo));
            float x2 = lo + (Ratio * (hi - lo));
            float f1 = LocalBoxDistanceSquared(Vector3.Lerp(la, lb, x1), h);
            float f2 = LocalBoxDistanceSquared(Vector3.Lerp(la, lb, x2), h);
            // Forty cuts shrink the range to about 4e-9 of the segment, finer than a float can
            // resolve near 1.
            for (int i = 0; i < 40; i++)
            {
                // The smaller value tells which outer part cannot hold the minimum: the part
                // beyond x2 here, the part before x1 otherwise.
                if (f1 <= f2)
                {
                    hi = x2;
                    x2 = x1;
                    f2 = f1;
                    x1 = hi - (Ratio * (hi - lo));
                    f1 = LocalBoxDistanceSquared(Vector3.Lerp(la, lb, x1), h);
                }
                else
                {
                    lo = x1;
                    x1 = x2;
                    f1 = f2;
                    x2 = lo + (Ratio * (hi - lo));
                    f2 = LocalBoxDistanceSquared(Vector3.Lerp(la, lb, x2), h);
                }
            }

            t = (lo + hi) * 0.5f;
            // The ends are candidates too: the search converges inside (0, 1) only approximately.
            if (LocalBoxDistanceSquared(la, h) <= LocalBoxDistanceSquared(Vector3.Lerp(la, lb, t), h))
            {
                t = 0f;
            }

            if (LocalBoxDistanceSquared(lb, h) < LocalBoxDistanceSquared(Vector3.Lerp(la, lb, t), h))
            {
                t = 1f;
            }
        }

        onSegment = Vector3.Lerp(a, b, t);
        onBox = ClosestPointOnBox(box, onSegment);
        return Vector3.DistanceSquared(onSegment, onBox);
    }

    /// <summary>Whether segment la-lb (box-local) passes through the box, and a parameter of a point inside.</summary>
    private static bool SegmentHitsLocalBox(Vector3 la, Vector3 lb, Vector3 h, out float tInside)
    {
        // Clips the parameter range [0, 1] against the pair of box planes on each axis; the
        // segment hits while some range is left.
        float enter = 0f;
        float exit = 1f;
        var d = lb - la;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = la[axis];
            float delta = d[axis];
            float half = h[axis];
            // The segment runs parallel to these planes, so it either misses outright or this axis
            // sets no limit; dividing by delta would be meaningless.
            if (float.Abs(delta) < 1e-12f)
            {
                if (start < -half || start > half)
                {
                    tInside = 0f;
                    return false;
                }

                continue;
            }

            float t1 = (-half - start) / delta;
            float t2 = (half - start) / delta;
            // A segment running in the negative direction meets the far plane first, so the two
            // are put in entry, exit order.
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            enter = float.Max(enter, t1);
            exit = float.Min(exit, t2);
            if (enter > exit)
            {
                tInside = 0f;
                return false;
            }
        }

        // The middle of the stretch inside: from x = -2 to 2 with half size 1, the range is 0.25
        // to 0.75 and the result 0.5.
        tInside = (enter + exit) * 0.5f;
        return true;
    }

    private static float LocalBoxDistanceSquared(Vector3 local, Vector3 h)
    {
        // Coordinates within the box count as zero: (3, 0.5, 0) against half sizes (1, 1, 1)
        // leaves (2, 0, 0), so 4.
        var outside = Vector3.Max(Vector3.Abs(local) - h, Vector3.Zero);
        return outside.LengthSquared();
    }

    /// <summary>Separating-axis test of two oriented boxes: three face axes each and the nine edge cross products.</summary>
    private static bool BoxesOverlap(in WorldShape a, in WorldShape b)
    {
        Span<Vector3> axesA = [a.AxisX, a.AxisY, a.AxisZ];
        Span<Vector3> axesB = [b.AxisX, b.AxisY, b.AxisZ];
        var between = b.Center - a.Center;
        // One axis with a gap proves the boxes apart, so the loops stop at the first one found.
        for (int i = 0; i < 3; i++)
        {
            if (Separated(axesA[i], between, a, b) || Separated(axesB[i], between, a, b))
            {
                return false;
            }
        }

        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                // The cross product is made unit length before the test because Separated adds a
                // tolerance in world units.
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                // Parallel edges give no new axis; the face axes already cover that case.
                if (axis.LengthSquared() > 1e-8f && Separated(Vector3.Normalize(axis), between, a, b))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool Separated(Vector3 axis, Vector3 between, in WorldShape a, in WorldShape b)
    {
        // Compares the centre distance along the axis with both half widths: cubes of half size
        // 0.5 lying 1.5 apart are separated, since 1.5 exceeds 1.0001.
        float distance = float.Abs(Vector3.Dot(between, axis));
        return distance > ProjectedRadius(a, axis) + ProjectedRadius(b, axis) + ContactTolerance;
    }

    /// <summary>
    /// Half the width of the box's shadow on a unit axis. A box with half sizes of 1 turned 45
    /// degrees about z covers 0.707 + 0.707 = 1.414 along x.
    /// </summary>
    private static float ProjectedRadius(in WorldShape box, Vector3 axis) =>
        (box.HalfExtents.X * float.Abs(Vector3.Dot(box.AxisX, axis))) +
        (box.HalfExtents.Y * float.Abs(Vector3.Dot(box.AxisY, axis))) +
        (box.HalfExtents.Z * float.Abs(Vector3.Dot(box.AxisZ, axis)));
}
