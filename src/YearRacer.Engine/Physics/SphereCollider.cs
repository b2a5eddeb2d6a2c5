using System.Numerics;

namespace YearRacer.Engine.Physics;

/// <summary>A sphere around <see cref="Collider.Center"/>; its radius grows with the largest axis scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    /// <summary>Radius in local units.</summary>
    public float Radius
    {
        get => _radius;
        set => SetShape(ref _radius, value);
    }

    internal override WorldShape ComputeShape(in Matrix4x4 localToWorld) => ShapeBuilder.Sphere(localToWorld, Center, Radius);
}
