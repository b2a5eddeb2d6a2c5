using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Tests.Tweening;

/// <summary>Stands in for an image: alpha, colour and fill.</summary>
internal sealed class FakeImage : Component, IAlphaTarget, IColorTarget, IFillTarget
{
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Color Color { get; set; } = Color.White;

    public float FillAmount { get; set; }
}

/// <summary>Stands in for a skinned renderer.</summary>
internal sealed class FakeBlendShapes : Component, IBlendShapeTarget
{
    private readonly float[] _weights = new float[8];

    public float GetBlendShapeWeight(int index) => _weights[index];

    public void SetBlendShapeWeight(int index, float weight) => _weights[index] = weight;
}

/// <summary>Stands in for a material, which is not a component.</summary>
internal sealed class FakeMaterial : IFloatPropertyTarget
{
    private readonly Dictionary<string, float> _values = [];

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _values[name] = value;
}
