using BenchmarkDotNet.Attributes;

namespace YearRacer.Benchmarks.Physics;

/// <summary>One physics step of a level: 2,000 static colliders and 300 projectiles on a 600-unit road (target: 0.3 ms, 0 bytes).</summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmarks
{
    private RoadScene _scene = null!;

    [GlobalSetup]
    public void Setup() => _scene = new RoadScene(staticColliders: 2000, projectiles: 300, length: 600f);

    [Benchmark]
    public void Step() => _scene.Step();
}
