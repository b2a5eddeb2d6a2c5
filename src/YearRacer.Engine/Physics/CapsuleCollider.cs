using System.Numerics;

namespace YearRacer.Engine.Physics;

/// <summary>A capsule around <see cref="Collider.Center"/>: <see cref="Height"/> from cap to cap along <see cref="Direction"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    private CapsuleAxis _direction = CapsuleAxis.Y;
    private float _height = 2f;
    private float _radius = 0.5f;

    /// <summary>Radius in local units.</summary>
    public float Radius
    {
        get => _radius;
        set => SetShape(ref _radius, value);
    }

    /// <summary>Length from the tip of one cap to the other, caps included; never shorter than the diameter.</summary>
    public float Height
    {
        get => _height;
        set => SetShape(ref _height, value);
    }

    /// <summary>The local axis the capsule runs along.</summary>
    public CapsuleAxis Direction
    {
        get => _direction;
        set => SetShape(ref _direction, value);
    }

    internal override WorldShape ComputeShape(in Matrix4x4 localToWorld) => ShapeBuilder.Capsule(localToWorld, Center, Radius, Height, Direction);
}
