namespace YearRacer.Engine.UI;

/// <summary>How a graphic meets the nearest <see cref="UIMask"/> above it.</summary>
public enum MaskInteraction
{
    /// <summary>Drawn and hit only inside the mask's rectangle (clipped to it).</summary>
    VisibleInsideMask,

    /// <summary>Drawn and hit only outside the mask's shape (its picture, a circle by default): a hole cut out of the graphic, plain or pictured (a highlight in a dimmer).</summary>
    VisibleOutsideMask,

    /// <summary>The mask does not affect it.</summary>
    None,
}
