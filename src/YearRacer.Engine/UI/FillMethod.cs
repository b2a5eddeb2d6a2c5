namespace YearRacer.Engine.UI;

/// <summary>How a filled image reveals its fraction.</summary>
public enum FillMethod
{
    /// <summary>A vertical edge sweeps across from the fill origin (left or right).</summary>
    Horizontal,

    /// <summary>A horizontal edge sweeps up or down from the fill origin (bottom or top).</summary>
    Vertical,

    /// <summary>A wedge sweeps around the centre, starting at the fill origin's side.</summary>
    Radial360,
}
