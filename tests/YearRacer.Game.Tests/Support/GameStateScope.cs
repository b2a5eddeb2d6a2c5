using YearRacer.Engine.Core;
using YearRacer.Engine.Services;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Tests.Support;

/// <summary>
/// A fresh launch for tests of the economy: a world with an in-memory store, the given configuration in force and the
/// rest of the game's process-wide state as a fresh launch has it. Disposing leaves nothing behind for the next test.
/// </summary>
public sealed class GameStateScope : IDisposable
{
    public GameStateScope(GameConfigs? configs = null, KeyValueStore? store = null)
    {
        World = new World(seed: 1);
        Store = World.AddSystem(store ?? KeyValueStore.InMemory());
        FreshLaunch.Reset();
        GameConfigs.Instance = configs ?? TestConfigs.Create();
    }

    public World World { get; }

    public KeyValueStore Store { get; }

    public void Dispose() => FreshLaunch.Reset();
}
