using BenchmarkDotNet.Attributes;
using YearRacer.Engine.Core;

namespace YearRacer.Benchmarks.Game;

/// <summary>
/// One frame of steady play on each shipped level, the car holding the left lane after a two-second warm-up, once fresh
/// runs of the same level have warmed the code up: the slowest names the level <see cref="LevelPlayScene.BusiestLevel"/>
/// should hold. An iteration plays 1200 frames; a run that ends inside them goes on with the cheaper frames after the end.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1, 1)]
public class ShippedLevelFrameBenchmarks
{
    private World _world = null!;

    [ParamsSource(nameof(Levels))]
    public string Level { get; set; } = "";

    public static IEnumerable<string> Levels() => LevelPlayScene.ShippedLevels();

    [GlobalSetup]
    public void WarmUp() => LevelPlayScene.WarmUp(() => LevelPlayScene.Shipped(Level));

    [IterationSetup]
    public void StartLevel() => _world = LevelPlayScene.Shipped(Level);

    [Benchmark(OperationsPerInvoke = LevelPlayScene.FramesPerIteration)]
    public void LevelFrame() => LevelPlayScene.Play(_world, LevelPlayScene.FramesPerIteration);
}
