using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Content.Characters;

/// <summary>
/// The body meshes that the configuration's enemy steps name by id, one per era: a long coat with a belt, a leather
/// jacket over a white shirt, a hooded top with a pocket. Each spans the torso from the hips (its origin) to the
/// shoulders, with the era's colours in its vertex colours.
/// </summary>
public static class EnemySkins
{
    /// <summary>Height of a torso mesh from the hips to the shoulders.</summary>
    public const float TorsoHeight = 0.72f;

    /// <summary>The first era's skin, worn until the year steps say otherwise.</summary>
    public static readonly Mesh Coat = Skin("enemy-1", "#7b4a2a",
        Piece(new Vector3(0.56f, 0.34f, 0.34f), new Vector3(0f, -0.1f, 0f), "#6a3e22"),
        Piece(new Vector3(0.6f, 0.08f, 0.38f), new Vector3(0f, 0.22f, 0f), "#2e2118"),
        Piece(new Vector3(0.24f, 0.12f, 0.38f), new Vector3(0f, 0.66f, 0f), "#f1eee6"));

    private static readonly Mesh Jacket = Skin("enemy-2", "#26262c",
        Piece(new Vector3(0.2f, 0.6f, 0.38f), new Vector3(0f, 0.38f, 0f), "#f4f4f4"),
        Piece(new Vector3(0.64f, 0.1f, 0.38f), new Vector3(0f, 0.05f, 0f), "#1a1a1e"));

    private static readonly Mesh Hoodie = Skin("enemy-3", "#d6453a",
        Piece(new Vector3(0.4f, 0.3f, 0.22f), new Vector3(0f, 0.72f, -0.12f), "#b8352c"),
        Piece(new Vector3(0.36f, 0.16f, 0.06f), new Vector3(0f, 0.22f, 0.19f), "#a32c24"));

    /// <summary>Registers the three skins with the game's meshes, replacing stand-ins.</summary>
    public static void Register()
    {
        GameAssets.Meshes.Register(Coat.Name, Coat);
        GameAssets.Meshes.Register(Jacket.Name, Jacket);
        GameAssets.Meshes.Register(Hoodie.Name, Hoodie);
    }

    private static Mesh Skin(string id, string coat, params MeshPart[] trims)
    {
        var body = new MeshPart(MeshBuilder.RoundedBox(new Vector3(0.6f, TorsoHeight, 0.36f), 0.08f), Matrix4x4.CreateTranslation(0f, TorsoHeight / 2f, 0f), Color.FromHex(coat));
        return MeshBuilder.Combine(id, [body, .. trims]);
    }

    private static MeshPart Piece(Vector3 size, Vector3 center, string color) =>
        new(MeshBuilder.Box(size), Matrix4x4.CreateTranslation(center), Color.FromHex(color));
}
