using BenchmarkDotNet.Attributes;

namespace YearRacer.Benchmarks.Physics;

/// <summary>
/// Cost of one step as levels grow: <see cref="Colliders"/> colliders (13 % of them projectiles) at the density of the
/// 2,000-collider, 600-unit level, so the road grows with the count. The growth exponent is the slope of log time over
/// log count (1 is linear; at most n log n is the target).
/// </summary>
[MemoryDiagnoser]
public class PhysicsGrowthBenchmarks
{
    private RoadScene _scene = null!;

    [Params(1000, 2000, 4000, 8000, 16000)]
    public int Colliders { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        int projectiles = Colliders * 300 / 2300;
        _scene = new RoadScene(Colliders - projectiles, projectiles, length: Colliders * 600f / 2300f);
    }

    [Benchmark]
    public void Step() => _scene.Step();
}
