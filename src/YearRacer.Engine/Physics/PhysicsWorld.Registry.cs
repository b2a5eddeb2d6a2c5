using YearRacer.Engine.Core;

namespace YearRacer.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private const int InitialSlots = 64;

    // Per slot: the collider, its placed shape, what the shape was placed from, and its flags. Slots are reused, but
    // only after the sweep order has dropped them, so one slot is never in the order twice.
    private Collider?[] _colliders = new Collider?[InitialSlots];
    private WorldShape[] _shapes = new WorldShape[InitialSlots];
    private Bounds[] _bounds = new Bounds[InitialSlots];
    private Transform?[] _transforms = new Transform?[InitialSlots];
    private int[] _seenTransformVersions = new int[InitialSlots];
    private int[] _seenShapeVersions = new int[InitialSlots];
    private int[] _layers = new int[InitialSlots];
    private bool[] _isTrigger = new bool[InitialSlots];
    private bool[] _hasBody = new bool[InitialSlots];
    private bool[] _inOrder = new bool[InitialSlots];
    private int[] _contactCounts = new int[InitialSlots];
    private int _slotCount;
    private readonly Stack<int> _freeSlots = new();
    private readonly List<int> _releasedSlots = [];
    private readonly List<int> _joining = [];
    private int _registeredCount;
    private int _layerTableVersion;
    private bool _bodiesChanged;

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
        _transforms[slot] = collider.Transform;
        _shapes[slot] = collider.ComputeShape();
        _bounds[slot] = _shapes[slot].Bounds;
        _hasBody[slot] = collider.AttachedBody is not null;
        _contactCounts[slot] = 0;
        // Never seen: placed afresh in its first step.
        _seenShapeVersions[slot] = collider.ShapeVersion - 1;
        collider.Slot = slot;
        collider.Physics = this;
        _joining.Add(slot);
        _registeredCount++;
    }

    internal void Unregister(Collider collider)
    {
        int slot = collider.Slot;
        if (slot < 0 || collider.Physics != this)
        {
            return;
        }

        EndContactsOf(slot);
        _colliders[slot] = null;
        _transforms[slot] = null;
        collider.Slot = -1;
        _registeredCount--;
        if (_inOrder[slot])
        {
            _releasedSlots.Add(slot);
        }
        else
        {
            _joining.Remove(slot);
            _freeSlots.Push(slot);
        }
    }

    /// <summary>
    /// Drops colliders that read inactive (destroyed ones are disabled only at the end of the frame), places the others,
    /// admits joiners to the sweep order and sorts it. Slots follow creation order, which is close to memory order, so
    /// one walk over them is cheaper than a walk in z order.
    /// </summary>
    private void PrepareColliders()
    {
        bool replaceAll = _bodiesChanged || _layerTableVersion != LayerCollisions.Version;
        _layerTableVersion = LayerCollisions.Version;
        if (_bodiesChanged)
        {
            _bodiesChanged = false;
            for (int slot = 0; slot < _slotCount; slot++)
            {
                _hasBody[slot] = _colliders[slot]?.AttachedBody is not null;
            }
        }

        for (int slot = 0; slot < _slotCount; slot++)
        {
            if (_colliders[slot] is not { } collider)
            {
                continue;
            }

            if (collider.IsActiveAndEnabled)
            {
                Place(slot, collider, replaceAll);
            }
            else
            {
                Unregister(collider);
            }
        }

        if (_releasedSlots.Count > 0)
        {
            CompactOrder();
        }

        foreach (int slot in _joining)
        {
            AppendToOrder(slot);
        }

        _joining.Clear();
        SortOrder();
    }

    private int NewSlot()
    {
        if (_slotCount == _colliders.Length)
        {
            int size = _colliders.Length * 2;
            Array.Resize(ref _colliders, size);
            Array.Resize(ref _shapes, size);
            Array.Resize(ref _bounds, size);
            Array.Resize(ref _transforms, size);
            Array.Resize(ref _seenTransformVersions, size);
            Array.Resize(ref _seenShapeVersions, size);
            Array.Resize(ref _layers, size);
            Array.Resize(ref _isTrigger, size);
            Array.Resize(ref _changed, size);
            Array.Resize(ref _hasBody, size);
            Array.Resize(ref _inOrder, size);
            Array.Resize(ref _contactCounts, size);
        }

        return _slotCount++;
    }

    /// <summary>Told by bodies when they come or go, so colliders look up their body again at the next step.</summary>
    internal void BodiesChanged() => _bodiesChanged = true;
}
