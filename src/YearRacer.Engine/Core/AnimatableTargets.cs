using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Core;

// Small capabilities that UI and rendering types offer, so animation code can drive them without knowing the types.

/// <summary>Something with an opacity (images, labels, opacity groups).</summary>
public interface IAlphaTarget
{
    /// <summary>Opacity in [0, 1].</summary>
    float Alpha { get; set; }
}

/// <summary>Something with a tint colour (images, labels).</summary>
public interface IColorTarget
{
    /// <summary>The colour.</summary>
    Color Color { get; set; }
}

/// <summary>Something with a fill amount (images).</summary>
public interface IFillTarget
{
    /// <summary>Filled fraction in [0, 1].</summary>
    float FillAmount { get; set; }
}

/// <summary>Something with blend-shape weights (0-100).</summary>
public interface IBlendShapeTarget
{
    /// <summary>The weight of shape <paramref name="index"/>.</summary>
    float GetBlendShapeWeight(int index);

    /// <summary>Sets the weight of shape <paramref name="index"/>.</summary>
    void SetBlendShapeWeight(int index, float weight);
}

/// <summary>Something with named float properties (materials: "_dFloat", "_FillFloat").</summary>
public interface IFloatPropertyTarget
{
    /// <summary>The value of a named property (0 when unset).</summary>
    float GetFloat(string name);

    /// <summary>Sets a named property.</summary>
    void SetFloat(string name, float value);
}
