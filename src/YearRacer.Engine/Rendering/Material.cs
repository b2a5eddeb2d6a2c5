using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Rendering;

/// <summary>
/// How a surface looks: a base colour (times the vertex colours), an emission added after lighting, a blend mode, an
/// optional texture, a look, and named float properties that looks read ("_dFloat", "_FillFloat").
/// </summary>
public sealed class Material : IFloatPropertyTarget, IColorTarget, IAlphaTarget
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    /// <summary>A standard opaque material of <paramref name="baseColor"/>.</summary>
    public Material(string name, Color baseColor)
    {
        Name = name;
        BaseColor = baseColor;
    }

    /// <summary>The material's name.</summary>
    public string Name { get; set; }

    /// <summary>The surface colour; its alpha matters for transparent and additive materials.</summary>
    public Color BaseColor { get; set; }

    /// <summary>Light the surface gives off, added after lighting and not dimmed by shade.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>How the surface mixes with what is behind it.</summary>
    public BlendMode Blend { get; set; } = BlendMode.Opaque;

    /// <summary>When true the surface ignores lights and fog (effects, markers).</summary>
    public bool Unlit { get; set; }

    /// <summary>A picture multiplied with the colour, or null.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>What the colour is made from.</summary>
    public MaterialLook Look { get; set; } = MaterialLook.Standard;

    /// <summary>The fill look's colour for the filled part.</summary>
    public Color FillColor { get; set; } = new(1f, 0.8f, 0.1f);

    /// <summary>True when the surface is drawn after the opaque ones, farthest first.</summary>
    public bool IsTransparent => Blend != BlendMode.Opaque;

    /// <inheritdoc/>
    public Color Color
    {
        get => BaseColor;
        set => BaseColor = value;
    }

    /// <inheritdoc/>
    public float Alpha
    {
        get => BaseColor.A;
        set => BaseColor = BaseColor.WithAlpha(value);
    }

    /// <inheritdoc/>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    /// <inheritdoc/>
    public void SetFloat(string name, float value) => _floats[name] = value;

    /// <summary>True when the property has been set.</summary>
    public bool HasFloat(string name) => _floats.ContainsKey(name);

    /// <summary>An independent copy with the same values (the texture is shared).</summary>
    public Material Clone()
    {
        var copy = new Material(Name, BaseColor)
        {
            Emission = Emission,
            Blend = Blend,
            Unlit = Unlit,
            Texture = Texture,
            Look = Look,
            FillColor = FillColor,
        };
        foreach (var (key, value) in _floats)
        {
            copy._floats[key] = value;
        }

        return copy;
    }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
