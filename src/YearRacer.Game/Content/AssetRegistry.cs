namespace YearRacer.Game.Content;

/// <summary>
/// Code-built assets of one kind by id, so content files can name them. Registering an id again replaces the asset,
/// which lets later content replace a stand-in.
/// </summary>
public sealed class AssetRegistry<T>(string kindName) where T : class
{
    private readonly Dictionary<string, T> _assets = new(StringComparer.Ordinal);

    /// <summary>What the assets are, for messages ("template", "picture").</summary>
    public string KindName { get; } = kindName;

    /// <summary>The registered ids in ordinal order.</summary>
    public IEnumerable<string> Ids => _assets.Keys.Order(StringComparer.Ordinal);

    /// <summary>Registers or replaces the asset of <paramref name="id"/>.</summary>
    public void Register(string id, T asset) => _assets[id] = asset;

    /// <summary>The asset of <paramref name="id"/>, when registered.</summary>
    public bool TryGet(string id, out T asset) => _assets.TryGetValue(id, out asset!);

    /// <summary>The asset named by the text at <paramref name="cursor"/>; an unknown id fails there.</summary>
    public T Resolve(JsonCursor cursor)
    {
        string id = cursor.String();
        return TryGet(id, out var asset) ? asset : throw cursor.Fail($"no {KindName} has the id \"{id}\"; known ids: {string.Join(", ", Ids)}");
    }
}
