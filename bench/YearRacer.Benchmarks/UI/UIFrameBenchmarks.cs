using BenchmarkDotNet.Attributes;
using YearRacer.Benchmarks.Player;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;

namespace YearRacer.Benchmarks.UI;

/// <summary>
/// The UI's own share of a frame in steady play: the pointer step and the layout the overlay asks for before drawing,
/// over the game's whole UI tree with nothing in it changing (target: 3 µs, 0 bytes).
/// </summary>
[MemoryDiagnoser]
public class UIFrameBenchmarks
{
    private World _world = null!;
    private UIEventSystem _events = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = ShootingScene.Build();
        _events = UIEventSystem.Of(_world);
    }

    [Benchmark]
    public void UnchangedTree()
    {
        _events.AfterInput(_world.Input);
        _events.RefreshLayout();
    }
}
