using YearRacer.Engine.Maths;

namespace YearRacer.Game.Flow;

/// <summary>
/// How a level looks: the sky behind everything, distance fog, ambient light, the sun, the ground beside the road and
/// the optional lights along the road's edges. A level starts from one of <see cref="LevelLooks"/> and may override any member.
/// </summary>
public sealed record LevelLook
{
    /// <summary>The colour behind everything.</summary>
    public required Color SkyColor { get; init; }

    /// <summary>Whether distant surfaces fade into <see cref="FogColor"/>.</summary>
    public required bool Fog { get; init; }

    /// <summary>The colour of the fog.</summary>
    public required Color FogColor { get; init; }

    /// <summary>World units from the camera where the fog begins.</summary>
    public required float FogStart { get; init; }

    /// <summary>World units from the camera where the fog hides everything.</summary>
    public required float FogEnd { get; init; }

    /// <summary>Light that reaches every surface from all sides.</summary>
    public required Color AmbientColor { get; init; }

    /// <summary>The colour of the sun (or moon).</summary>
    public required Color SunColor { get; init; }

    /// <summary>Multiplier of <see cref="SunColor"/>; 0 turns the sun off.</summary>
    public required float SunIntensity { get; init; }

    /// <summary>The sun's height above the horizon in degrees.</summary>
    public required float SunElevation { get; init; }

    /// <summary>The colour of the ground beside the road.</summary>
    public required Color GroundColor { get; init; }

    /// <summary>Whether glowing strips and posts line the road's edges.</summary>
    public required bool RoadLights { get; init; }

    /// <summary>The glow of the road lights.</summary>
    public required Color RoadLightColor { get; init; }
}
