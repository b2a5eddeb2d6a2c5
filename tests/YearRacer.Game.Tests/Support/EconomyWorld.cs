using YearRacer.Engine.Core;
using YearRacer.Engine.Services;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Tests.Support;

/// <summary>
/// A fresh launch for tests of the economy: a new world (the current one of the test's thread) with an in-memory
/// store and the given configuration in force; everything else of the game's state is as a new world has it.
/// </summary>
public sealed class EconomyWorld
{
    public EconomyWorld(GameConfigs? configs = null, KeyValueStore? store = null)
    {
        World = new World(seed: 1);
        Store = World.AddSystem(store ?? KeyValueStore.InMemory());
        GameConfigs.Instance = configs ?? TestConfigs.Create();
    }

    public World World { get; }

    public KeyValueStore Store { get; }
}
