using YearRacer.Engine.Core;
using YearRacer.Engine.Services;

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

    private static T Require<T>() where T : class, IEngineSystem =>
        World.Current?.GetSystem<T>()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered on the running world; register the game's services before its scenes load.");
}
