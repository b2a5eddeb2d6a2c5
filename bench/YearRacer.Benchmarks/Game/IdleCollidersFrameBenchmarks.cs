using BenchmarkDotNet.Attributes;
using YearRacer.Benchmarks.Physics;
using YearRacer.Benchmarks.Player;
using YearRacer.Engine.Core;

namespace YearRacer.Benchmarks.Game;

/// <summary>
/// A frame of steady play with <see cref="IdleColliders"/> colliders standing still off the road along the first
/// 5,000 units: the car's moves, the shots and the physics step should not pay for them (target: 4,000 add at most 10 %).
/// </summary>
[MemoryDiagnoser]
public class IdleCollidersFrameBenchmarks
{
    private World _world = null!;

    [Params(0, 1000, 4000)]
    public int IdleColliders { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = ShootingScene.Build();
        RoadScene.AddIdle(_world, IdleColliders, 5000f, new Random(5));
        for (int frame = 0; frame < 60; frame++)
        {
            _world.Tick(1f / 60f);
        }
    }

    [Benchmark]
    public void PlayFrame() => _world.Tick(1f / 60f);
}
