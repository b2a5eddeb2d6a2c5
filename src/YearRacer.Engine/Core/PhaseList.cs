namespace YearRacer.Engine.Core;

/// <summary>
/// The started components of one per-frame phase, kept in creation order. Entries are added only at the start point
/// of the frame and removed only at its end, so a walk never sees the list change under it.
/// </summary>
internal sealed class PhaseList<THook> where THook : class
{
    // Room for a busy level's components from the start: pooled objects (projectiles) start one by one during play,
    // and a list that grew then would allocate in the middle of a run.
    private const int InitialRoom = 256;
    private static readonly Predicate<Entry> IsDead = entry => entry.Component.Destroyed;
    private readonly List<Entry> _entries = new(InitialRoom);

    public int Count => _entries.Count;

    public Entry this[int index] => _entries[index];

    public void Add(Component component, THook hook)
    {
        var entry = new Entry(component, hook);
        int index = _entries.Count;
        // Usually the newest component: scan back from the end.
        while (index > 0 && _entries[index - 1].Component.Sequence > component.Sequence)
        {
            index--;
        }

        _entries.Insert(index, entry);
    }

    /// <summary>Takes out the entry of a component that starts again (only at the start point, as adding).</summary>
    public void Remove(Component component)
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_entries[i].Component, component))
            {
                _entries.RemoveAt(i);
                return;
            }
        }
    }

    public void RemoveDestroyed() => _entries.RemoveAll(IsDead);

    public void Clear() => _entries.Clear();

    internal readonly record struct Entry(Component Component, THook Hook);
}
