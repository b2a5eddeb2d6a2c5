namespace YearRacer.Game.Content;

/// <summary>
/// The registry of object kinds that level files can name. Each subsystem registers its kinds here, so adding a kind
/// never touches the loader.
/// </summary>
public static class TrackObjectKinds
{
    private static readonly Dictionary<string, TrackObjectKind> _kinds = new(StringComparer.Ordinal);

    static TrackObjectKinds()
    {
        Register(RoadPieceKind.Create());
        Register(PlayerCarKind.Create());
        Register(EndTriggerKind.Create());
        Register(StatGateKind.Create());
        Register(FinishKind.Create());
    }

    /// <summary>The registered kind names in ordinal order.</summary>
    public static IEnumerable<string> Names => _kinds.Keys.Order(StringComparer.Ordinal);

    /// <summary>Registers or replaces a kind.</summary>
    public static void Register(TrackObjectKind kind) => _kinds[kind.Kind] = kind;

    /// <summary>The kind named by the text at <paramref name="cursor"/>; an unknown name fails there.</summary>
    public static TrackObjectKind Resolve(JsonCursor cursor)
    {
        string name = cursor.String();
        return _kinds.TryGetValue(name, out var kind) ? kind : throw cursor.Fail($"unknown kind \"{name}\"; known kinds: {string.Join(", ", Names)}");
    }
}
