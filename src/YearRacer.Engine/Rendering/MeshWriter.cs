using System.Numerics;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// Collects vertices and triangles for the builders and for shapes made elsewhere (painted marks). Triangles are handed in counter-clockwise around their outward
/// normal (the mathematical sense: (b − a) × (c − a) points out) and stored in the mesh's own winding.
/// </summary>
public sealed class MeshWriter
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(Vector3.Normalize(normal));
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    /// <summary>A triangle whose vertices turn counter-clockwise around its outward side.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(c);
        _indices.Add(b);
    }

    /// <summary>A flat triangle facing <paramref name="outward"/>, whatever order its corners come in.</summary>
    public void AddFlatTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 outward)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), outward) < 0f)
        {
            (b, c) = (c, b);
        }

        AddTriangle(AddVertex(a, outward, new Vector2(0, 0)), AddVertex(b, outward, new Vector2(1, 0)), AddVertex(c, outward, new Vector2(0, 1)));
    }

    /// <summary>A flat quad facing <paramref name="outward"/>; its corners go round its edge in either direction.</summary>
    public void AddFlatQuad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 outward)
    {
        if (Vector3.Dot(Vector3.Cross(p1 - p0, p3 - p0), outward) < 0f)
        {
            (p1, p3) = (p3, p1);
        }

        int i0 = AddVertex(p0, outward, new Vector2(0, 0));
        int i1 = AddVertex(p1, outward, new Vector2(1, 0));
        int i2 = AddVertex(p2, outward, new Vector2(1, 1));
        int i3 = AddVertex(p3, outward, new Vector2(0, 1));
        AddTriangle(i0, i1, i2);
        AddTriangle(i0, i2, i3);
    }

    /// <summary>
    /// A grid of (columns + 1) × (rows + 1) vertices from <paramref name="vertexAt"/>(column, row); the surface must turn
    /// so that (d/dcolumn) × (d/drow) points out.
    /// </summary>
    public void AddGrid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> vertexAt)
    {
        int first = _positions.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var (position, normal) = vertexAt(column, row);
                AddVertex(position, normal, new Vector2(column / (float)columns, row / (float)rows));
            }
        }

        int stride = columns + 1;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int i0 = first + (row * stride) + column;
                int i1 = i0 + 1;
                int i2 = i1 + stride;
                int i3 = i0 + stride;
                AddTriangle(i0, i1, i2);
                AddTriangle(i0, i2, i3);
            }
        }
    }

    /// <summary>A flat disc of <paramref name="segments"/> sides at <paramref name="center"/> facing up or down.</summary>
    public void AddDisc(Vector3 center, float radius, int segments, bool facingUp)
    {
        var normal = facingUp ? new Vector3(0, 1, 0) : new Vector3(0, -1, 0);
        for (int i = 0; i < segments; i++)
        {
            AddFlatTriangle(center, center + Ring(radius, i, segments), center + Ring(radius, i + 1, segments), normal);
        }
    }

    /// <summary>Point <paramref name="i"/> of <paramref name="segments"/> on a horizontal circle.</summary>
    public static Vector3 Ring(float radius, int i, int segments)
    {
        float angle = i * 2f * float.Pi / segments;
        return new Vector3(radius * float.Cos(angle), 0f, -radius * float.Sin(angle));
    }

    public Mesh ToMesh(string name) => new(name, [.. _positions], [.. _normals], [.. _indices], [.. _uvs]);
}
