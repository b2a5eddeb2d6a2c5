using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Flow;

/// <summary>Puts a level's look into its world: the camera's background, the scene's ambient light and fog, and the sun.</summary>
public static class LevelLookScene
{
    // The sun keeps coming from behind the car's left shoulder; a look only sets how high it stands.
    private const float SunYaw = -30f;

    /// <summary>Applies <paramref name="look"/> to <paramref name="world"/>; a world without a camera or a sun keeps the rest.</summary>
    public static void Apply(World world, LevelLook look)
    {
        var lighting = SceneLighting.For(world);
        lighting.AmbientColor = look.AmbientColor;
        lighting.FogEnabled = look.Fog;
        lighting.FogColor = look.FogColor;
        lighting.FogStart = look.FogStart;
        lighting.FogEnd = look.FogEnd;

        if (Camera.FindMain(world) is { } camera)
        {
            camera.BackgroundColor = look.SkyColor;
        }

        if (RenderRegistry.For(world).Lights is [var sun, ..])
        {
            sun.Color = look.SunColor;
            sun.Intensity = look.SunIntensity;
            sun.Transform.EulerAngles = new Vector3(look.SunElevation, SunYaw, 0f);
        }
    }
}
