using YearRacer.Engine.Rendering;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Content;

/// <summary>
/// The pictures and meshes that <c>config.json</c> names, as simple code-built stand-ins: card panels, built-in icons
/// and car pictures, a box as every enemy look. The art replaces them by registering the same ids first.
/// </summary>
public static class StandInAssets
{
    private static readonly int[] CarYears = [1900, 1925, 1950, 1975, 2000];

    /// <summary>Registers every id the shipped configuration uses, unless something registered it already.</summary>
    public static void Register()
    {
        RegisterPicture("card-income", BuiltInSprites.Panel);
        RegisterPicture("card-fire-rate", BuiltInSprites.Panel);
        RegisterPicture("card-year", BuiltInSprites.Panel);
        RegisterPicture("card-range", BuiltInSprites.Panel);
        RegisterPicture("icon-income", BuiltInSprites.Money);
        RegisterPicture("icon-fire-rate", BuiltInSprites.Play);
        RegisterPicture("icon-year", BuiltInSprites.Star);
        RegisterPicture("icon-range", BuiltInSprites.Circle);
        foreach (int year in CarYears)
        {
            RegisterPicture($"car-{year}-picture", BuiltInSprites.Circle);
        }

        for (int look = 1; look <= 3; look++)
        {
            string id = $"enemy-{look}";
            if (!GameAssets.Meshes.TryGet(id, out _))
            {
                GameAssets.Meshes.Register(id, MeshBuilder.Box(new System.Numerics.Vector3(0.8f, 1.8f, 0.8f)));
            }
        }
    }

    private static void RegisterPicture(string id, Sprite picture)
    {
        if (!GameAssets.Pictures.TryGet(id, out _))
        {
            GameAssets.Pictures.Register(id, picture);
        }
    }
}
