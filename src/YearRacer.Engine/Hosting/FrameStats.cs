using System.Diagnostics;

namespace YearRacer.Engine.Hosting;

/// <summary>
/// Wall time and managed allocation per frame, measured by a host around each frame (for the run report). Counts and
/// means cover every frame; the percentile and the median come from the last <see cref="Window"/> frames, so a run of
/// any length keeps a fixed amount of memory.
/// </summary>
public sealed class FrameStats
{
    /// <summary>How many recent frames the percentile and the median are taken from.</summary>
    public const int Window = 4096;

    private readonly float[] _recentMilliseconds = new float[Window];
    private readonly long[] _recentSteadyBytes = new long[Window];
    private readonly float[] _sortedMilliseconds = new float[Window];
    private readonly long[] _sortedBytes = new long[Window];
    private readonly Stopwatch _wall = Stopwatch.StartNew();
    private long _frameStartTicks;
    private long _frameStartBytes;
    private double _totalMilliseconds;
    private int _steadyFrames;
    private long _steadyBytes;
    private int _allocatingFrames;
    private bool _previousFrameLoaded;
    private long _drawCalls;

    /// <summary>A frame longer than this missed a 60 Hz display's refresh by more than the usual jitter.</summary>
    public const float SlowFrameMilliseconds = 17.5f;

    /// <summary>Frames measured.</summary>
    public int Frames { get; private set; }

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

    /// <summary>Call after a frame; <paramref name="loaded"/> when it loaded a scene or a level (see <see cref="AllocatingFrames"/>).</summary>
    public void EndFrame(bool loaded = false)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - _frameStartBytes;
        float milliseconds = (float)Stopwatch.GetElapsedTime(_frameStartTicks).TotalMilliseconds;
        _recentMilliseconds[Frames % Window] = milliseconds;
        _totalMilliseconds += milliseconds;
        Frames++;
        if (Frames > WarmUpFrames)
        {
            _recentSteadyBytes[_steadyFrames % Window] = bytes;
            _steadyFrames++;
            _steadyBytes += bytes;
            // A load builds objects, and what it built starts in the frame after; neither is a frame of play.
            _allocatingFrames += bytes > 0 && !loaded && !_previousFrameLoaded ? 1 : 0;
            SlowFrames += milliseconds > SlowFrameMilliseconds ? 1 : 0;
        }

        _previousFrameLoaded = loaded;
    }

    /// <summary>Mean frame time in milliseconds.</summary>
    public double MeanMilliseconds => Frames == 0 ? 0 : _totalMilliseconds / Frames;

    /// <summary>The 99th-percentile frame time in milliseconds, over the last <see cref="Window"/> frames.</summary>
    public double Percentile99Milliseconds
    {
        get
        {
            var sorted = Sorted(_recentMilliseconds, _sortedMilliseconds, Frames);
            return sorted.IsEmpty ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
        }
    }

    /// <summary>Mean managed bytes allocated per frame after the warm-up frames.</summary>
    /// <remarks>Scene and level loads count in here; <see cref="MedianAllocatedBytesPerFrame"/> shows the steady frame.</remarks>
    public double AllocatedBytesPerFrame => _steadyFrames == 0 ? 0 : (double)_steadyBytes / _steadyFrames;

    /// <summary>The median of the managed bytes allocated per frame after the warm-up frames, over the last <see cref="Window"/> of them.</summary>
    public long MedianAllocatedBytesPerFrame
    {
        get
        {
            var sorted = Sorted(_recentSteadyBytes, _sortedBytes, _steadyFrames);
            return sorted.IsEmpty ? 0 : sorted[sorted.Length / 2];
        }
    }

    /// <summary>Mean draw calls a frame after the warm-up, as a drawing host reports them through <see cref="CountDrawCalls"/>.</summary>
    public double DrawCallsPerFrame => _steadyFrames == 0 ? 0 : (double)_drawCalls / _steadyFrames;

    /// <summary>A drawing host's count of the draw calls of the frame being measured.</summary>
    public void CountDrawCalls(int calls)
    {
        if (Frames >= WarmUpFrames)
        {
            _drawCalls += calls;
        }
    }

    /// <summary>Frames after the warm-up that took longer than <see cref="SlowFrameMilliseconds"/>.</summary>
    public int SlowFrames { get; private set; }

    /// <summary>Frames after the warm-up that allocated anything at all, leaving out each frame that loaded a scene or a level and the frame after it.</summary>
    public int AllocatingFrames => _allocatingFrames;

    private static Span<T> Sorted<T>(T[] recent, T[] scratch, int count)
    {
        var sorted = scratch.AsSpan(0, Math.Min(count, Window));
        recent.AsSpan(0, sorted.Length).CopyTo(sorted);
        sorted.Sort();
        return sorted;
    }
}
