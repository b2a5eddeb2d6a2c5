using System.Numerics;

namespace YearRacer.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private static readonly Comparison<RayHit> ByDistance = static (x, y) => x.Distance.CompareTo(y.Distance);

    /// <summary>
    /// The nearest collider that a ray enters within <paramref name="maxDistance"/>. Shapes are taken as they stand now,
    /// colliders enabled this frame included. A ray that starts inside a shape does not hit it. Triggers are hit unless
    /// <paramref name="hitTriggers"/> is false. Only layers in <paramref name="layerMask"/> count (by default every
    /// layer but "Ignore Raycast").
    /// </summary>
    public bool RayCast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.DefaultRaycastMask, bool hitTriggers = true)
    {
        hit = default;
        bool found = false;
        if (!TryNormalize(direction, out var unit))
        {
            return false;
        }

        Search(RayRegion(origin, unit, maxDistance), _near, live: true);
        foreach (int slot in _near)
        {
            if (RayCandidate(slot, layerMask, hitTriggers) is { } collider
                && RayGeometry.Cast(ShapeOf(slot, collider), origin, unit, maxDistance, out float distance, out var normal)
                && (!found || distance < hit.Distance))
            {
                hit = new RayHit(collider, origin + (unit * distance), normal, distance);
                found = true;
            }
        }

        return found;
    }

    /// <summary>
    /// Every collider a ray enters within <paramref name="maxDistance"/>, nearest first, appended to
    /// <paramref name="results"/> after clearing it; returns how many. The same rules as <see cref="RayCast"/>.
    /// </summary>
    public int RayCastAll(Vector3 origin, Vector3 direction, List<RayHit> results, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.DefaultRaycastMask, bool hitTriggers = true)
    {
        results.Clear();
        if (!TryNormalize(direction, out var unit))
        {
            return 0;
        }

        Search(RayRegion(origin, unit, maxDistance), _near, live: true);
        foreach (int slot in _near)
        {
            if (RayCandidate(slot, layerMask, hitTriggers) is { } collider
                && RayGeometry.Cast(ShapeOf(slot, collider), origin, unit, maxDistance, out float distance, out var normal))
            {
                results.Add(new RayHit(collider, origin + (unit * distance), normal, distance));
            }
        }

        results.Sort(ByDistance);
        return results.Count;
    }

    /// <summary>Every collider a ray enters, nearest first, as a new array (for one-off queries).</summary>
    public RayHit[] RayCastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.DefaultRaycastMask, bool hitTriggers = true)
    {
        var results = new List<RayHit>();
        RayCastAll(origin, direction, results, maxDistance, layerMask, hitTriggers);
        return [.. results];
    }

    private Collider? RayCandidate(int slot, int layerMask, bool hitTriggers)
    {
        var collider = _colliders[slot];
        if (collider is null || !collider.IsActiveAndEnabled || (collider.IsTrigger && !hitTriggers))
        {
            return null;
        }

        int layer = collider.SceneObject.Layer;
        return (uint)layer < Layers.Count && (layerMask & (1 << layer)) != 0 ? collider : null;
    }

    /// <summary>Fills <paramref name="shapes"/> with the solid shapes, as they stand now, whose bounds meet <paramref name="region"/>.</summary>
    internal void GatherSolids(Bounds region, CharacterMover mover, List<WorldShape> shapes)
    {
        shapes.Clear();
        int layer = mover.SceneObject.Layer;
        Search(region, _near, live: true);
        foreach (int slot in _near)
        {
            var collider = _colliders[slot];
            if (collider is null || collider.IsTrigger || !collider.IsActiveAndEnabled
                || !LayerCollisions.Collide(layer, collider.SceneObject.Layer))
            {
                continue;
            }

            var shape = ShapeOf(slot, collider);
            if (shape.Bounds.Intersects(region) && !collider.Transform.IsChildOf(mover.Transform))
            {
                shapes.Add(shape);
            }
        }
    }

    /// <summary>The shape as it stands now: the placed one unless the collider moved or changed since.</summary>
    private WorldShape ShapeOf(int slot, Collider collider) => _pending[slot] ? collider.ComputeShape() : _placed[slot].Shape;

    /// <summary>The box a ray sweeps; an endless ray reaches everything.</summary>
    private static Bounds RayRegion(Vector3 origin, Vector3 unit, float maxDistance)
    {
        if (!float.IsFinite(maxDistance))
        {
            return new Bounds(new Vector3(float.NegativeInfinity), new Vector3(float.PositiveInfinity));
        }

        var end = origin + (unit * maxDistance);
        return new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end));
    }

    private static bool TryNormalize(Vector3 direction, out Vector3 unit)
    {
        float length = direction.Length();
        unit = length > 1e-12f ? direction / length : Vector3.Zero;
        return length > 1e-12f;
    }
}
