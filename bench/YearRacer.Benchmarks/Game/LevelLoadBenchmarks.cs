using BenchmarkDotNet.Attributes;
using YearRacer.Engine.Core;
using YearRacer.Game.Flow;

namespace YearRacer.Benchmarks.Game;

/// <summary>
/// Loading the busiest shipped level again in a running game, as the continue button does: the old level destroyed,
/// the new one built and its first frame run (its objects' start hooks). Each load comes after the first, so caches
/// and pools are warm; the goal is ≤ 20 ms and ≤ 256 KB allocated per load.
/// </summary>
[MemoryDiagnoser]
public class LevelLoadBenchmarks
{
    private World _world = null!;

    [GlobalSetup]
    public void StartBusiestLevel() => _world = LevelPlayScene.Busiest();

    [Benchmark]
    public void LoadBusiestLevelAgain()
    {
        GameManager.Instance!.LoadNextLevel();
        _world.Tick(1f / 60f);
    }
}
