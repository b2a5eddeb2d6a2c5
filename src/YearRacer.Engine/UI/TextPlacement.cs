namespace YearRacer.Engine.UI;

/// <summary>Where the lines of a <see cref="TextLayout"/> go in a box, by <see cref="TextAlignment"/>.</summary>
public static class TextPlacement
{
    /// <summary>The part of a line's height below the last baseline, as a fraction of the font size (Midline rows leave it out).</summary>
    public const float DescentFraction = 0.22f;

    /// <summary>Offset of line <paramref name="line"/>'s start from the box's left edge.</summary>
    public static float LineX(TextLayout layout, int line, float boxWidth, TextAlignment alignment) =>
        (boxWidth - layout.LineWidths[line]) * Horizontal(alignment);

    /// <summary>Distance from the box's top edge down to the top of the first line.</summary>
    public static float BlockTop(TextLayout layout, float boxHeight, TextAlignment alignment)
    {
        float height = layout.LineCount * layout.LineHeight;
        return alignment switch
        {
            TextAlignment.TopLeft or TextAlignment.Top or TextAlignment.TopRight => 0f,
            TextAlignment.BottomLeft or TextAlignment.Bottom or TextAlignment.BottomRight => boxHeight - height,
            TextAlignment.MidlineLeft or TextAlignment.Midline or TextAlignment.MidlineRight =>
                (boxHeight - (height - (layout.FontSize * DescentFraction))) * 0.5f,
            _ => (boxHeight - height) * 0.5f,
        };
    }

    /// <summary>0 for left, 0.5 for centred, 1 for right alignment.</summary>
    public static float Horizontal(TextAlignment alignment) => alignment switch
    {
        TextAlignment.TopLeft or TextAlignment.Left or TextAlignment.BottomLeft or TextAlignment.MidlineLeft => 0f,
        TextAlignment.TopRight or TextAlignment.Right or TextAlignment.BottomRight or TextAlignment.MidlineRight => 1f,
        _ => 0.5f,
    };
}
