using System.Numerics;

namespace YearRacer.Engine.Physics;

/// <summary>
/// An upright capsule (along local y) that moves with collisions against solid colliders: it slides along them, stops
/// at walls, steps up ledges no higher than <see cref="StepOffset"/>, treats slopes steeper than
/// <see cref="SlopeLimit"/> as walls and passes through triggers. It is itself a solid collider of its object, so the
/// triggers it touches report it as their other collider. Colliders of its own object and children never block it.
/// </summary>
public sealed partial class CharacterMover : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private float _fallSpeed;

    /// <summary>Length from the bottom of the capsule to its top, caps included.</summary>
    public float Height
    {
        get => _height;
        set => SetShape(ref _height, value);
    }

    /// <summary>Radius of the capsule.</summary>
    public float Radius
    {
        get => _radius;
        set => SetShape(ref _radius, value);
    }

    /// <summary>A gap this thin still counts as touching, so resting on the ground and sliding along walls are steady.</summary>
    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>The steepest slope, in degrees, that counts as ground.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The highest ledge, in units, that a move climbs.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Whether the last move ended standing on ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move touched.</summary>
    public MoveCollisions Collisions { get; private set; }

    /// <summary>
    /// Moves by the frame velocity <paramref name="velocity"/> (units per second) without its vertical part, plus the
    /// fall that gravity has built up while not grounded. Returns whether the move ends grounded.
    /// </summary>
    public bool SimpleMove(Vector3 velocity)
    {
        var time = World.Time;
        float dt = time.InFixedStep ? time.FixedDeltaTime : time.DeltaTime;
        if (IsGrounded)
        {
            _fallSpeed = 0f;
        }

        _fallSpeed += PhysicsWorld.Of(World).Gravity.Y * dt;
        var collisions = Move(new Vector3(velocity.X * dt, _fallSpeed * dt, velocity.Z * dt));
        if (IsGrounded || ((collisions & MoveCollisions.Above) != 0 && _fallSpeed > 0f))
        {
            _fallSpeed = 0f;
        }

        return IsGrounded;
    }

    /// <summary>Moves by <paramref name="delta"/> (world units) with collisions and returns what it touched.</summary>
    public MoveCollisions Move(Vector3 delta)
    {
        if (!IsActiveAndEnabled)
        {
            return MoveCollisions.None;
        }

        var physics = PhysicsWorld.Of(World);
        var start = Transform.Position;
        var shape = ComputeShape();
        float reach = delta.Length() + StepOffset + SkinWidth + shape.Radius;
        physics.GatherSolids(shape.Bounds.Expanded(reach), this, _nearby);

        bool wasGrounded = IsGrounded;
        var end = Slide(shape, start, start, delta, out var collisions, out bool grounded);
        var horizontal = delta with { Y = 0f };
        if ((collisions & MoveCollisions.Sides) != 0 && wasGrounded && StepOffset > 0f && horizontal.LengthSquared() > 1e-12f)
        {
            TryStepUp(shape, start, delta, horizontal, ref end, ref collisions, ref grounded);
        }

        Transform.Position = end;
        IsGrounded = grounded;
        Collisions = collisions;
        _nearby.Clear();
        return collisions;
    }

    internal override WorldShape ComputeShape(in Matrix4x4 localToWorld) => ShapeBuilder.Capsule(localToWorld, Center, Radius, Height, CapsuleAxis.Y);

    /// <summary>Climbs a ledge: up by the step offset, across, then down again; kept when it gets further and lands.</summary>
    private void TryStepUp(in WorldShape shape, Vector3 start, Vector3 delta, Vector3 horizontal, ref Vector3 end, ref MoveCollisions collisions, ref bool grounded)
    {
        var lifted = Slide(shape, start, start, new Vector3(0f, StepOffset, 0f), out _, out _);
        var across = Slide(shape, start, lifted, horizontal, out var acrossCollisions, out _);
        var landed = Slide(shape, start, across, new Vector3(0f, float.Min(delta.Y, 0f) - StepOffset, 0f), out var downCollisions, out bool downGrounded);
        var direction = Vector3.Normalize(horizontal);
        float plain = Vector3.Dot(end - start, direction);
        float stepped = Vector3.Dot(landed - start, direction);
        if (downGrounded && stepped > plain + 1e-4f)
        {
            end = landed;
            collisions = (acrossCollisions & MoveCollisions.Sides) | downCollisions;
            grounded = true;
        }
    }
}
