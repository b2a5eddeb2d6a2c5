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
    // The named properties set so far, the rest of the slots empty: a look reads one or two, many materials (copies
    // for a flash, particle looks) never have one, and a dictionary cost more than the material itself.
    private (string Name, float Value)[]? _floats;

    private Material[]? _asOnlyMaterial;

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
    public float GetFloat(string name)
    {
        int slot = FindFloat(name);
        return slot >= 0 ? _floats![slot].Value : 0f;
    }

    /// <inheritdoc/>
    public void SetFloat(string name, float value)
    {
        ArgumentNullException.ThrowIfNull(name);
        int slot = FindFloat(name);
        if (slot < 0)
        {
            slot = FloatCount();
            if (_floats is null || slot == _floats.Length)
            {
                Array.Resize(ref _floats, int.Max(2, slot * 2));
            }
        }

        _floats![slot] = (name, value);
    }

    /// <summary>True when the property has been set.</summary>
    public bool HasFloat(string name) => FindFloat(name) >= 0;

    /// <summary>
    /// An array of this material alone, made once and shared by every renderer that draws only this material (a
    /// renderer copies it before changing it). Two worlds on two threads may each make one; either serves.
    /// </summary>
    internal Material[] AsOnlyMaterial => _asOnlyMaterial ??= [this];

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
        copy._floats = ((string Name, float Value)[]?)_floats?.Clone();
        return copy;
    }

    /// <inheritdoc/>
    public override string ToString() => Name;

    private int FindFloat(string name)
    {
        for (int i = 0; _floats is { } floats && i < floats.Length && floats[i].Name is { } set; i++)
        {
            if (string.Equals(set, name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    private int FloatCount()
    {
        int count = 0;
        while (_floats is { } floats && count < floats.Length && floats[count].Name is not null)
        {
            count++;
        }

        return count;
    }
}
