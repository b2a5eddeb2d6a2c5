using System.Numerics;

namespace YearRacer.Engine.Physics;

/// <summary>A collider's shape placed in world space, with its bounds.</summary>
internal struct WorldShape
{
    public ShapeKind Kind;

    /// <summary>Box centre, or the segment's first end.</summary>
    public Vector3 Center;

    /// <summary>The segment's second end (equal to <see cref="Center"/> for a sphere).</summary>
    public Vector3 End;

    /// <summary>Unit axes of a box.</summary>
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;

    /// <summary>Half sizes of a box along its axes.</summary>
    public Vector3 HalfExtents;

    /// <summary>Radius of a segment.</summary>
    public float Radius;

    public Bounds Bounds;

    public static WorldShape Box(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 halfExtents)
    {
        var extent = (Vector3.Abs(axisX) * halfExtents.X) + (Vector3.Abs(axisY) * halfExtents.Y) + (Vector3.Abs(axisZ) * halfExtents.Z);
        return new WorldShape
        {
            Kind = ShapeKind.Box,
            Center = center,
            End = center,
            AxisX = axisX,
            AxisY = axisY,
            AxisZ = axisZ,
            HalfExtents = halfExtents,
            Bounds = new Bounds(center - extent, center + extent),
        };
    }

    public static WorldShape Segment(Vector3 a, Vector3 b, float radius)
    {
        var r = new Vector3(radius);
        return new WorldShape
        {
            Kind = ShapeKind.Segment,
            Center = a,
            End = b,
            Radius = radius,
            Bounds = new Bounds(Vector3.Min(a, b) - r, Vector3.Max(a, b) + r),
        };
    }

    /// <summary>A world point in the box's own frame (unit axes, origin at the centre).</summary>
    public readonly Vector3 ToBoxLocal(Vector3 point)
    {
        var d = point - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    /// <summary>A point of the box's own frame in world space.</summary>
    public readonly Vector3 FromBoxLocal(Vector3 local) => Center + (AxisX * local.X) + (AxisY * local.Y) + (AxisZ * local.Z);
}
