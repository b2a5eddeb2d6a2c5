using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Physics;

/// <summary>
/// A shape that takes part in contacts, ray casts and character moves while it is enabled on an active object. It
/// follows its object's world matrix (position, rotation and scale). It joins the object's physics world when enabled and
/// leaves it when disabled, deactivated or destroyed; one enabled in the middle of a frame first counts in the next
/// physics step. The first collider of an object is the first one added (creation order).
/// </summary>
public abstract class Collider : Component, ITransformWatcher
{
    internal int Slot = -1;
    internal PhysicsWorld? Physics;

    private Vector3 _center;
    private bool _isTrigger;

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set => SetShape(ref _center, value);
    }

    /// <summary>A trigger reports enter and exit and never blocks; a solid collider blocks moves and rests bodies.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set => SetShape(ref _isTrigger, value);
    }

    /// <summary>The enabled body on this object or its nearest ancestor, or null.</summary>
    public PhysicsBody? AttachedBody => SceneObject.GetComponentInParent<PhysicsBody>() is { IsActiveAndEnabled: true } body ? body : null;

    /// <summary>The world-space box around the shape as it stands now.</summary>
    public Bounds Bounds => ComputeShape().Bounds;

    /// <summary>True when this shape and <paramref name="other"/> overlap or touch as they stand now.</summary>
    public bool Overlaps(Collider other) => ShapeGeometry.Overlap(ComputeShape(), other.ComputeShape());

    /// <summary>The point of the shape closest to <paramref name="point"/> (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point) => ShapeGeometry.ClosestPoint(ComputeShape(), point);

    /// <summary>Stores a shape setting; the next step places the shape again.</summary>
    private protected void SetShape<T>(ref T field, T value)
    {
        field = value;
        MarkPending();
    }

    /// <inheritdoc/>
    void ITransformWatcher.TransformChanged(bool parentChanged) => MarkPending();

    /// <inheritdoc/>
    internal override void EngineStateChanged() => MarkPending();

    // A collider built inside a hidden object (a panel, a car model kept for later) first watches its transform when
    // the object is shown, in play.
    internal override void Attached() => Transform.ReserveWatcher();

    private void MarkPending()
    {
        if (Slot >= 0)
        {
            Physics?.MarkPending(Slot);
        }
    }

    internal WorldShape ComputeShape() => ComputeShape(Transform.LocalToWorld);

    internal abstract WorldShape ComputeShape(in Matrix4x4 localToWorld);

    /// <inheritdoc/>
    protected internal sealed override void OnEnabled() => PhysicsWorld.Of(World).Register(this);

    /// <inheritdoc/>
    protected internal sealed override void OnDisabled() => Physics?.Unregister(this);
}
