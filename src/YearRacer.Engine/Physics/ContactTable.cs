using System.Runtime.InteropServices;

namespace YearRacer.Engine.Physics;

/// <summary>
/// The touching pairs: one array of contacts whose free places are reused, per slot a list of its contacts (oldest
/// first) threaded through the contacts themselves, and a map from pair key to place for the pairs of two crowded slots
/// (more than <see cref="ShortList"/> contacts each), the only pairs found through it. Nothing is allocated per contact,
/// so a steady scene allocates nothing however many partners a collider has; the array and map grow only past their
/// largest count so far.
/// </summary>
internal sealed class ContactTable
{
    private const int None = -1;

    // A pair is found by walking the shorter of its two lists when that is this short (the contact walked to is the
    // one the step reads next anyway), and through the map otherwise (a crowd touching a crowd). Most pairs never enter
    // the map: adding and removing each one there cost a scattered read of a map as large as all the contacts.
    private const int ShortList = 8;

    private readonly Dictionary<long, int> _crowdPairs;
    private ContactState[] _contacts;
    private int _count;
    private int _highWater;
    private int _firstFree = None;

    // Per slot, side by side: a pair's test reads both sides' lists.
    private SlotContacts[] _slots;

    public ContactTable(int capacity, int slots)
    {
        _crowdPairs = new Dictionary<long, int>(capacity);
        _contacts = new ContactState[capacity];
        _slots = new SlotContacts[slots];
        Array.Fill(_slots, Empty);
    }

    public int Count => _count;

    public ref ContactState this[int index] => ref _contacts[index];

    /// <summary>The oldest contact of <paramref name="slot"/>, or -1.</summary>
    public int OldestOf(int slot) => _slots[slot].Oldest;

    /// <summary>The newest contact of <paramref name="slot"/>, or -1.</summary>
    public int NewestOf(int slot) => _slots[slot].Newest;

    /// <summary>Makes room for slots up to <paramref name="slots"/>.</summary>
    public void GrowSlots(int slots)
    {
        int old = _slots.Length;
        Array.Resize(ref _slots, slots);
        Array.Fill(_slots, Empty, old, slots - old);
    }

    /// <summary>
    /// The place of the contact of slots <paramref name="a"/> and <paramref name="b"/> (pair key <paramref name="key"/>);
    /// a new place (to be filled by <see cref="Start"/>) when they have none.
    /// </summary>
    public int FindOrAdd(int a, int b, long key, out bool added)
    {
        int shorter = _slots[a].Count <= _slots[b].Count ? a : b;
        if (_slots[shorter].Count <= ShortList)
        {
            for (int index = _slots[shorter].Oldest; index >= 0; index = _contacts[index].NextOf(shorter))
            {
                if (_contacts[index].Key == key)
                {
                    added = false;
                    return index;
                }
            }

            added = true;
            return TakeFreePlace();
        }

        // Both crowded: the new pair's place goes into the map here; Start finds it there already.
        ref int place = ref CollectionsMarshal.GetValueRefOrAddDefault(_crowdPairs, key, out bool exists);
        added = !exists;
        if (!exists)
        {
            place = TakeFreePlace();
        }

        return place;
    }

    /// <summary>Fills the new place <paramref name="index"/> and appends it to both sides' lists.</summary>
    public void Start(int index, in ContactState state)
    {
        ref var contact = ref _contacts[index];
        contact = state;
        contact.PreviousOfFirst = _slots[state.FirstSlot].Newest;
        contact.NextOfFirst = None;
        contact.PreviousOfSecond = _slots[state.SecondSlot].Newest;
        contact.NextOfSecond = None;
        Append(index, state.FirstSlot, contact.PreviousOfFirst);
        Append(index, state.SecondSlot, contact.PreviousOfSecond);
        _count++;
        ChangeCount(state.FirstSlot, +1);
        ChangeCount(state.SecondSlot, +1);
        if (Crowded(state.FirstSlot) && Crowded(state.SecondSlot))
        {
            _crowdPairs.TryAdd(state.Key, index);
        }
    }

    /// <summary>Takes the contact out of the map and both lists and frees its place; returns what it held.</summary>
    public ContactState Remove(int index)
    {
        var contact = _contacts[index];
        if (Crowded(contact.FirstSlot) && Crowded(contact.SecondSlot))
        {
            _crowdPairs.Remove(contact.Key);
        }

        Unlink(contact.FirstSlot, contact.PreviousOfFirst, contact.NextOfFirst);
        Unlink(contact.SecondSlot, contact.PreviousOfSecond, contact.NextOfSecond);
        _count--;
        ChangeCount(contact.FirstSlot, -1);
        ChangeCount(contact.SecondSlot, -1);
        _contacts[index] = new ContactState { Key = None, NextOfFirst = _firstFree };
        _firstFree = index;
        return contact;
    }

    private bool Crowded(int slot) => _slots[slot].Count > ShortList;

    /// <summary>
    /// Changes the count of <paramref name="slot"/>'s contacts (already linked or unlinked); when the slot becomes
    /// crowded or stops being so, its pairs with crowded partners enter or leave the map.
    /// </summary>
    private void ChangeCount(int slot, int change)
    {
        bool wasCrowded = Crowded(slot);
        _slots[slot].Count += change;
        if (Crowded(slot) == wasCrowded)
        {
            return;
        }

        for (int index = _slots[slot].Oldest; index >= 0; index = _contacts[index].NextOf(slot))
        {
            ref readonly var contact = ref _contacts[index];
            if (Crowded(contact.FirstSlot == slot ? contact.SecondSlot : contact.FirstSlot))
            {
                if (wasCrowded)
                {
                    _crowdPairs.Remove(contact.Key);
                }
                else
                {
                    _crowdPairs.TryAdd(contact.Key, index);
                }
            }
        }
    }

    private int TakeFreePlace()
    {
        if (_firstFree != None)
        {
            int free = _firstFree;
            _firstFree = _contacts[free].NextOfFirst;
            return free;
        }

        if (_highWater == _contacts.Length)
        {
            Array.Resize(ref _contacts, _contacts.Length * 2);
        }

        return _highWater++;
    }

    private void Append(int index, int slot, int previous)
    {
        if (previous == None)
        {
            _slots[slot].Oldest = index;
        }
        else
        {
            SetNext(previous, slot, index);
        }

        _slots[slot].Newest = index;
    }

    private void Unlink(int slot, int previous, int next)
    {
        if (previous == None)
        {
            _slots[slot].Oldest = next;
        }
        else
        {
            SetNext(previous, slot, next);
        }

        if (next == None)
        {
            _slots[slot].Newest = previous;
        }
        else
        {
            ref var after = ref _contacts[next];
            if (after.FirstSlot == slot)
            {
                after.PreviousOfFirst = previous;
            }
            else
            {
                after.PreviousOfSecond = previous;
            }
        }
    }

    private void SetNext(int index, int slot, int next)
    {
        ref var contact = ref _contacts[index];
        if (contact.FirstSlot == slot)
        {
            contact.NextOfFirst = next;
        }
        else
        {
            contact.NextOfSecond = next;
        }
    }

    private static SlotContacts Empty => new() { Oldest = None, Newest = None };
}
