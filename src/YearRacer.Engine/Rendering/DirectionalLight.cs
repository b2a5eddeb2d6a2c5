using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Rendering;

/// <summary>Light from far away along its object's forward axis; the first enabled one lights the scene.</summary>
public sealed class DirectionalLight : RegisteredComponent
{
    /// <summary>The light's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplier of <see cref="Color"/>.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>The direction the light travels in, in world space.</summary>
    public Vector3 Direction => Transform.Forward;
}
