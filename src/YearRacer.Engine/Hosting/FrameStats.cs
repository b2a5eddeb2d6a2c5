using System.Diagnostics;

namespace YearRacer.Engine.Hosting;

/// <summary>Wall time and managed allocation per frame, measured by a host around each frame (for the run report).</summary>
public sealed class FrameStats
{
    private readonly List<float> _frameMilliseconds = [];
    private readonly Stopwatch _wall = Stopwatch.StartNew();
    private long _frameStartTicks;
    private long _frameStartBytes;
    private readonly List<long> _steadyFrameBytes = [];
    private long _steadyBytes;

    /// <summary>Frames measured.</summary>
    public int Frames => _frameMilliseconds.Count;

    /// <summary>Wall seconds since the stats began.</summary>
    public double WallSeconds => _wall.Elapsed.TotalSeconds;

    /// <summary>Frames at the start that are left out of the allocation figure (start-up builds scenes and caches).</summary>
    public int WarmUpFrames { get; set; } = 120;

    /// <summary>Call before a frame.</summary>
    public void BeginFrame()
    {
        _frameStartTicks = Stopwatch.GetTimestamp();
        _frameStartBytes = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Call after a frame.</summary>
    public void EndFrame()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - _frameStartBytes;
        _frameMilliseconds.Add((float)Stopwatch.GetElapsedTime(_frameStartTicks).TotalMilliseconds);
        if (_frameMilliseconds.Count > WarmUpFrames)
        {
            _steadyBytes += bytes;
            _steadyFrameBytes.Add(bytes);
        }
    }

    /// <summary>Mean frame time in milliseconds.</summary>
    public double MeanMilliseconds => Frames == 0 ? 0 : _frameMilliseconds.Average();

    /// <summary>The 99th-percentile frame time in milliseconds.</summary>
    public double Percentile99Milliseconds
    {
        get
        {
            if (Frames == 0)
            {
                return 0;
            }

            var sorted = _frameMilliseconds.Order().ToArray();
            return sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
        }
    }

    /// <summary>Mean managed bytes allocated per frame after the warm-up frames.</summary>
    /// <remarks>Scene and level loads count in here; <see cref="MedianAllocatedBytesPerFrame"/> shows the steady frame.</remarks>
    public double AllocatedBytesPerFrame => _steadyFrameBytes.Count == 0 ? 0 : (double)_steadyBytes / _steadyFrameBytes.Count;

    /// <summary>The median of the managed bytes allocated per frame after the warm-up frames.</summary>
    public long MedianAllocatedBytesPerFrame => _steadyFrameBytes.Count == 0 ? 0 : _steadyFrameBytes.Order().ElementAt(_steadyFrameBytes.Count / 2);

    /// <summary>Frames after the warm-up that allocated anything at all.</summary>
    public int AllocatingFrames => _steadyFrameBytes.Count(bytes => bytes > 0);
}
