namespace YearRacer.Engine.Services;

/// <summary>The three typed tables of the key-value store; a key lives in at most one of them.</summary>
internal sealed class StoreContents
{
    // Room for a game's keys from the start: a table that grew at the first write of a new key (the first purchase
    // of an upgrade) would allocate in a frame of play.
    private const int KeyRoom = 32;

    public Dictionary<string, int> Ints { get; } = new(KeyRoom, StringComparer.Ordinal);

    public Dictionary<string, float> Floats { get; } = new(KeyRoom, StringComparer.Ordinal);

    public Dictionary<string, string> Strings { get; } = new(KeyRoom, StringComparer.Ordinal);

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>Removes the key from every table; true when it was present.</summary>
    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    public void Clear()
    {
        Ints.Clear();
        Floats.Clear();
        Strings.Clear();
    }

    public void ReplaceWith(StoreContents other)
    {
        Clear();
        foreach (var (key, value) in other.Ints)
        {
            Ints[key] = value;
        }

        foreach (var (key, value) in other.Floats)
        {
            Floats[key] = value;
        }

        foreach (var (key, value) in other.Strings)
        {
            Strings[key] = value;
        }
    }
}
