namespace YearRacer.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // The sweep order: slots sorted by the lowest z of their bounds, with those keys alongside for a cache-friendly sweep.
    private int[] _order = new int[InitialSlots];
    private float[] _orderMinZ = new float[InitialSlots];
    private int _orderCount;

    private void AppendToOrder(int slot)
    {
        if (_orderCount == _order.Length)
        {
            Array.Resize(ref _order, _order.Length * 2);
            Array.Resize(ref _orderMinZ, _orderMinZ.Length * 2);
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
    /// Places every shape and re-sorts the order by insertion: objects move little between steps, so the order is nearly
    /// sorted and this costs about one pass.
    /// </summary>
    private void PlaceAndSort()
    {
        for (int i = 0; i < _orderCount; i++)
        {
            int slot = _order[i];
            _shapes[slot] = _colliders[slot]!.ComputeShape();
            _orderMinZ[i] = _shapes[slot].Bounds.Min.Z;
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
    }
}
