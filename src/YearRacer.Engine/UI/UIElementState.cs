namespace YearRacer.Engine.UI;

/// <summary>A graphic as the canvas walk found it this frame: its window rectangle and what the groups above it say.</summary>
/// <param name="Graphic">The graphic.</param>
/// <param name="GroupAlpha">The product of the alphas of the opacity groups above it (its own colour not included).</param>
/// <param name="ReceivesPointer">False when a group above it lets the pointer pass through.</param>
/// <param name="ScreenRect">Its rectangle in window pixels, bottom-left origin.</param>
public readonly record struct UIElementState(UIGraphic Graphic, float GroupAlpha, bool ReceivesPointer, Rect ScreenRect);
