using BenchmarkDotNet.Attributes;
using YearRacer.Engine.Core;
using YearRacer.Engine.Timing;
using YearRacer.Engine.Tweening;
using YearRacer.Engine.UI;

namespace YearRacer.Benchmarks.Tweening;

/// <summary>
/// Starting a tween from a warm pool, then ending it and letting the frame recycle it. Each case must allocate 0 bytes:
/// the shortcuts take no delegates, and the number tween uses static (cached) getter and setter.
/// </summary>
[MemoryDiagnoser]
public class TweenStartBenchmarks
{
    private static float _number;
    private static readonly Func<float> GetNumber = static () => _number;
    private static readonly Action<float> SetNumber = static value => _number = value;

    private World _world = null!;
    private TweenManager _tweens = null!;
    private GameTime _time = null!;
    private Transform _transform = null!;
    private OpacityGroup _group = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(1);
        _tweens = _world.Tweens();
        _tweens.SetCapacity(250, 25);
        _time = _world.Time;
        _transform = _world.CreateObject("gate").Transform;
        _group = _world.CreateObject("panel").AddComponent<OpacityGroup>();
    }

    [Benchmark]
    public void TransformTween()
    {
        _transform.TweenLocalMoveY(1f, 0.5f).SetEase(Ease.OutCubic).SetLoops(2, LoopType.Yoyo).Kill();
        _tweens.Advance(_time);
    }

    [Benchmark]
    public void TransformPunch()
    {
        _transform.PunchScale(new(0.1f, 0.1f, 0.1f), 0.4f, vibrato: 20).Complete();
        _tweens.Advance(_time);
    }

    [Benchmark]
    public void OpacityGroupFade()
    {
        _group.TweenAlpha(1f, 0.2f).SetRealTime().Kill();
        _tweens.Advance(_time);
    }

    [Benchmark]
    public void NumberTweenWithStaticSetter()
    {
        _tweens.To(GetNumber, SetNumber, 1f, 1f).SetRealTime().Kill();
        _tweens.Advance(_time);
    }
}
