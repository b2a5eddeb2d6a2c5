namespace YearRacer.Engine.Rendering;

/// <summary>How a material's pixels combine with what is behind them.</summary>
public enum BlendMode
{
    /// <summary>Solid; drawn first, in any order.</summary>
    Opaque,

    /// <summary>Mixed by alpha; drawn after the solid ones, farthest first.</summary>
    Transparent,

    /// <summary>Added to what is behind (glows, sparks); drawn with the transparent ones.</summary>
    Additive,
}
