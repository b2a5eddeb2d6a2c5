using System.Numerics;

namespace YearRacer.Engine.Rendering;

public static partial class MeshBuilder
{
    /// <summary>An upright cylinder (axis y) of <paramref name="height"/> with capped ends.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 24)
    {
        var writer = new MeshWriter();
        float half = height / 2f;
        writer.AddGrid(segments, 1, (column, row) =>
        {
            var ring = MeshWriter.Ring(1f, column, segments);
            return ((ring * radius) + new Vector3(0, row == 0 ? -half : half, 0), ring);
        });
        writer.AddDisc(new Vector3(0, half, 0), radius, segments, facingUp: true);
        writer.AddDisc(new Vector3(0, -half, 0), radius, segments, facingUp: false);
        return writer.ToMesh("Cylinder");
    }

    /// <summary>An upright cone (axis y), its base disc at −height/2 and its tip at +height/2.</summary>
    public static Mesh Cone(float radius, float height, int segments = 24)
    {
        var writer = new MeshWriter();
        float half = height / 2f;
        writer.AddGrid(segments, 1, (column, row) =>
        {
            var ring = MeshWriter.Ring(1f, column, segments);
            var normal = new Vector3(ring.X * height, radius, ring.Z * height);
            return row == 0 ? ((ring * radius) - new Vector3(0, half, 0), normal) : (new Vector3(0, half, 0), normal);
        });
        writer.AddDisc(new Vector3(0, -half, 0), radius, segments, facingUp: false);
        return writer.ToMesh("Cone");
    }

    /// <summary>A sphere of <paramref name="radius"/> from <paramref name="segments"/> meridians and <paramref name="rings"/> bands.</summary>
    public static Mesh Sphere(float radius, int segments = 24, int rings = 16)
    {
        var writer = new MeshWriter();
        writer.AddGrid(segments, rings, (column, row) =>
        {
            var normal = SpherePoint(column, segments, -float.Pi / 2f + (row * float.Pi / rings));
            return (normal * radius, normal);
        });
        return writer.ToMesh("Sphere");
    }

    /// <summary>An upright capsule (axis y) of total <paramref name="height"/>, made of two half spheres and a tube.</summary>
    public static Mesh Capsule(float radius, float height, int segments = 24, int ringsPerCap = 6)
    {
        float tube = float.Max(0f, (height / 2f) - radius);
        var writer = new MeshWriter();
        // Rows 0..ringsPerCap are the lower cap up to the equator, the rest the upper cap from the equator.
        writer.AddGrid(segments, (2 * ringsPerCap) + 1, (column, row) =>
        {
            bool upper = row > ringsPerCap;
            int capRow = upper ? row - 1 : row;
            var normal = SpherePoint(column, segments, -float.Pi / 2f + (capRow * float.Pi / (2 * ringsPerCap)));
            return ((normal * radius) + new Vector3(0, upper ? tube : -tube, 0), normal);
        });
        return writer.ToMesh("Capsule");
    }

    /// <summary>A ring around the y axis: <paramref name="majorRadius"/> to the tube's centre, <paramref name="minorRadius"/> the tube's.</summary>
    public static Mesh Torus(float majorRadius, float minorRadius, int segments = 32, int sides = 12)
    {
        var writer = new MeshWriter();
        writer.AddGrid(segments, sides, (column, row) =>
        {
            var ring = MeshWriter.Ring(1f, column, segments);
            float angle = row * 2f * float.Pi / sides;
            var normal = (ring * float.Cos(angle)) + new Vector3(0, float.Sin(angle), 0);
            return ((ring * majorRadius) + (normal * minorRadius), normal);
        });
        return writer.ToMesh("Torus");
    }

    private static Vector3 SpherePoint(int column, int segments, float latitude) =>
        (MeshWriter.Ring(1f, column, segments) * float.Cos(latitude)) + new Vector3(0, float.Sin(latitude), 0);
}
