using BenchmarkDotNet.Attributes;
using YearRacer.Engine.Core;

namespace YearRacer.Benchmarks.Game;

/// <summary>
/// One frame of steady play on the busiest shipped level (<see cref="LevelPlayScene.BusiestLevel"/>) and on the stress
/// level against one frame on an empty road, each after a two-second warm-up of a fresh run with the car in the left
/// lane, once fresh runs of the same scene have warmed the code up (<see cref="LevelPlayScene.WarmUp"/>). An iteration
/// plays 1200 frames; the busiest level's frame must stay within 33 µs, the stress level's within 100 µs, and every
/// allocation column must read 0.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1, 1)]
public class LevelPlayBenchmarks
{
    private World _world = null!;

    [GlobalSetup(Target = nameof(EmptyRoadFrame))]
    public void WarmUpEmptyRoad() => LevelPlayScene.WarmUp(LevelPlayScene.EmptyRoad);

    [GlobalSetup(Target = nameof(BusiestLevelFrame))]
    public void WarmUpBusiestLevel() => LevelPlayScene.WarmUp(LevelPlayScene.Busiest);

    [GlobalSetup(Target = nameof(StressLevelFrame))]
    public void WarmUpStressLevel() => LevelPlayScene.WarmUp(LevelPlayScene.Stress);

    [IterationSetup(Target = nameof(EmptyRoadFrame))]
    public void StartEmptyRoad() => _world = LevelPlayScene.EmptyRoad();

    [IterationSetup(Target = nameof(BusiestLevelFrame))]
    public void StartBusiestLevel() => _world = LevelPlayScene.Busiest();

    [IterationSetup(Target = nameof(StressLevelFrame))]
    public void StartStressLevel() => _world = LevelPlayScene.Stress();

    [Benchmark(Baseline = true, OperationsPerInvoke = LevelPlayScene.FramesPerIteration)]
    public void EmptyRoadFrame() => LevelPlayScene.Play(_world, LevelPlayScene.FramesPerIteration);

    [Benchmark(OperationsPerInvoke = LevelPlayScene.FramesPerIteration)]
    public void BusiestLevelFrame() => LevelPlayScene.Play(_world, LevelPlayScene.FramesPerIteration);

    /// <summary>The stress level (<see cref="StressLevel"/>): ≤ 100 µs and 0 B per frame.</summary>
    [Benchmark(OperationsPerInvoke = LevelPlayScene.FramesPerIteration)]
    public void StressLevelFrame() => LevelPlayScene.Play(_world, LevelPlayScene.FramesPerIteration);
}
