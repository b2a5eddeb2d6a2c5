using System.Numerics;

namespace YearRacer.Engine.Physics;

/// <summary>A capsule around <see cref="Collider.Center"/>: <see cref="Height"/> from cap to cap along <see cref="Direction"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>Radius in local units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Length from the tip of one cap to the other, caps included; never shorter than the diameter.</summary>
    public float Height { get; set; } = 2f;

    /// <summary>The local axis the capsule runs along.</summary>
    public CapsuleAxis Direction { get; set; } = CapsuleAxis.Y;

    internal override WorldShape ComputeShape(in Matrix4x4 localToWorld) => ShapeBuilder.Capsule(localToWorld, Center, Radius, Height, Direction);
}
