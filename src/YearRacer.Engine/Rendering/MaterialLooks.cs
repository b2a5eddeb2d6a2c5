using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Rendering;

/// <summary>The colours behind the gate and fill looks, shared by the host's drawing and by tests.</summary>
public static class MaterialLooks
{
    /// <summary>The gate property: the gate's current percentage.</summary>
    public const string GateProperty = "_dFloat";

    /// <summary>The fill property: the filled fraction, 0 to 1.</summary>
    public const string FillProperty = "_FillFloat";

    private static readonly Color PositiveDim = new(0.15f, 0.55f, 0.25f, 0.75f);
    private static readonly Color PositiveBright = new(0.2f, 1f, 0.35f, 0.8f);
    private static readonly Color NegativeDim = new(0.6f, 0.15f, 0.15f, 0.75f);
    private static readonly Color NegativeBright = new(1f, 0.2f, 0.2f, 0.8f);

    /// <summary>The percentage at which a gate reaches its brightest colour.</summary>
    public const float GateFullBrightness = 50f;

    /// <summary>Green for zero and above, red below, brighter as the percentage moves away from zero.</summary>
    public static Color GateColor(float percent)
    {
        float t = float.Clamp(float.Abs(percent) / GateFullBrightness, 0f, 1f);
        return percent >= 0f ? Color.Lerp(PositiveDim, PositiveBright, t) : Color.Lerp(NegativeDim, NegativeBright, t);
    }

    /// <summary>The fill fraction of a material, clamped to [0, 1].</summary>
    public static float FillFraction(Material material) => float.Clamp(material.GetFloat(FillProperty), 0f, 1f);

    /// <summary>The colour a material is drawn with before lighting (the gate look's colour replaces the base colour).</summary>
    public static Color SurfaceColor(Material material) =>
        material.Look == MaterialLook.Gate ? GateColor(material.GetFloat(GateProperty)) : material.BaseColor;
}
