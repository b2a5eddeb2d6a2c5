namespace YearRacer.Engine.Raylib.Text;

/// <summary>Where the block of lines sits relative to the y of the drawing position (window pixels, y down).</summary>
public enum VerticalAlign
{
    /// <summary>The first line's top is at y.</summary>
    Top,

    /// <summary>The block is centred on y.</summary>
    Middle,

    /// <summary>The last line's bottom is at y.</summary>
    Bottom,
}
