using BenchmarkDotNet.Attributes;
using YearRacer.Engine.Core;

namespace YearRacer.Benchmarks.Core;

/// <summary>
/// The frame loop's own cost: one frame over N components whose update does nothing. Divide the mean by N for the
/// cost per component per frame; the allocation column must read 0 (no per-frame lists, closures or boxing).
/// </summary>
[MemoryDiagnoser]
public class FrameLoopBenchmarks
{
    private World _world = null!;

    [Params(1_000, 10_000)]
    public int Components { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(1);
        // Ten components per object, as game objects usually carry several.
        for (int i = 0; i < Components / 10; i++)
        {
            var sceneObject = _world.CreateObject($"object {i}");
            for (int c = 0; c < 10; c++)
            {
                sceneObject.AddComponent<IdleComponent>();
            }
        }

        // Run the start hooks and warm the lists.
        for (int i = 0; i < 10; i++)
        {
            _world.Tick(1f / 60f);
        }
    }

    [Benchmark]
    public void Frame() => _world.Tick(1f / 60f);

    private sealed class IdleComponent : Component, IFrameUpdate, ILateFrameUpdate
    {
        public void OnUpdate()
        {
        }

        public void OnLateUpdate()
        {
        }
    }
}
