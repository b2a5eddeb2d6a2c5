namespace YearRacer.Engine.Physics;

/// <summary>One touching pair, keyed by its two slots; the lower slot is <see cref="First"/>.</summary>
internal struct ContactState
{
    public Collider First;
    public Collider Second;
    public int FirstSlot;
    public int SecondSlot;
    public bool IsTrigger;

    /// <summary>The step that last saw the pair touching.</summary>
    public int Stamp;

    /// <summary>Whether each side was told of the enter, and so is owed the exit.</summary>
    public bool FirstAnnounced;
    public bool SecondAnnounced;
}
