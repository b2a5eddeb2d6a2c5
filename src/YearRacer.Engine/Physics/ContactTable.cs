using System.Runtime.InteropServices;

namespace YearRacer.Engine.Physics;

/// <summary>
/// The touching pairs: one array of contacts whose free places are reused, a map from pair key to place, and per slot a
/// list of its contacts (oldest first) threaded through the contacts themselves. Nothing is allocated per contact, so a
/// steady scene allocates nothing however many partners a collider has; the array and map grow only past their largest
/// count so far.
/// </summary>
internal sealed class ContactTable
{
    private const int None = -1;

    // A pair is found by walking the shorter of its two lists when that is this short (the contact walked to is the
    // one the step reads next anyway), and through the map otherwise (a crowd touching a crowd).
    private const int ShortList = 8;

    private readonly Dictionary<long, int> _byKey;
    private ContactState[] _contacts;
    private int _highWater;
    private int _firstFree = None;
    private int[] _heads;
    private int[] _tails;
    private int[] _counts;

    public ContactTable(int capacity, int slots)
    {
        _byKey = new Dictionary<long, int>(capacity);
        _contacts = new ContactState[capacity];
        _heads = NewLinks(slots);
        _tails = NewLinks(slots);
        _counts = new int[slots];
    }

    public int Count => _byKey.Count;

    public ref ContactState this[int index] => ref _contacts[index];

    /// <summary>The oldest contact of <paramref name="slot"/>, or -1.</summary>
    public int OldestOf(int slot) => _heads[slot];

    /// <summary>The newest contact of <paramref name="slot"/>, or -1.</summary>
    public int NewestOf(int slot) => _tails[slot];

    /// <summary>Makes room for slots up to <paramref name="slots"/>.</summary>
    public void GrowSlots(int slots)
    {
        int old = _heads.Length;
        Array.Resize(ref _heads, slots);
        Array.Resize(ref _tails, slots);
        Array.Resize(ref _counts, slots);
        Array.Fill(_heads, None, old, slots - old);
        Array.Fill(_tails, None, old, slots - old);
    }

    /// <summary>
    /// The place of the contact of slots <paramref name="a"/> and <paramref name="b"/> (pair key <paramref name="key"/>);
    /// a new place (to be filled by <see cref="Start"/>) when they have none.
    /// </summary>
    public int FindOrAdd(int a, int b, long key, out bool added)
    {
        int shorter = _counts[a] <= _counts[b] ? a : b;
        if (_counts[shorter] <= ShortList)
        {
            for (int index = _heads[shorter]; index >= 0; index = _contacts[index].NextOf(shorter))
            {
                if (_contacts[index].Key == key)
                {
                    added = false;
                    return index;
                }
            }

            added = true;
            int free = TakeFreePlace();
            _byKey.Add(key, free);
            return free;
        }

        ref int place = ref CollectionsMarshal.GetValueRefOrAddDefault(_byKey, key, out bool exists);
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
        contact.PreviousOfFirst = _tails[state.FirstSlot];
        contact.NextOfFirst = None;
        contact.PreviousOfSecond = _tails[state.SecondSlot];
        contact.NextOfSecond = None;
        Append(index, state.FirstSlot, contact.PreviousOfFirst);
        Append(index, state.SecondSlot, contact.PreviousOfSecond);
        _counts[state.FirstSlot]++;
        _counts[state.SecondSlot]++;
    }

    /// <summary>Takes the contact out of the map and both lists and frees its place; returns what it held.</summary>
    public ContactState Remove(int index)
    {
        var contact = _contacts[index];
        Unlink(contact.FirstSlot, contact.PreviousOfFirst, contact.NextOfFirst);
        Unlink(contact.SecondSlot, contact.PreviousOfSecond, contact.NextOfSecond);
        _counts[contact.FirstSlot]--;
        _counts[contact.SecondSlot]--;
        _byKey.Remove(contact.Key);
        _contacts[index] = new ContactState { Key = None, NextOfFirst = _firstFree };
        _firstFree = index;
        return contact;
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
            _heads[slot] = index;
        }
        else
        {
            SetNext(previous, slot, index);
        }

        _tails[slot] = index;
    }

    private void Unlink(int slot, int previous, int next)
    {
        if (previous == None)
        {
            _heads[slot] = next;
        }
        else
        {
            SetNext(previous, slot, next);
        }

        if (next == None)
        {
            _tails[slot] = previous;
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

    private static int[] NewLinks(int slots)
    {
        var links = new int[slots];
        Array.Fill(links, None);
        return links;
    }
}
