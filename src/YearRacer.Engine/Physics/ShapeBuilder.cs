/*
 * Turns a collider's local centre and sizes into a WorldShape, using the lengths of the matrix
 * rows as the scale along each axis. A box keeps unit axes and scaled half sizes, while spheres
 * and capsules both become segments with a radius. Sizes are taken by absolute value, so a
 * negative size gives the same shape as a positive one.
 */
using System.Numerics;

namespace YearRacer.Engine.Physics;

/// <summary>Places collider shapes in world space from a local-to-world matrix (rows are the scaled local axes).</summary>
internal static class ShapeBuilder
{
    public static WorldShape Box(in Matrix4x4 m, Vector3 center, Vector3 size)
    {
        var x = new Vector3(m.M11, m.M12, m.M13);
        var y = new Vector3(m.M21, m.M22, m.M23);
        var z = new Vector3(m.M31, m.M32, m.M33);
        float lx = x.Length();
        float ly = y.Length();
        float lz = z.Length();
        // A skewed box (non-uniform scale under a rotated parent) is treated as the box of its scaled axes.
        var half = Vector3.Abs(size) * 0.5f * new Vector3(lx, ly, lz);
        return WorldShape.Box(Vector3.Transform(center, m), Unit(x, lx, Vector3.UnitX), Unit(y, ly, new Vector3(0f, 1f, 0f)), Unit(z, lz, Vector3.UnitZ), half);
    }

    public static WorldShape Sphere(in Matrix4x4 m, Vector3 center, float radius)
    {
        // The largest axis scale wins, so the result stays round: radius 0.5 under scale (1, 2, 3)
        // becomes 1.5.
        float scale = float.Max(AxisLength(m, 0), float.Max(AxisLength(m, 1), AxisLength(m, 2)));
        var c = Vector3.Transform(center, m);
        return WorldShape.Segment(c, c, float.Abs(radius) * scale);
    }

    public static WorldShape Capsule(in Matrix4x4 m, Vector3 center, float radius, float height, CapsuleAxis axis)
    {
        int along = (int)axis;
        var direction = AxisRow(m, along);
        float length = direction.Length();
        // The two rows other than the capsule's own, wrapping around: for row 1 they are rows 2
        // and 0.
        float across = float.Max(AxisLength(m, (along + 1) % 3), AxisLength(m, (along + 2) % 3));
        float r = float.Abs(radius) * across;
        // The height includes both round caps. At unit scale, height 2 and radius 0.5 leave a half
        // segment of 0.5; a height below the diameter gives 0, which is a sphere.
        float half = float.Max(0f, (float.Abs(height) * length * 0.5f) - r);
        var c = Vector3.Transform(center, m);
        var offset = length > 1e-12f ? direction / length * half : Vector3.Zero;
        return WorldShape.Segment(c - offset, c + offset, r);
    }

    private static Vector3 AxisRow(in Matrix4x4 m, int axis) => axis switch
    {
        0 => new Vector3(m.M11, m.M12, m.M13),
        1 => new Vector3(m.M21, m.M22, m.M23),
        _ => new Vector3(m.M31, m.M32, m.M33),
    };

    private static float AxisLength(in Matrix4x4 m, int axis) => AxisRow(m, axis).Length();

    /// <summary>
    /// An axis scaled to nothing has no direction, so the fallback avoids a division by zero.
    /// </summary>
    private static Vector3 Unit(Vector3 axis, float length, Vector3 fallback) => length > 1e-12f ? axis / length : fallback;
}
