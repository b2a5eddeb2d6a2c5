namespace YearRacer.Game.Foundation;

/// <summary>
/// Base of the game's configuration assets (the game configuration, level data): named data objects that are loaded
/// from content files and copied, never mutated, when the game takes its own copy.
/// </summary>
public abstract class ConfigurationAsset
{
    /// <summary>The asset's object name; a copy carries the same name.</summary>
    public string Name { get; set; } = string.Empty;

    /// <summary>
    /// A deep copy: lists and records are copied, while shared assets they name (pictures, templates, meshes) stay
    /// shared, since those are immutable recipes.
    /// </summary>
    protected internal virtual ConfigurationAsset DeepCopy() => (ConfigurationAsset)MemberwiseClone();
}
