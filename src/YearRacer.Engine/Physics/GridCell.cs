namespace YearRacer.Engine.Physics;

/// <summary>
/// The colliders whose bounds reach into one grid cell, in no particular order, each with its placed bounds, so a
/// search tests them without reaching into the per-slot arrays. The first entries lie in the cell itself: a search
/// reaches them with the cell, not through a second, separately placed array.
/// </summary>
internal sealed class GridCell
{
    // Room for a crowd (an enemy's body parts, a busy stretch of road where a dozen standing colliders and the ones
    // passing meet), so a cell seldom grows during play; a grown cell keeps its room when it is handed back.
    private CellEntries _entries;
    private CellEntry[]? _more;

    public int Count { get; private set; }

    public ref readonly CellEntry this[int index] => ref Entry(index);

    /// <summary>Adds <paramref name="entry"/>; returns its place, which stays until an entry before the end is removed.</summary>
    public int Add(in CellEntry entry)
    {
        int room = CellEntries.Length + (_more?.Length ?? 0);
        if (Count == room)
        {
            Array.Resize(ref _more, int.Max(CellEntries.Length, (_more?.Length ?? 0) * 2));
        }

        Entry(Count) = entry;
        return Count++;
    }

    /// <summary>
    /// Removes the entry at <paramref name="index"/>; the last entry takes its place. Returns the slot of that moved
    /// entry when it lies in this cell alone (its owner keeps its place), or -1.
    /// </summary>
    public int RemoveAt(int index)
    {
        ref var last = ref Entry(--Count);
        if (index == Count)
        {
            return -1;
        }

        Entry(index) = last;
        return last.Shared ? -1 : last.Slot;
    }

    public void UpdateAt(int index, in Bounds bounds)
    {
        ref var entry = ref Entry(index);
        entry = entry with { Bounds = bounds };
    }

    public void Update(int slot, in Bounds bounds) => UpdateAt(IndexOf(slot), bounds);

    private ref CellEntry Entry(int index) =>
        ref index < CellEntries.Length ? ref _entries[index] : ref _more![index - CellEntries.Length];

    public int IndexOf(int slot)
    {
        for (int i = 0; i < Count; i++)
        {
            if (Entry(i).Slot == slot)
            {
                return i;
            }
        }

        throw new InvalidOperationException($"Slot {slot} is not in this cell.");
    }
}
