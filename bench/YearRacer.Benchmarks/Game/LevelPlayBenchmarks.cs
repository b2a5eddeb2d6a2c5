using BenchmarkDotNet.Attributes;
using YearRacer.Engine.Core;

namespace YearRacer.Benchmarks.Game;

/// <summary>
/// One frame of steady play on the busiest shipped level (stat gates shot and passed, barricades breaking, the finish
/// rows standing ahead) against one frame on an empty road, each after a two-second warm-up of a fresh run. An
/// iteration plays 1200 frames, the car's way from z 24 past the last gate; the level's frame must stay within 1.5
/// times the empty road's, and both allocation columns must read 0.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1, 1)]
public class LevelPlayBenchmarks
{
    private const int FramesPerIteration = 1200;

    private World _world = null!;

    [IterationSetup(Target = nameof(EmptyRoadFrame))]
    public void StartEmptyRoad() => _world = LevelPlayScene.EmptyRoad();

    [IterationSetup(Target = nameof(BusiestLevelFrame))]
    public void StartBusiestLevel() => _world = LevelPlayScene.Busiest();

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerIteration)]
    public void EmptyRoadFrame() => Play();

    [Benchmark(OperationsPerInvoke = FramesPerIteration)]
    public void BusiestLevelFrame() => Play();

    private void Play()
    {
        for (int frame = 0; frame < FramesPerIteration; frame++)
        {
            _world.Tick(1f / 60f);
        }
    }
}
