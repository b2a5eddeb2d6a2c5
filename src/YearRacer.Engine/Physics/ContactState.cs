namespace YearRacer.Engine.Physics;

/// <summary>
/// One touching pair, keyed by its two slots; the lower slot is <see cref="First"/>. It is linked into a list of each
/// side's contacts, so a collider's contacts are walked and unlinked without a search or a lookup.
/// </summary>
internal struct ContactState
{
    public Collider First;
    public Collider Second;
    public int FirstSlot;
    public int SecondSlot;

    /// <summary>The pair's key while the contact is in use; -1 while its place is free.</summary>
    public long Key;

    public bool IsTrigger;

    /// <summary>The step that last saw the pair touching.</summary>
    public int Stamp;

    /// <summary>Whether each side was told of the enter, and so is owed the exit.</summary>
    public bool FirstAnnounced;
    public bool SecondAnnounced;

    /// <summary>The neighbours in the first side's list and in the second side's list (-1 at an end).</summary>
    public int PreviousOfFirst;
    public int NextOfFirst;
    public int PreviousOfSecond;
    public int NextOfSecond;

    /// <summary>The next (newer) contact in <paramref name="slot"/>'s list, or -1.</summary>
    public readonly int NextOf(int slot) => slot == FirstSlot ? NextOfFirst : NextOfSecond;

    /// <summary>The previous (older) contact in <paramref name="slot"/>'s list, or -1.</summary>
    public readonly int PreviousOf(int slot) => slot == FirstSlot ? PreviousOfFirst : PreviousOfSecond;
}
