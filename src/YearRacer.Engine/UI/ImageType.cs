namespace YearRacer.Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: the sprite's borders keep their size and the middle stretches (rounded panels).</summary>
    Sliced,

    /// <summary>Only a fraction of the sprite is drawn, by <see cref="FillMethod"/> and the fill amount.</summary>
    Filled,
}
