using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Physics;

/// <summary>
/// A body for the colliders of its object and its children. A kinematic body is moved only by code; a dynamic one
/// (not kinematic) falls under the world's gravity and comes to rest on the top of solid colliders below it. There is no
/// other dynamics: no bouncing, friction, rotation or pushing between bodies.
/// </summary>
public sealed class PhysicsBody : Component
{
    private PhysicsWorld? _physics;
    private bool _isKinematic;

    /// <summary>When true the body is moved only by code (animation); when false it falls and rests.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic != value)
            {
                _isKinematic = value;
                _physics?.KinematicChanged(this);
            }
        }
    }

    /// <summary>Whether a dynamic body falls.</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>Velocity of a dynamic body in units per second; its vertical part is zeroed when it lands.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>True while a dynamic body rests on a solid collider.</summary>
    public bool IsResting { get; internal set; }

    /// <inheritdoc/>
    protected internal override void OnEnabled()
    {
        _physics = PhysicsWorld.Of(World);
        _physics.AddBody(this);
    }

    /// <inheritdoc/>
    protected internal override void OnDisabled()
    {
        _physics?.RemoveBody(this);
        _physics = null;
    }
}
