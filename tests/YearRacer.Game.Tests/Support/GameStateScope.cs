using YearRacer.Engine.Core;
using YearRacer.Engine.Services;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Tests.Support;

/// <summary>
/// A fresh launch for tests of the economy: a world with an in-memory store, the given configuration in force and the
/// wallet and upgrade registry emptied. Disposing leaves nothing behind for the next test.
/// </summary>
public sealed class GameStateScope : IDisposable
{
    public GameStateScope(GameConfigs? configs = null, KeyValueStore? store = null)
    {
        World = new World(seed: 1);
        Store = World.AddSystem(store ?? KeyValueStore.InMemory());
        ResetStatics();
        GameConfigs.Instance = configs ?? TestConfigs.Create();
    }

    public World World { get; }

    public KeyValueStore Store { get; }

    public void Dispose()
    {
        ResetStatics();
        GameConfigs.Instance = null;
    }

    private static void ResetStatics()
    {
        PlayerStats.ResetStatics();
        UpgradesController.ResetStatics();
    }
}
