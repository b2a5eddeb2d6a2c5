/*
 * Finds where a ray first meets the surface of a collider's world shape, for the ray queries of
 * PhysicsWorld. Cast sends boxes to a slab test in the box's own axes and every other shape to a
 * test of a segment with a radius, which falls back on sphere tests for its ends. Distances are
 * true lengths only for a unit direction, which the queries ensure by normalizing first. Every
 * failed test leaves through Miss, so distance and normal are zero whenever the result is false.
 * Nothing is stored between calls.
 */
using System.Numerics;

namespace YearRacer.Engine.Physics;

/// <summary>Ray tests against the shape cores. A ray that starts inside a shape does not hit it: hits are surface entries.</summary>
internal static class RayGeometry
{
    /// <summary>Where a ray (unit <paramref name="direction"/>) first enters the shape within <paramref name="maxDistance"/>.</summary>
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        shape.Kind == ShapeKind.Box
            ? CastBox(shape, origin, direction, maxDistance, out distance, out normal)
            : CastSegment(shape, origin, direction, maxDistance, out distance, out normal);

    private static bool CastBox(in WorldShape box, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var o = box.ToBoxLocal(origin);
        var d = new Vector3(Vector3.Dot(direction, box.AxisX), Vector3.Dot(direction, box.AxisY), Vector3.Dot(direction, box.AxisZ));
        var h = box.HalfExtents;
        float enter = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        int enterAxis = -1;
        float enterSign = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = o[axis];
            float step = d[axis];
            // A ray parallel to this pair of faces never crosses them, so it stays between them or
            // misses outright; dividing by the tiny step would give infinities or NaN.
            if (float.Abs(step) < 1e-12f)
            {
                if (start < -h[axis] || start > h[axis])
                {
                    return Miss(out distance, out normal);
                }

                continue;
            }

            // With half extent 1, start -3 and step 1 the faces are crossed at 2 and 4, and the
            // normal points against the axis. From 3 with step -1 they come out as 4 and 2, so
            // they swap and the sign turns positive.
            float t1 = (-h[axis] - start) / step;
            float t2 = (h[axis] - start) / step;
            float sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }

            // The box is entered only once the ray is between all three pairs of faces, hence the
            // latest entry and the earliest exit. On a tie the earlier axis keeps the normal.
            if (t1 > enter)
            {
                enter = t1;
                enterAxis = axis;
                enterSign = sign;
            }

            exit = float.Min(exit, t2);
        }

        // A negative entry means the start is inside or the box lies behind; a start exactly on
        // the face the ray enters by gives 0 and is a hit.
        if (enterAxis < 0 || enter > exit || enter < 0f || enter > maxDistance)
        {
            return Miss(out distance, out normal);
        }

        distance = enter;
        normal = enterAxis switch
        {
            0 => box.AxisX,
            1 => box.AxisY,
            _ => box.AxisZ,
        } * enterSign;
        return true;
    }

    private static bool CastSegment(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var a = shape.Center;
        var b = shape.End;
        float r = shape.Radius;
        var closest = Vector3.Lerp(a, b, ShapeGeometry.ClosestParameter(a, b, origin));
        // Unlike the box test, a start exactly on the surface is a miss here.
        if (Vector3.DistanceSquared(origin, closest) <= r * r)
        {
            return Miss(out distance, out normal);
        }

        var ba = b - a;
        var oa = origin - a;
        float baba = Vector3.Dot(ba, ba);
        float t = -1f;
        if (baba > 1e-12f)
        {
            // The side of the cylinder first, then the cap sphere on the side the ray meets.
            float bard = Vector3.Dot(ba, direction);
            float baoa = Vector3.Dot(ba, oa);
            float rdoa = Vector3.Dot(direction, oa);
            float oaoa = Vector3.Dot(oa, oa);
            float qa = baba - (bard * bard);
            float qb = (baba * rdoa) - (baoa * bard);
            float qc = (baba * oaoa) - (baoa * baoa) - (r * r * baba);
            // Example: a (0,0,0), b (0,2,0), radius 1, ray from (-3,1,0) along +X gives qa 4, qb
            // -12, qc 32 and disc 16, so side is 2; along is 2, between 0 and baba 4, so the side
            // is hit.
            float disc = (qb * qb) - (qa * qc);
            if (disc >= 0f && qa > 1e-12f)
            {
                float side = (-qb - float.Sqrt(disc)) / qa;
                float along = baoa + (side * bard);
                if (along > 0f && along < baba)
                {
                    t = side;
                }
                else
                {
                    t = SphereEntry(origin, direction, along <= 0f ? a : b, r);
                }
            }
            else
            {
                // Reached when the ray runs along the axis, where qa vanishes and the nearer cap
                // counts, or when it misses the endless cylinder and so both caps too.
                t = float.Min(Positive(SphereEntry(origin, direction, a, r)), Positive(SphereEntry(origin, direction, b, r)));
            }
        }
        else
        {
            t = SphereEntry(origin, direction, a, r);
        }

        // The negated comparison also rejects NaN, and the infinity test is needed because an
        // endless maxDistance would let a double miss through.
        if (!(t >= 0f) || t > maxDistance || float.IsInfinity(t))
        {
            return Miss(out distance, out normal);
        }

        distance = t;
        var point = origin + (direction * t);
        var axisPoint = Vector3.Lerp(a, b, ShapeGeometry.ClosestParameter(a, b, point));
        var outward = point - axisPoint;
        // With a radius near zero the point lies on the axis and gives no outward direction, so
        // the normal faces back along the ray.
        normal = outward.LengthSquared() > 1e-12f ? Vector3.Normalize(outward) : -direction;
        return true;
    }

    /// <summary>Entry distance of a ray into a sphere, or -1.</summary>
    private static float SphereEntry(Vector3 origin, Vector3 direction, Vector3 center, float radius)
    {
        var oc = origin - center;
        float b = Vector3.Dot(oc, direction);
        float c = Vector3.Dot(oc, oc) - (radius * radius);
        float disc = (b * b) - c;
        // The nearer root; it is negative too when the sphere lies behind, so callers must test
        // the sign.
        return disc < 0f ? -1f : -b - float.Sqrt(disc);
    }

    /// <summary>
    /// Turns a miss into infinity, as a plain -1 would win the minimum over a real hit.
    /// </summary>
    private static float Positive(float t) => t >= 0f ? t : float.PositiveInfinity;

    private static bool Miss(out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        return false;
    }
}
