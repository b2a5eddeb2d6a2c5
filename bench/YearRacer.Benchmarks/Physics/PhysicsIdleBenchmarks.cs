using BenchmarkDotNet.Attributes;

namespace YearRacer.Benchmarks.Physics;

/// <summary>
/// One physics step of the level scene (2,000 colliders, 300 projectiles, 600 units) with <see cref="IdleColliders"/>
/// more standing still off the road: colliders that do not move should cost the step next to nothing.
/// </summary>
[MemoryDiagnoser]
public class PhysicsIdleBenchmarks
{
    private RoadScene _scene = null!;

    [Params(0, 4000, 16000)]
    public int IdleColliders { get; set; }

    [GlobalSetup]
    public void Setup() => _scene = new RoadScene(staticColliders: 2000, projectiles: 300, length: 600f, IdleColliders);

    [Benchmark]
    public void Step() => _scene.Step();
}
