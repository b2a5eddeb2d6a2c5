using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Rendering;

/// <summary>The scene-wide light settings: ambient light and distance fog. Reach it through <see cref="For"/>.</summary>
public sealed class SceneLighting : IEngineSystem
{
    /// <summary>The world's settings, created with the defaults on first use.</summary>
    public static SceneLighting For(World world) => world.GetOrAddSystem(_ => new SceneLighting());

    /// <summary>Light that reaches every surface from all sides.</summary>
    public Color AmbientColor { get; set; } = new(0.45f, 0.5f, 0.58f);

    /// <summary>Whether distant surfaces fade into <see cref="FogColor"/>.</summary>
    public bool FogEnabled { get; set; }

    /// <summary>The colour of the fog.</summary>
    public Color FogColor { get; set; } = new(0.55f, 0.78f, 0.95f);

    /// <summary>Distance from the camera where the fog begins.</summary>
    public float FogStart { get; set; } = 60f;

    /// <summary>Distance where the fog hides everything.</summary>
    public float FogEnd { get; set; } = 160f;

    /// <summary>How much of the fog colour a point at <paramref name="distance"/> shows, 0 to 1.</summary>
    public float FogAmount(float distance) =>
        !FogEnabled || FogEnd <= FogStart ? 0f : float.Clamp((distance - FogStart) / (FogEnd - FogStart), 0f, 1f);
}
