using System.Numerics;
using System.Runtime.Intrinsics;

namespace YearRacer.Engine.Physics;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The middle of the box.</summary>
    public Vector3 Center => (Min + Max) * 0.5f;

    /// <summary>The full size along each axis.</summary>
    public Vector3 Size => Max - Min;

    /// <summary>True when the boxes overlap or touch.</summary>
    /// <remarks>
    /// All six sides compared at once, with one branch: the broad phase asks this of every collider in a cell, and a
    /// branch per side is mispredicted whenever the answers vary, which stalls the loads of the entries to come.
    /// </remarks>
    public bool Intersects(in Bounds other)
    {
        var touching = Vector128.LessThanOrEqual(Min.AsVector128Unsafe(), other.Max.AsVector128Unsafe())
            & Vector128.LessThanOrEqual(other.Min.AsVector128Unsafe(), Max.AsVector128Unsafe());
        return (touching.ExtractMostSignificantBits() & 0b111) == 0b111;
    }

    /// <summary>True when the point lies inside or on the box.</summary>
    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y && point.Z >= Min.Z && point.Z <= Max.Z;

    /// <summary>The box grown by <paramref name="margin"/> on every side.</summary>
    public Bounds Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));
}
