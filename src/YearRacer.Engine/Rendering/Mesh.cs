using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// Triangle geometry in the object's own space: positions, normals, texture coordinates, vertex colours and indices,
/// split into sub-meshes (one per material) and optionally carrying blend shapes. Triangles are wound clockwise as seen
/// from their front side, the usual order for a left-handed frame: for a triangle (a, b, c) the vector
/// (c − a) × (b − a) points out of the front. The window host uploads a mesh once and again when <see cref="Version"/>
/// changes.
/// </summary>
public sealed class Mesh
{
    private readonly List<BlendShape> _blendShapes = [];
    private SubMesh[] _subMeshes;

    /// <summary>A mesh over the given arrays (not copied); missing colours are white and missing texture coordinates zero.</summary>
    public Mesh(string name, Vector3[] positions, Vector3[] normals, int[] indices, Vector2[]? uvs = null, Color[]? colors = null)
    {
        if (normals.Length != positions.Length)
        {
            throw new ArgumentException($"Mesh '{name}' has {positions.Length} positions but {normals.Length} normals.", nameof(normals));
        }

        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"Mesh '{name}' has {indices.Length} indices, which is not a whole number of triangles.", nameof(indices));
        }

        foreach (int index in indices)
        {
            if ((uint)index >= (uint)positions.Length)
            {
                throw new ArgumentException($"Mesh '{name}' has index {index} outside its {positions.Length} vertices.", nameof(indices));
            }
        }

        Name = name;
        Positions = positions;
        Normals = normals;
        Indices = indices;
        Uvs = uvs ?? new Vector2[positions.Length];
        Colors = colors ?? Enumerable.Repeat(Color.White, positions.Length).ToArray();
        _subMeshes = [new SubMesh(0, indices.Length)];
        RecalculateBounds();
    }

    /// <summary>The mesh's name.</summary>
    public string Name { get; }

    /// <summary>Vertex positions.</summary>
    public Vector3[] Positions { get; }

    /// <summary>Unit vertex normals.</summary>
    public Vector3[] Normals { get; }

    /// <summary>Vertex texture coordinates.</summary>
    public Vector2[] Uvs { get; }

    /// <summary>Vertex colours, multiplied with the material's colour.</summary>
    public Color[] Colors { get; }

    /// <summary>Three indices per triangle.</summary>
    public int[] Indices { get; }

    /// <summary>Number of vertices.</summary>
    public int VertexCount => Positions.Length;

    /// <summary>The index ranges drawn with one material each, in material order.</summary>
    public IReadOnlyList<SubMesh> SubMeshes => _subMeshes;

    /// <summary>The target shapes, addressed by their position in this list.</summary>
    public IReadOnlyList<BlendShape> BlendShapes => _blendShapes;

    /// <summary>Smallest corner of the axis-aligned box around the vertices.</summary>
    public Vector3 BoundsMin { get; private set; }

    /// <summary>Largest corner of the axis-aligned box around the vertices.</summary>
    public Vector3 BoundsMax { get; private set; }

    /// <summary>Centre of the bounding box.</summary>
    public Vector3 BoundsCenter => (BoundsMin + BoundsMax) / 2f;

    /// <summary>Radius of the sphere around <see cref="BoundsCenter"/> that holds the box.</summary>
    public float BoundsRadius => (BoundsMax - BoundsMin).Length() / 2f;

    /// <summary>Grows on every change of the vertex data, so the host knows to upload it again.</summary>
    public int Version { get; private set; }

    /// <summary>Splits the index list into consecutive ranges of the given sizes, one per material.</summary>
    public void SetSubMeshIndexCounts(params int[] indexCounts)
    {
        if (indexCounts.Sum() != Indices.Length || indexCounts.Any(c => c < 0 || c % 3 != 0))
        {
            throw new ArgumentException($"Mesh '{Name}': sub-mesh sizes must be whole triangles adding up to {Indices.Length} indices.", nameof(indexCounts));
        }

        var subMeshes = new SubMesh[indexCounts.Length];
        int start = 0;
        for (int i = 0; i < indexCounts.Length; i++)
        {
            subMeshes[i] = new SubMesh(start, indexCounts[i]);
            start += indexCounts[i];
        }

        _subMeshes = subMeshes;
        Version++;
    }

    /// <summary>Adds a target shape; its offsets must match the vertex count.</summary>
    public void AddBlendShape(BlendShape shape)
    {
        if (shape.PositionOffsets.Length != VertexCount)
        {
            throw new ArgumentException($"Blend shape '{shape.Name}' has {shape.PositionOffsets.Length} offsets; mesh '{Name}' has {VertexCount} vertices.", nameof(shape));
        }

        _blendShapes.Add(shape);
    }

    /// <summary>Call after editing the arrays in place.</summary>
    public void MarkChanged()
    {
        RecalculateBounds();
        Version++;
    }

    /// <summary>
    /// Writes the vertices morphed by <paramref name="weights"/> (0-100, one per blend shape; missing ones count as 0)
    /// into <paramref name="positions"/> and <paramref name="normals"/>, each at least <see cref="VertexCount"/> long.
    /// </summary>
    public void Morph(ReadOnlySpan<float> weights, Span<Vector3> positions, Span<Vector3> normals)
    {
        Positions.CopyTo(positions);
        Normals.CopyTo(normals);
        bool normalsMoved = false;
        for (int s = 0; s < _blendShapes.Count && s < weights.Length; s++)
        {
            float factor = weights[s] / 100f;
            if (factor == 0f)
            {
                continue;
            }

            var shape = _blendShapes[s];
            for (int v = 0; v < VertexCount; v++)
            {
                positions[v] += shape.PositionOffsets[v] * factor;
            }

            if (shape.NormalOffsets is { } normalOffsets)
            {
                normalsMoved = true;
                for (int v = 0; v < VertexCount; v++)
                {
                    normals[v] += normalOffsets[v] * factor;
                }
            }
        }

        if (normalsMoved)
        {
            for (int v = 0; v < VertexCount; v++)
            {
                normals[v] = normals[v].LengthSquared() > 0f ? Vector3.Normalize(normals[v]) : Normals[v];
            }
        }
    }

    private void RecalculateBounds()
    {
        if (Positions.Length == 0)
        {
            BoundsMin = BoundsMax = Vector3.Zero;
            return;
        }

        var min = Positions[0];
        var max = Positions[0];
        foreach (var p in Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        BoundsMin = min;
        BoundsMax = max;
    }
}
