using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Content;

/// <summary>
/// Car pictures for the car progress widget: every car model whose picture is still the stand-in gets one drawn from
/// its own template by the window host, so the widget shows the real cars. Headless, the pictures stay empty.
/// </summary>
internal static class CarPictures
{
    private const int Width = 160;
    private const int Height = 120;

    /// <summary>Requests the missing pictures of <paramref name="configs"/> in <paramref name="world"/>; drawn ones are kept.</summary>
    public static void Request(World world, GameConfigs configs)
    {
        var list = configs.carYearList;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (entry.img == StandInAssets.CarPicture && entry.car is { } car)
            {
                entry.img = TemplatePictures.For(world).Request(car, Width, Height);
                list[i] = entry;
            }
        }
    }
}
