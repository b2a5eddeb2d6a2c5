using System.Numerics;

namespace YearRacer.Engine.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="Collider.Center"/>, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Full size along the local axes.</summary>
    public Vector3 Size
    {
        get => _size;
        set => SetShape(ref _size, value);
    }

    internal override WorldShape ComputeShape(in Matrix4x4 localToWorld) => ShapeBuilder.Box(localToWorld, Center, Size);
}
