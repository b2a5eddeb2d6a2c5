using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Rendering;

/// <summary>One piece of a combined mesh: a mesh placed by <see cref="Transform"/> and tinted by <see cref="Tint"/>.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Transform, Color Tint)
{
    /// <summary>A part placed by <paramref name="transform"/>, untinted.</summary>
    public MeshPart(Mesh mesh, Matrix4x4 transform)
        : this(mesh, transform, Color.White)
    {
    }
}
