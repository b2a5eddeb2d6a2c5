namespace YearRacer.Engine.Raylib.Text;

/// <summary>Where each line sits relative to the x of the drawing position.</summary>
public enum HorizontalAlign
{
    /// <summary>Lines start at x.</summary>
    Left,

    /// <summary>Lines are centred on x.</summary>
    Center,

    /// <summary>Lines end at x.</summary>
    Right,
}
