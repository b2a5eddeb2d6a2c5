namespace YearRacer.Engine.Rendering;

/// <summary>What a material's colour is made from.</summary>
public enum MaterialLook
{
    /// <summary>The base colour, lit.</summary>
    Standard,

    /// <summary>A stat gate's panel: the colour comes from the percentage in "_dFloat" (see <see cref="MaterialLooks.GateColor"/>).</summary>
    Gate,

    /// <summary>A part filled from the bottom up to the fraction in "_FillFloat" with <see cref="Material.FillColor"/>.</summary>
    Fill,
}
