using System.Numerics;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// A named target shape of a mesh, stored as offsets from the base vertices. At weight 100 the vertices sit at base +
/// offset; weights in between scale the offsets linearly.
/// </summary>
public sealed class BlendShape
{
    /// <summary>A shape with one position offset (and optionally one normal offset) per vertex of the mesh.</summary>
    public BlendShape(string name, Vector3[] positionOffsets, Vector3[]? normalOffsets = null)
    {
        if (normalOffsets is not null && normalOffsets.Length != positionOffsets.Length)
        {
            throw new ArgumentException($"Blend shape '{name}' has {positionOffsets.Length} position offsets but {normalOffsets.Length} normal offsets.", nameof(normalOffsets));
        }

        Name = name;
        PositionOffsets = positionOffsets;
        NormalOffsets = normalOffsets;
    }

    /// <summary>The shape's name.</summary>
    public string Name { get; }

    /// <summary>Offset of each vertex at full weight.</summary>
    public Vector3[] PositionOffsets { get; }

    /// <summary>Offset of each normal at full weight, or null when the shape leaves normals alone.</summary>
    public Vector3[]? NormalOffsets { get; }
}
