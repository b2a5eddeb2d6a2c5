using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Content;

/// <summary>
/// The assets that <c>config.json</c> names, as simple code-built stand-ins: card panels and built-in icons, empty car
/// templates, a box as every enemy look. The car models and the art replace them by registering the same ids again.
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
            string id = $"car-{year}";
            RegisterPicture($"{id}-picture", BuiltInSprites.Circle);
            if (!GameAssets.Templates.TryGet(id, out _))
            {
                GameAssets.Templates.Register(id, new Template(id, static _ => { }));
            }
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
