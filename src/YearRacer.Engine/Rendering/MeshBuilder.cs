using System.Numerics;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// Builds the primitive meshes that the game's art is made of. Every shape is centred on the origin (planes lie in y = 0
/// facing up), is its stated size in world units, and has smooth normals on curved surfaces and flat ones on faces.
/// </summary>
public static partial class MeshBuilder
{
    // The six faces of a box: outward normal n and two edge directions u, v with u × v = n.
    private static readonly (Vector3 N, Vector3 U, Vector3 V)[] BoxFaces =
    [
        (Vector3.UnitX, new Vector3(0, 1, 0), Vector3.UnitZ),
        (-Vector3.UnitX, Vector3.UnitZ, new Vector3(0, 1, 0)),
        (new Vector3(0, 1, 0), Vector3.UnitZ, Vector3.UnitX),
        (new Vector3(0, -1, 0), Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, new Vector3(0, 1, 0)),
        (-Vector3.UnitZ, new Vector3(0, 1, 0), Vector3.UnitX),
    ];

    /// <summary>A box of <paramref name="size"/>, 24 vertices so each face has its own normal.</summary>
    public static Mesh Box(Vector3 size)
    {
        var half = size / 2f;
        var writer = new MeshWriter();
        foreach (var (n, u, v) in BoxFaces)
        {
            var center = n * half;
            var du = u * half;
            var dv = v * half;
            writer.AddFlatQuad(center - du - dv, center + du - dv, center + du + dv, center - du + dv, n);
        }

        return writer.ToMesh("Box");
    }

    /// <summary>A unit cube.</summary>
    public static Mesh Box() => Box(Vector3.One);

    /// <summary>A flat rectangle of <paramref name="width"/> (x) by <paramref name="depth"/> (z) facing up.</summary>
    public static Mesh Plane(float width, float depth)
    {
        var writer = new MeshWriter();
        float x = width / 2f;
        float z = depth / 2f;
        writer.AddFlatQuad(new Vector3(-x, 0, -z), new Vector3(x, 0, -z), new Vector3(x, 0, z), new Vector3(-x, 0, z), new Vector3(0, 1, 0));
        return writer.ToMesh("Plane");
    }

    /// <summary>
    /// A ramp of <paramref name="size"/>: flat bottom, full height at the back (+z), rising from the bottom front edge
    /// (−z) to the top back edge.
    /// </summary>
    public static Mesh Wedge(Vector3 size)
    {
        var h = size / 2f;
        var writer = new MeshWriter();
        var frontLeft = new Vector3(-h.X, -h.Y, -h.Z);
        var frontRight = new Vector3(h.X, -h.Y, -h.Z);
        var backLeft = new Vector3(-h.X, -h.Y, h.Z);
        var backRight = new Vector3(h.X, -h.Y, h.Z);
        var topLeft = new Vector3(-h.X, h.Y, h.Z);
        var topRight = new Vector3(h.X, h.Y, h.Z);
        writer.AddFlatQuad(frontLeft, frontRight, backRight, backLeft, new Vector3(0, -1, 0));
        writer.AddFlatQuad(backLeft, backRight, topRight, topLeft, Vector3.UnitZ);
        writer.AddFlatQuad(frontLeft, frontRight, topRight, topLeft, Vector3.Normalize(new Vector3(0, size.Z, -size.Y)));
        writer.AddFlatTriangle(frontLeft, backLeft, topLeft, -Vector3.UnitX);
        writer.AddFlatTriangle(frontRight, backRight, topRight, Vector3.UnitX);
        return writer.ToMesh("Wedge");
    }
}
