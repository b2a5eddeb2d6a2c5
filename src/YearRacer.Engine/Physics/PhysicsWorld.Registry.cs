namespace YearRacer.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private const int InitialSlots = 64;

    // The step's working lists start this long, so a busier moment later in play does not grow them.
    private const int WorkingListCapacity = 1024;

    // Per slot: the collider, what a pair test reads of it as placed, and its placed bounds. A slot freed by a leaving
    // collider is reused.
    private Collider?[] _colliders = new Collider?[InitialSlots];
    private PlacedCollider[] _placed = new PlacedCollider[InitialSlots];
    private Bounds[] _bounds = new Bounds[InitialSlots];
    private int _slotCount;
    private readonly Stack<int> _freeSlots = new(InitialSlots);
    private int _registeredCount;
    private int _layerTableVersion;
    private bool _bodiesChanged;

    // Per slot: to be placed again at the next step (it joined, moved, changed shape or layer, or may have left), and
    // the list of such slots. Only these are looked at by the next step; every other collider stands as it was placed.
    private bool[] _pending = new bool[InitialSlots];
    private readonly List<int> _pendingSlots = new(WorkingListCapacity);

    /// <summary>Colliders now taking part (enabled on active objects), including those joining at the next step.</summary>
    public int ColliderCount => _registeredCount;

    internal void Register(Collider collider)
    {
        if (collider.Slot >= 0)
        {
            return;
        }

        int slot = _freeSlots.Count > 0 ? _freeSlots.Pop() : NewSlot();
        _colliders[slot] = collider;
        ref var placed = ref _placed[slot];
        placed.Owner = collider.SceneObject;
        placed.Shape = collider.ComputeShape();
        placed.HasBody = collider.AttachedBody is not null;
        _bounds[slot] = placed.Shape.Bounds;
        _handlers[slot] = default;
        _changed[slot] = false;
        collider.Slot = slot;
        collider.Physics = this;
        collider.Transform.Watch(collider);
        _registeredCount++;
        MarkPending(slot);
    }

    internal void Unregister(Collider collider)
    {
        int slot = collider.Slot;
        if (slot < 0 || collider.Physics != this)
        {
            return;
        }

        EndContactsOf(slot);
        RemoveFromGrid(slot);
        collider.Transform.Unwatch(collider);
        _colliders[slot] = null;
        _placed[slot].Owner = null;
        _pending[slot] = false;
        collider.Slot = -1;
        _registeredCount--;
        _freeSlots.Push(slot);
    }

    /// <summary>The collider in <paramref name="slot"/> is looked at again by the next step.</summary>
    internal void MarkPending(int slot)
    {
        if (!_pending[slot])
        {
            _pending[slot] = true;
            _pendingSlots.Add(slot);
        }
    }

    /// <summary>
    /// Places again every collider marked since the last step, dropping those that read inactive (destroyed ones are
    /// disabled only at the end of the frame) and moving the others in the grid. A change of the layer table places
    /// every collider again; a change of bodies only those whose body came or went.
    /// </summary>
    private void PrepareColliders()
    {
        if (_layerTableVersion != LayerCollisions.Version)
        {
            _layerTableVersion = LayerCollisions.Version;
            MarkAllPending();
        }

        if (_bodiesChanged)
        {
            _bodiesChanged = false;
            MarkBodyChanges();
        }

        foreach (int slot in _changedSlots)
        {
            _changed[slot] = false;
        }

        _changedSlots.Clear();
        // Indexed: leaving colliders end contacts, which never marks others, but stay safe if so.
        for (int i = 0; i < _pendingSlots.Count; i++)
        {
            int slot = _pendingSlots[i];
            if (!_pending[slot] || _colliders[slot] is not { } collider)
            {
                continue;
            }

            _pending[slot] = false;
            if (collider.IsActiveAndEnabled)
            {
                Place(slot, collider);
            }
            else
            {
                Unregister(collider);
            }
        }

        _pendingSlots.Clear();
    }

    private void MarkAllPending()
    {
        for (int slot = 0; slot < _slotCount; slot++)
        {
            if (_colliders[slot] is not null)
            {
                MarkPending(slot);
            }
        }
    }

    private void MarkBodyChanges()
    {
        for (int slot = 0; slot < _slotCount; slot++)
        {
            if (_colliders[slot] is { } collider && (collider.AttachedBody is not null) != _placed[slot].HasBody)
            {
                _placed[slot].HasBody = !_placed[slot].HasBody;
                MarkPending(slot);
            }
        }
    }

    private int NewSlot()
    {
        if (_slotCount == _colliders.Length)
        {
            int size = _colliders.Length * 2;
            Array.Resize(ref _colliders, size);
            Array.Resize(ref _placed, size);
            Array.Resize(ref _bounds, size);
            Array.Resize(ref _changed, size);
            Array.Resize(ref _handlers, size);
            _contacts.GrowSlots(size);
            Array.Resize(ref _pending, size);
            Array.Resize(ref _cellRanges, size);
            Array.Resize(ref _inGrid, size);
            Array.Resize(ref _homeCells, size);
            Array.Resize(ref _homePlaces, size);
            Array.Resize(ref _searchMarks, size);

            // Room for every slot to be freed or to outgrow the grid, so colliders leaving or growing in play never
            // grow these (they grow here, when colliders are made, which allocates anyway).
            _freeSlots.EnsureCapacity(size);
            _largeSlots.EnsureCapacity(size);
        }

        return _slotCount++;
    }

    /// <summary>Told by bodies when they come or go, so colliders look up their body again at the next step.</summary>
    internal void BodiesChanged() => _bodiesChanged = true;
}
