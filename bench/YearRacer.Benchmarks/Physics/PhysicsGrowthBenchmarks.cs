using BenchmarkDotNet.Attributes;

namespace YearRacer.Benchmarks.Physics;

/// <summary>
/// Cost of one step as levels grow: <see cref="Colliders"/> colliders in <see cref="RoadScene.Grown"/>. The growth
/// exponent is the slope of log time over log count (1 is linear; at most n log n is the target).
/// </summary>
[MemoryDiagnoser]
public class PhysicsGrowthBenchmarks
{
    private RoadScene _scene = null!;

    [Params(1000, 2000, 4000, 8000, 16000)]
    public int Colliders { get; set; }

    [GlobalSetup]
    public void Setup() => _scene = RoadScene.Grown(Colliders);

    [Benchmark]
    public void Step() => _scene.Step();
}
