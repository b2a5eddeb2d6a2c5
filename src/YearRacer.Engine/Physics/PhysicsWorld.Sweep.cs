namespace YearRacer.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // The sweep order: slots sorted by the lowest z of their bounds, with the keys and bounds alongside so the sweep
    // reads memory in order.
    private int[] _order = new int[InitialSlots];
    private float[] _orderMinZ = new float[InitialSlots];
    private Bounds[] _orderBounds = new Bounds[InitialSlots];
    private int _orderCount;

    // Per slot: placed afresh this step. Pairs of two unchanged shapes keep their state without a test.
    private bool[] _changed = new bool[InitialSlots];

    private void AppendToOrder(int slot)
    {
        if (_orderCount == _order.Length)
        {
            Array.Resize(ref _order, _order.Length * 2);
            Array.Resize(ref _orderMinZ, _order.Length);
            Array.Resize(ref _orderBounds, _order.Length);
        }

        _order[_orderCount] = slot;
        _orderMinZ[_orderCount] = float.NegativeInfinity;
        _orderCount++;
        _inOrder[slot] = true;
    }

    private void CompactOrder()
    {
        int kept = 0;
        for (int i = 0; i < _orderCount; i++)
        {
            int slot = _order[i];
            if (_colliders[slot] is null)
            {
                _inOrder[slot] = false;
                continue;
            }

            _order[kept] = slot;
            _orderMinZ[kept] = _orderMinZ[i];
            kept++;
        }

        _orderCount = kept;
        foreach (int slot in _releasedSlots)
        {
            _freeSlots.Push(slot);
        }

        _releasedSlots.Clear();
    }

    /// <summary>
    /// Places the shape again when its transform, settings or layer changed (or always after a change of bodies or of the
    /// layer table) and notes whether it did.
    /// </summary>
    private void Place(int slot, Collider collider, bool replaceAll)
    {
        int transformVersion = _transforms[slot]!.WorldVersion;
        int layer = collider.SceneObject.Layer;
        bool changed = replaceAll
            || transformVersion != _seenTransformVersions[slot]
            || collider.ShapeVersion != _seenShapeVersions[slot]
            || layer != _layers[slot];
        if (changed)
        {
            _shapes[slot] = collider.ComputeShape();
            _bounds[slot] = _shapes[slot].Bounds;
            _seenTransformVersions[slot] = transformVersion;
            _seenShapeVersions[slot] = collider.ShapeVersion;
            _layers[slot] = layer;
            _isTrigger[slot] = collider.IsTrigger;
        }

        _changed[slot] = changed;
    }

    /// <summary>
    /// Re-sorts the order by insertion: objects move little between steps, so the order is nearly sorted and this costs
    /// about one pass.
    /// </summary>
    private void SortOrder()
    {
        for (int i = 0; i < _orderCount; i++)
        {
            _orderMinZ[i] = _bounds[_order[i]].Min.Z;
        }

        for (int i = 1; i < _orderCount; i++)
        {
            float key = _orderMinZ[i];
            int slot = _order[i];
            int j = i - 1;
            while (j >= 0 && _orderMinZ[j] > key)
            {
                _orderMinZ[j + 1] = _orderMinZ[j];
                _order[j + 1] = _order[j];
                j--;
            }

            _orderMinZ[j + 1] = key;
            _order[j + 1] = slot;
        }

        for (int i = 0; i < _orderCount; i++)
        {
            _orderBounds[i] = _bounds[_order[i]];
        }
    }

    /// <summary>Every pair whose bounds overlap along z, then in x and y, with at least one shape placed afresh.</summary>
    private void Sweep()
    {
        for (int i = 0; i < _orderCount; i++)
        {
            int a = _order[i];
            bool aChanged = _changed[a];
            ref readonly var bounds = ref _orderBounds[i];
            float maxZ = bounds.Max.Z;
            for (int j = i + 1; j < _orderCount && _orderMinZ[j] <= maxZ; j++)
            {
                int b = _order[j];
                if ((aChanged || _changed[b]) && bounds.Intersects(_orderBounds[j]))
                {
                    TestPair(a, b);
                }
            }
        }
    }
}
