using YearRacer.Engine.Core;
using YearRacer.Engine.Routines;
using YearRacer.Engine.Services;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Flow;

/// <summary>
/// The platform services as the game reaches them: the systems registered on the running world. The executable (or a
/// test) registers them before the first scene is built.
/// </summary>
public static class GameServices
{
    /// <summary>The persistent key-value store.</summary>
    public static KeyValueStore Store => Require<KeyValueStore>();

    /// <summary>The publisher SDK layer.</summary>
    public static PublisherSdk Sdk => Require<PublisherSdk>();

    /// <summary>The haptics layer.</summary>
    public static Haptics Haptics => Require<Haptics>();

    /// <summary>
    /// Registers the game's services on <paramref name="world"/>: a key-value store kept in <paramref name="dataFolder"/>
    /// (in memory when null) unless one is registered already, the publisher SDK writing its events there, and haptics.
    /// </summary>
    public static void Register(World world, string? dataFolder)
    {
        if (world.GetSystem<KeyValueStore>() is null)
        {
            world.AddSystem(dataFolder is null ? KeyValueStore.InMemory() : new KeyValueStore(dataFolder, rules: SavedProgressRules.Create()));
        }

        world.AddSystem(new PublisherSdk(world.Time, dataFolder));
        world.AddSystem(new Haptics());
        // Made now rather than by the first pause or slow motion, or the first delayed action, in a frame of play.
        _ = TimeScaleAccess.Of(GameWorldState.Of(world));
        _ = world.Routines();
    }

    private static T Require<T>() where T : class, IEngineSystem =>
        World.Current?.GetSystem<T>()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered on the running world; register the game's services before its scenes load.");
}
