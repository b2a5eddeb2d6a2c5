using YearRacer.Engine.Rendering;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Content;

/// <summary>
/// The pictures and meshes that <c>config.json</c> names and no drawn asset provides yet, as simple code-built
/// stand-ins: car pictures and a box as every enemy look. The art replaces them by registering the same ids first.
/// </summary>
public static class StandInAssets
{
    private static readonly int[] CarYears = [1900, 1920, 1950, 1970, 1990, 2020];

    /// <summary>The stand-in of every car picture: a game scene replaces it by a picture drawn from the car's template.</summary>
    public static Sprite CarPicture => BuiltInSprites.Circle;

    /// <summary>Registers the stand-in ids, unless something registered them already.</summary>
    public static void Register()
    {
        foreach (int year in CarYears)
        {
            RegisterPicture($"car-{year}-picture", CarPicture);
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
