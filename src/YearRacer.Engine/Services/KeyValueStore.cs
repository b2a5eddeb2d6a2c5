using System.Globalization;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Services;

/// <summary>
/// The persistent key-value store of the player's progress and settings: integers, floats and strings by key. Changes
/// are kept in memory and written to <c>save.json</c> in the data folder at the end of the frame in which they
/// happened, at most once per <see cref="WriteGap"/> of real time (a later change waits for the gap to pass), and once
/// more when the world shuts down. File problems never reach the game: they are logged once and the store carries on
/// in memory.
/// </summary>
public sealed partial class KeyValueStore : IEndOfFrameSystem, IDisposable
{
    /// <summary>
    /// The least real time between two writes: each write waits for the disk, and a run changes the money with every
    /// coin that lands, so writing each frame would cost a fast run most of its time for at most this much progress.
    /// </summary>
    public static readonly TimeSpan WriteGap = TimeSpan.FromMilliseconds(250);

    private readonly StoreContents _contents = new();
    private bool _dirty;
    private long? _lastWriteTimestamp;

    /// <summary>
    /// A store kept in <paramref name="dataFolder"/> (created when missing), loaded at once; a save whose values break
    /// <paramref name="rules"/> counts as damaged.
    /// </summary>
    public KeyValueStore(string dataFolder, TimeProvider? clock = null, SaveRules? rules = null)
        : this(dataFolder, new PhysicalStoreFiles(), clock ?? TimeProvider.System, rules)
    {
    }

    internal KeyValueStore(string? dataFolder, IStoreFiles files, TimeProvider clock, SaveRules? rules = null)
    {
        _files = files;
        _clock = clock;
        _rules = rules;
        if (dataFolder is not null)
        {
            _folder = dataFolder;
            SavePath = Path.Combine(dataFolder, FileName);
            NameFilesBeside(SavePath);
            Load();
        }
    }

    /// <summary>A store that never touches the disk (tests, tools).</summary>
    public static KeyValueStore InMemory() => new(null, new PhysicalStoreFiles(), TimeProvider.System);

    /// <summary>True when the key holds a value of any type.</summary>
    public bool HasKey(string key) => _contents.Contains(key);

    /// <summary>The integer stored under the key, or <paramref name="defaultValue"/> when it holds none.</summary>
    public int GetInt(string key, int defaultValue = 0) => _contents.Ints.GetValueOrDefault(key, defaultValue);

    /// <summary>The float stored under the key, or <paramref name="defaultValue"/> when it holds none.</summary>
    public float GetFloat(string key, float defaultValue = 0f) => _contents.Floats.GetValueOrDefault(key, defaultValue);

    /// <summary>The string stored under the key, or <paramref name="defaultValue"/> when it holds none.</summary>
    public string GetString(string key, string defaultValue = "") => _contents.Strings.GetValueOrDefault(key, defaultValue);

    /// <summary>Stores an integer, replacing whatever the key held.</summary>
    public void SetInt(string key, int value)
    {
        if (!(_contents.Ints.TryGetValue(key, out int old) && old == value))
        {
            Set(_contents.Ints, key, value);
        }
    }

    /// <summary>
    /// Stores a float, replacing whatever the key held; the exact 32-bit value is kept. A NaN or an infinity is refused
    /// with a warning and the key keeps its value: the file could not tell it from damage.
    /// </summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            EngineLog.Warning($"The store keeps its value of \"{key}\": {value.ToString(CultureInfo.InvariantCulture)} cannot be saved.");
            return;
        }

        // Compared by bits, so that 0 and -0 count as different values.
        if (!(_contents.Floats.TryGetValue(key, out float old)
            && BitConverter.SingleToInt32Bits(old) == BitConverter.SingleToInt32Bits(value)))
        {
            Set(_contents.Floats, key, value);
        }
    }

    /// <summary>Stores a string, replacing whatever the key held.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!(_contents.Strings.TryGetValue(key, out string? old) && old == value))
        {
            Set(_contents.Strings, key, value);
        }
    }

    /// <summary>Removes the key and its value.</summary>
    public void DeleteKey(string key) => _dirty |= _contents.Remove(key);

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        _contents.Clear();
        _dirty = true;
    }

    /// <summary>Writes pending changes now instead of at the end of the frame.</summary>
    public void Save()
    {
        if (_dirty)
        {
            _dirty = false;
            _lastWriteTimestamp = _clock.GetTimestamp();
            Write();
        }
    }

    void IEndOfFrameSystem.EndOfFrame()
    {
        if (_dirty && (_lastWriteTimestamp is not { } last || _clock.GetElapsedTime(last) >= WriteGap))
        {
            Save();
        }
    }

    /// <summary>The exit flush: whatever is pending is written whatever the gap.</summary>
    public void Dispose() => Save();

    private void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        // A key holds one type at a time.
        _contents.Remove(key);
        table[key] = value;
        _dirty = true;
    }
}
