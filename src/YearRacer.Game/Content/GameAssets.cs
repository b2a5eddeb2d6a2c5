using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Content;

/// <summary>
/// The code-built assets that content files name by id: templates (car models), pictures and meshes. Builders in this
/// folder fill them once per process, on first use: they are code, the same for every world, and the runtime runs the
/// type initializer once whatever the threads, so parallel worlds only ever read them. An id that no builder
/// registered is a content error.
/// </summary>
public static class GameAssets
{
    static GameAssets() => GameContent.RegisterAssets();

    /// <summary>Templates by id.</summary>
    public static readonly AssetRegistry<Template> Templates = new("template");

    /// <summary>Pictures by id.</summary>
    public static readonly AssetRegistry<Sprite> Pictures = new("picture");

    /// <summary>Meshes by id.</summary>
    public static readonly AssetRegistry<Mesh> Meshes = new("mesh");
}
