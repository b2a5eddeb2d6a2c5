using BenchmarkDotNet.Attributes;
using YearRacer.Engine.Core;
using YearRacer.Engine.Tweening;

namespace YearRacer.Benchmarks.Tweening;

/// <summary>
/// One frame of the world with N running tweens of transforms (endless yoyo moves, so none ends). The target is at most
/// 0.5 ms per frame for 10,000 tweens; the allocation column must read 0 (a running tween allocates nothing per frame).
/// </summary>
[MemoryDiagnoser]
public class TweenUpdateBenchmarks
{
    private World _world = null!;

    [Params(1_000, 10_000)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(1);
        _world.Tweens().SetCapacity(Tweens, 0);
        for (int i = 0; i < Tweens; i++)
        {
            var transform = _world.CreateObject($"mover {i}").Transform;
            transform.TweenLocalMoveY(1f, 1f + (i % 7)).SetRelative().SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        }

        _world.Tick(1f / 60f);
    }

    [Benchmark]
    public void Frame() => _world.Tick(1f / 60f);
}
