namespace YearRacer.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<int> _changedSlots = new(WorkingListCapacity);
    private readonly List<int> _near = new(WorkingListCapacity);

    // Per slot: placed afresh this step. Pairs of two unchanged shapes keep their state without a test.
    private bool[] _changed = new bool[InitialSlots];

    /// <summary>Places the shape again from its transform and settings, and moves it in the grid.</summary>
    private void Place(int slot, Collider collider)
    {
        ref var placed = ref _placed[slot];
        placed.Shape = collider.ComputeShape();
        placed.Layer = collider.SceneObject.Layer;
        placed.IsTrigger = collider.IsTrigger;
        _bounds[slot] = placed.Shape.Bounds;
        UpdateGrid(slot);
        _changed[slot] = true;
        _changedSlots.Add(slot);
    }

    /// <summary>
    /// Every pair with at least one shape placed afresh whose bounds overlap: each changed collider against the colliders
    /// in its cells, in the order they changed, a pair of two changed ones once.
    /// </summary>
    private void Sweep()
    {
        foreach (int a in _changedSlots)
        {
            SearchOwnBounds(a, _near);
            foreach (int b in _near)
            {
                if (b != a && !(_changed[b] && b < a))
                {
                    TestPair(a, b);
                }
            }
        }
    }
}
