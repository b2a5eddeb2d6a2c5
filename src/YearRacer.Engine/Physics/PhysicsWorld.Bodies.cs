using System.Numerics;

namespace YearRacer.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // Only the dynamic bodies taking part: kinematic ones (a character's parts until it falls) are never looked at.
    private readonly List<PhysicsBody> _bodies = [];

    // Bodies taking part, kinematic ones included: the dynamic list has room for all of them, so a body turning
    // dynamic in play (a part knocked loose) does not grow it.
    private int _bodyCount;

    internal void AddBody(PhysicsBody body)
    {
        _bodies.EnsureCapacity(++_bodyCount);
        if (!body.IsKinematic)
        {
            _bodies.Add(body);
        }

        _bodiesChanged = true;
    }

    internal void RemoveBody(PhysicsBody body)
    {
        _bodyCount--;
        _bodies.Remove(body);
        _bodiesChanged = true;
    }

    /// <summary>A taking-part body turned kinematic or dynamic.</summary>
    internal void KinematicChanged(PhysicsBody body)
    {
        if (body.IsKinematic)
        {
            _bodies.Remove(body);
        }
        else
        {
            _bodies.Add(body);
        }
    }

    /// <summary>Dynamic bodies fall by their velocity and land on the highest solid top they would pass through.</summary>
    private void StepBodies(float step)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (!body.IsActiveAndEnabled)
            {
                continue;
            }

            var velocity = body.Velocity;
            if (body.UseGravity)
            {
                velocity += Gravity * step;
            }

            var delta = velocity * step;
            body.IsResting = false;
            if (delta.Y < 0f && OwnBounds(body) is { } own && HighestSupport(body, own, delta.Y) is { } top)
            {
                delta.Y = top - own.Min.Y;
                velocity.Y = 0f;
                body.IsResting = true;
            }

            body.Velocity = velocity;
            body.Transform.Position += delta;
        }
    }

    /// <summary>The bounds of the colliders on the body's own object, or null when it has none taking part.</summary>
    private static Bounds? OwnBounds(PhysicsBody body)
    {
        Bounds? result = null;
        var components = body.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { Slot: >= 0, IsTrigger: false } collider)
            {
                var bounds = collider.Bounds;
                result = result is { } so ? new Bounds(Vector3.Min(so.Min, bounds.Min), Vector3.Max(so.Max, bounds.Max)) : bounds;
            }
        }

        return result;
    }

    /// <summary>The highest top of a solid collider under the body's footprint between its bottom and bottom + <paramref name="fall"/>.</summary>
    private float? HighestSupport(PhysicsBody body, Bounds own, float fall)
    {
        float? best = null;
        float bottom = own.Min.Y;
        int layer = body.SceneObject.Layer;
        var below = new Bounds(
            own.Min + new Vector3(0f, fall - ShapeGeometry.ContactTolerance, 0f),
            new Vector3(own.Max.X, float.Max(own.Max.Y, bottom + ShapeGeometry.ContactTolerance), own.Max.Z));
        Search(below, _near, live: false);
        foreach (int slot in _near)
        {
            var other = _colliders[slot];
            if (other is null || other.IsTrigger || other.SceneObject == body.SceneObject || !LayerCollisions.Collide(layer, other.SceneObject.Layer))
            {
                continue;
            }

            var b = _bounds[slot];
            float top = b.Max.Y;
            bool under = own.Min.X < b.Max.X && b.Min.X < own.Max.X && own.Min.Z < b.Max.Z && b.Min.Z < own.Max.Z;
            if (under && top <= bottom + ShapeGeometry.ContactTolerance && top >= bottom + fall && (best is null || top > best))
            {
                best = top;
            }
        }

        return best;
    }
}
