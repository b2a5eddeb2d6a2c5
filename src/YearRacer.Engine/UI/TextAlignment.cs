namespace YearRacer.Engine.UI;

/// <summary>
/// Where a label's text sits in its rectangle. The Midline rows centre the glyphs themselves (line top to the last
/// baseline, without the space below it for descenders), which looks centred for capitals and digits.
/// </summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    MidlineLeft,
    Midline,
    MidlineRight,
}
