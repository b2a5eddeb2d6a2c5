using BenchmarkDotNet.Attributes;
using YearRacer.Engine.Core;

namespace YearRacer.Benchmarks.Player;

/// <summary>
/// One frame of play while the car fires 10 volleys a second from two fire points: projectiles handed out, flying and
/// returned, flashes, wheels and the camera follow. The allocation column must read 0: nothing is created per shot.
/// </summary>
[MemoryDiagnoser]
public class ShootingBenchmarks
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup() => _world = ShootingScene.Build();

    [Benchmark]
    public void PlayFrame() => _world.Tick(1f / 60f);
}
