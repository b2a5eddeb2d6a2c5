namespace YearRacer.Engine.Rendering;

/// <summary>Where a world label's lines sit relative to its anchor.</summary>
public enum LabelAlignment
{
    /// <summary>Lines start at the anchor.</summary>
    Left,

    /// <summary>Lines are centred on the anchor.</summary>
    Center,

    /// <summary>Lines end at the anchor.</summary>
    Right,
}
