using System.Numerics;
using BenchmarkDotNet.Attributes;
using YearRacer.Engine.Core;
using YearRacer.Engine.Paths;

namespace YearRacer.Benchmarks.Paths;

/// <summary>
/// One frame's step of a path follower on a winding path of N control points, and the bare curve lookup it makes. The
/// lookup is a binary search over the arc-length table, so 2,000 points must cost about as much as 20 (a few steps
/// more, not a hundred times); the allocation column must read 0.
/// </summary>
[MemoryDiagnoser]
public class PathFollowBenchmarks
{
    private SplinePath _path = null!;
    private PathFollower _follower = null!;
    private float _distance;

    [Params(20, 2_000)]
    public int Points { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var points = new Vector3[Points];
        for (int i = 0; i < Points; i++)
        {
            points[i] = new Vector3(6f * float.Sin(i * 0.7f), 0f, (i * 5f) + (i % 3));
        }

        _path = new SplinePath(points);
        var world = new World(1);
        _follower = world.CreateObject("Follower").AddComponent<PathFollower>();
        _follower.Path = _path;
    }

    /// <summary>The point and direction one frame further along, wrapping round at the end.</summary>
    [Benchmark]
    public Vector3 Sample()
    {
        _distance += 10f / 60f;
        if (_distance > _path.Length)
        {
            _distance = 0f;
        }

        _path.Sample(_distance, out var position, out var tangent);
        return position + tangent;
    }

    /// <summary>The follower placed one frame further along (position and rotation of its object).</summary>
    [Benchmark]
    public void FollowerStep()
    {
        float next = _follower.Distance + (10f / 60f);
        _follower.PlaceAt(next > _path.Length ? 0f : next);
    }
}
