using System.Numerics;

namespace YearRacer.Engine.Physics;

/// <summary>Where a ray entered a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body of the collider hit, or null.</summary>
    public PhysicsBody? Body => Collider.AttachedBody;
}
