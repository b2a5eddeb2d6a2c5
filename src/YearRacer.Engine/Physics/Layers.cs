namespace YearRacer.Engine.Physics;

/// <summary>
/// The process-wide table of named layers (0 to 31). "Default" (0) and "Ignore Raycast" (2) always exist; the game names
/// the others once at start. Process-wide because layer numbers are project settings that outlive scenes and worlds.
/// </summary>
public static class Layers
{
    /// <summary>Number of layers; masks are 32-bit.</summary>
    public const int Count = 32;

    /// <summary>Layer number of "Default".</summary>
    public const int Default = 0;

    /// <summary>Layer number of "Ignore Raycast".</summary>
    public const int IgnoreRaycast = 2;

    /// <summary>Every layer.</summary>
    public const int AllMask = ~0;

    /// <summary>The mask ray casts use unless given one: every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastMask = ~(1 << IgnoreRaycast);

    /// <summary>The name of "Default".</summary>
    public const string DefaultName = "Default";

    /// <summary>The name of "Ignore Raycast".</summary>
    public const string IgnoreRaycastName = "Ignore Raycast";

    private static readonly string?[] _names = new string?[Count];

    static Layers() => ResetNames();

    /// <summary>Names layer <paramref name="number"/>; the two built-in layers cannot be renamed.</summary>
    public static void Define(int number, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(number);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(number, Count);
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (number is Default or IgnoreRaycast && _names[number] != name)
        {
            throw new ArgumentException($"Layer {number} is the built-in layer \"{_names[number]}\" and cannot be renamed to \"{name}\".", nameof(name));
        }

        int existing = NameToLayer(name);
        if (existing >= 0 && existing != number)
        {
            throw new ArgumentException($"The layer name \"{name}\" is already layer {existing}.", nameof(name));
        }

        _names[number] = name;
    }

    /// <summary>The number of the layer called <paramref name="name"/> (ordinal match), or -1 when no layer has that name.</summary>
    public static int NameToLayer(string? name)
    {
        for (int i = 0; i < Count; i++)
        {
            if (_names[i] is { } known && string.Equals(known, name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The name of layer <paramref name="number"/>, or an empty string for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int number) => number is >= 0 and < Count ? _names[number] ?? string.Empty : string.Empty;

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            int layer = NameToLayer(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }

        return mask;
    }

    /// <summary>Forgets every name but the built-in ones (a fresh launch).</summary>
    public static void ResetNames()
    {
        Array.Clear(_names);
        _names[Default] = DefaultName;
        _names[IgnoreRaycast] = IgnoreRaycastName;
    }
}
