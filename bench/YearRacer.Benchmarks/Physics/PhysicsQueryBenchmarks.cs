using System.Numerics;
using BenchmarkDotNet.Attributes;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;

namespace YearRacer.Benchmarks.Physics;

/// <summary>
/// The queries a frame makes, in the level scene (2,000 colliders, 300 projectiles, 600 units) with
/// <see cref="IdleColliders"/> more standing off the road: a shot's ray ahead, a probe down, and the car's collision move.
/// They should cost about the same whatever stands far from them.
/// </summary>
[MemoryDiagnoser]
public class PhysicsQueryBenchmarks
{
    private static readonly Vector3 CarStart = new(0f, 1.2f, 300f);
    private readonly List<RayHit> _hits = [];
    private RoadScene _scene = null!;
    private CharacterMover _car = null!;

    [Params(0, 4000, 16000)]
    public int IdleColliders { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _scene = new RoadScene(staticColliders: 2000, projectiles: 300, length: 600f, IdleColliders);
        _car = _scene.World.CreateObject("Car").AddComponent<CharacterMover>();
        _car.Transform.Position = CarStart;
        _scene.Step();
    }

    [Benchmark]
    public bool ShotAhead() => _scene.Physics.RayCast(new Vector3(1f, 1f, 302f), Vector3.UnitZ, out _, maxDistance: 40f);

    [Benchmark]
    public int ProbeDown() => _scene.Physics.RayCastAll(new Vector3(-1f, 3f, 310f), -Vectors.Up, _hits, maxDistance: 6f);

    [Benchmark]
    public MoveCollisions CarMove()
    {
        _car.Transform.Position = CarStart;
        return _car.Move(new Vector3(0.05f, -0.1f, 0.3f));
    }
}
