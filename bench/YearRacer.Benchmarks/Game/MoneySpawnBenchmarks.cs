using System.Numerics;
using BenchmarkDotNet.Attributes;
using YearRacer.Benchmarks.Player;
using YearRacer.Engine.Core;
using YearRacer.Game.Flow;

namespace YearRacer.Benchmarks.Game;

/// <summary>
/// A coin sent flying to the money counter during play, followed frame by frame until it has landed. The coins come
/// from the panel's pool with their landing action made once, so the only allocation is the counter's new text.
/// </summary>
[MemoryDiagnoser]
public class MoneySpawnBenchmarks
{
    // The flight takes 0.7 s.
    private const int FlightFrames = 45;

    private World _world = null!;

    [GlobalSetup]
    public void Setup() => _world = ShootingScene.Build();

    [Benchmark]
    public void SpawnAndLand()
    {
        GameManager.Instance!.uiManager.SpawnMoney(5f, Vector3.Zero);
        for (int frame = 0; frame < FlightFrames; frame++)
        {
            _world.Tick(1f / 60f);
        }
    }
}
