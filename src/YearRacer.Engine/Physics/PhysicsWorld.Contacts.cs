namespace YearRacer.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly ContactTable _contacts = new(WorkingListCapacity, InitialSlots);
    private readonly List<ContactEvent> _events = new(WorkingListCapacity);
    private readonly List<ContactEvent> _pendingExits = new(WorkingListCapacity);
    private int _stamp;

    // Events whose handlers are read ahead together before they are delivered.
    private const int ReadAhead = 32;

    // Keeps the read-ahead's loads: a result nobody stores could be dropped by the compiler.
    private bool _readAheadSeen;

    /// <summary>Pairs touching as of the last step.</summary>
    public int ContactCount => _contacts.Count;

    private static long KeyOf(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private void FindContacts()
    {
        _stamp++;
        _events.AddRange(_pendingExits);
        _pendingExits.Clear();
        Sweep();
        // Only contacts of shapes placed afresh can have ended: a pair of two unchanged shapes was not tested and still touches.
        foreach (int slot in _changedSlots)
        {
            // Newest first; ending a contact leaves the older ones linked.
            for (int index = _contacts.NewestOf(slot); index >= 0;)
            {
                ref readonly var contact = ref _contacts[index];
                int older = contact.PreviousOf(slot);
                if (contact.Stamp != _stamp)
                {
                    EndContact(index);
                }

                index = older;
            }
        }
    }

    private void EndContact(int index)
    {
        var contact = _contacts.Remove(index);
        if (contact.IsTrigger && (contact.FirstAnnounced || contact.SecondAnnounced))
        {
            _events.Add(new ContactEvent(ContactEventKind.TriggerExit, contact.First, contact.FirstSlot, contact.Second, contact.SecondSlot, -1, contact.Key, contact.FirstAnnounced, contact.SecondAnnounced));
        }
    }

    private void TestPair(int a, int b)
    {
        ref readonly var placedA = ref _placed[a];
        ref readonly var placedB = ref _placed[b];
        bool trigger = placedA.IsTrigger || placedB.IsTrigger;
        if (!trigger && !placedA.HasBody && !placedB.HasBody)
        {
            return;
        }

        if (placedA.Owner == placedB.Owner
            || !LayerCollisions.Collide(placedA.Layer, placedB.Layer)
            || !ShapeGeometry.Overlap(placedA.Shape, placedB.Shape))
        {
            return;
        }

        long key = KeyOf(a, b);
        int index = _contacts.FindOrAdd(a, b, key, out bool added);
        if (!added)
        {
            _contacts[index].Stamp = _stamp;
            return;
        }

        var first = _colliders[int.Min(a, b)]!;
        var second = _colliders[int.Max(a, b)]!;

        _contacts.Start(index, new ContactState
        {
            First = first,
            Second = second,
            FirstSlot = int.Min(a, b),
            SecondSlot = int.Max(a, b),
            Key = key,
            IsTrigger = trigger,
            Stamp = _stamp,
        });
        var kind = trigger ? ContactEventKind.TriggerEnter : ContactEventKind.CollisionEnter;
        _events.Add(new ContactEvent(kind, first, int.Min(a, b), second, int.Max(a, b), index, key, true, true));
    }

    /// <summary>Ends every contact of a leaving collider; partners that got the enter are owed the exit in the next step.</summary>
    private void EndContactsOf(int slot)
    {
        // Oldest first: removing the oldest makes the next one the oldest.
        for (int index = _contacts.OldestOf(slot); index >= 0; index = _contacts.OldestOf(slot))
        {
            var contact = _contacts.Remove(index);
            bool firstLeaves = contact.FirstSlot == slot;
            var stays = firstLeaves ? contact.Second : contact.First;
            int staysSlot = firstLeaves ? contact.SecondSlot : contact.FirstSlot;
            var leaves = firstLeaves ? contact.First : contact.Second;
            bool owed = firstLeaves ? contact.SecondAnnounced : contact.FirstAnnounced;
            if (contact.IsTrigger && owed)
            {
                _pendingExits.Add(new ContactEvent(ContactEventKind.TriggerExit, stays, staysSlot, leaves, slot, -1, contact.Key, true, false));
            }
        }
    }

    private void Dispatch()
    {
        // Indexed: nothing is appended during the walk (exits of leavers wait for the next step), but stay safe if so.
        for (int i = 0; i < _events.Count; i++)
        {
            if (i % ReadAhead == 0)
            {
                ReadHandlersAhead(i);
            }

            var e = _events[i];
            if (e.Kind == ContactEventKind.TriggerExit)
            {
                if (e.ToFirst)
                {
                    Deliver(e.Kind, e.FirstSlot, e.First, e.Second);
                }

                if (e.ToSecond)
                {
                    Deliver(e.Kind, e.SecondSlot, e.Second, e.First);
                }

                continue;
            }

            if (Announce(e, first: true))
            {
                Deliver(e.Kind, e.FirstSlot, e.First, e.Second);
            }

            // The first side's callbacks may have ended the contact; then the second side never hears of it.
            if (Announce(e, first: false))
            {
                Deliver(e.Kind, e.SecondSlot, e.Second, e.First);
            }
        }

        _events.Clear();
    }

    /// <summary>
    /// Reads the handlers of the next <see cref="ReadAhead"/> events, changing nothing: each is a separate object, most
    /// of them out of the caches in a long level, and reading them in one short loop waits for them together instead of
    /// one by one inside the callbacks.
    /// </summary>
    private void ReadHandlersAhead(int from)
    {
        int version = _world.ComponentsVersion;
        int end = int.Min(from + ReadAhead, _events.Count);
        bool any = false;
        for (int i = from; i < end; i++)
        {
            var e = _events[i];
            any |= EnabledHandler(e.FirstSlot, version) | EnabledHandler(e.SecondSlot, version);
        }

        _readAheadSeen = any;
    }

    private bool EnabledHandler(int slot, int version)
    {
        ref readonly var handlers = ref _handlers[slot];
        return handlers.Version == version && handlers.Only is { Enabled: true };
    }

    /// <summary>
    /// Marks one side as told of the enter; false when the contact has ended or either collider reads as gone
    /// (a destroyed collider stays listed until the next step but touches nothing new).
    /// </summary>
    private bool Announce(in ContactEvent e, bool first)
    {
        ref var contact = ref _contacts[e.Contact];
        if (contact.Key != e.Key || !TakesPart(e.FirstSlot, e.First) || !TakesPart(e.SecondSlot, e.Second))
        {
            return false;
        }

        if (first)
        {
            contact.FirstAnnounced = true;
        }
        else
        {
            contact.SecondAnnounced = true;
        }

        return true;
    }
}
