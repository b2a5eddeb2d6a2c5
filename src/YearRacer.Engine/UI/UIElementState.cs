namespace YearRacer.Engine.UI;

/// <summary>A graphic as the canvas walk found it this frame: its window rectangle and what the groups above it say.</summary>
/// <param name="Graphic">The graphic.</param>
/// <param name="GroupAlpha">The product of the alphas of the opacity groups above it (its own colour not included).</param>
/// <param name="ReceivesPointer">False when a group above it lets the pointer pass through.</param>
/// <param name="ScreenRect">Its rectangle in window pixels, bottom-left origin.</param>
/// <param name="Mask">The nearest enabled mask above it, or null.</param>
/// <param name="MaskRect">That mask's rectangle in window pixels.</param>
public readonly record struct UIElementState(UIGraphic Graphic, float GroupAlpha, bool ReceivesPointer, Rect ScreenRect, UIMask? Mask, Rect MaskRect)
{
    /// <summary>True when the mask hides the graphic at <paramref name="position"/> (window pixels).</summary>
    public bool IsMaskedAt(System.Numerics.Vector2 position) => Mask is not null && Graphic.MaskInteraction switch
    {
        MaskInteraction.VisibleInsideMask => !MaskRect.Contains(position),
        MaskInteraction.VisibleOutsideMask => CutoutShape.Contains(Mask, MaskRect, position),
        _ => false,
    };
}
