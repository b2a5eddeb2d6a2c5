namespace YearRacer.Game.Content;

/// <summary>
/// A registry of the object kinds that level files can name. Each world's state holds one (a fresh launch starts from
/// the kinds below); each subsystem registers its kinds in the constructor, one line each, so adding a kind never
/// touches the loader.
/// </summary>
public sealed class TrackObjectKinds
{
    private readonly Dictionary<string, TrackObjectKind> _kinds = new(StringComparer.Ordinal);

    /// <summary>A registry of every kind the game knows.</summary>
    public TrackObjectKinds()
    {
        Register(RoadPieceKind.Create());
        Register(PlayerCarKind.Create());
        Register(EndTriggerKind.Create());
        Register(EnemyKind.Create());
        Register(TutorialTriggerKind.Create());
        Register(CarPartKind.Create());
        Register(ConveyorBeltKind.Create());
        Register(YearGateKind.Create());
        Register(TrapKind.Create());
        Register(PadKind.Create());
        Register(MoneyKind.Create());
        Register(DriftStarterKind.Create());
        Register(DriftEnderKind.Create());
        Register(SceneryKind.Create());
        Register(StatGateKind.Create());
        Register(FinishKind.Create());
    }

    /// <summary>The registered kind names in ordinal order.</summary>
    public IEnumerable<string> Names => _kinds.Keys.Order(StringComparer.Ordinal);

    /// <summary>Registers or replaces a kind.</summary>
    public void Register(TrackObjectKind kind) => _kinds[kind.Kind] = kind;

    /// <summary>The kind named by the text at <paramref name="cursor"/>; an unknown name fails there.</summary>
    public TrackObjectKind Resolve(JsonCursor cursor)
    {
        string name = cursor.String();
        return _kinds.TryGetValue(name, out var kind) ? kind : throw cursor.Fail($"unknown kind \"{name}\"; known kinds: {string.Join(", ", Names)}");
    }
}
