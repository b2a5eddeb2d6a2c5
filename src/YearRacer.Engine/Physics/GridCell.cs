namespace YearRacer.Engine.Physics;

/// <summary>
/// The colliders whose bounds reach into one grid cell, in no particular order, each with its placed bounds, so a
/// search tests them without reaching into the per-slot arrays.
/// </summary>
internal sealed class GridCell
{
    // Room for a crowd (an enemy's body parts, a busy stretch of road where a dozen standing colliders and the ones
    // passing meet), so a cell seldom grows during play; a grown cell keeps its room when it is handed back.
    private CellEntry[] _entries = new CellEntry[32];

    public int Count { get; private set; }

    public ref readonly CellEntry this[int index] => ref _entries[index];

    public void Add(in CellEntry entry)
    {
        if (Count == _entries.Length)
        {
            Array.Resize(ref _entries, Count * 2);
        }

        _entries[Count++] = entry;
    }

    public void Remove(int slot)
    {
        int index = IndexOf(slot);
        _entries[index] = _entries[--Count];
    }

    public void Update(int slot, in Bounds bounds)
    {
        ref var entry = ref _entries[IndexOf(slot)];
        entry = entry with { Bounds = bounds };
    }

    private int IndexOf(int slot)
    {
        for (int i = 0; i < Count; i++)
        {
            if (_entries[i].Slot == slot)
            {
                return i;
            }
        }

        throw new InvalidOperationException($"Slot {slot} is not in this cell.");
    }
}
