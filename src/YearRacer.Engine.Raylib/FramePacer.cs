using System.Diagnostics;

namespace YearRacer.Engine.Raylib;

/// <summary>
/// Holds a window to a frame rate on a fixed schedule of due times. It sleeps until a quarter millisecond before a frame
/// is due and spins with the processor's pause hint for the rest, so a capped window waits at almost no CPU cost; the
/// library's own cap spins through the last twentieth of every wait and, timing each frame from its own start, falls a
/// little behind the rate it is given. Giving the rest to the scheduler instead loses the processor for milliseconds on
/// a busy machine, more frames then come late.
/// A frame that comes in late is caught up by the next one; one more than a whole period late starts a new schedule, so
/// a stall is not followed by a burst of short frames.
/// </summary>
internal sealed class FramePacer
{
    private readonly Func<long> _clock;
    private readonly Action<long> _sleep;
    private readonly Action _spin;
    private readonly long _ticksPerSecond;
    private readonly long _wakeEarlyTicks;
    // When the frame now running was due to start; -1 before the first paced frame.
    private long _due = -1;

    /// <summary>A pacer on the system's clock and scheduler.</summary>
    public FramePacer()
        : this(Stopwatch.GetTimestamp, ThreadSleep.Microseconds, static () => Thread.SpinWait(20), Stopwatch.Frequency)
    {
    }

    /// <summary>A pacer on the given clock (<paramref name="ticksPerSecond"/> ticks a second), sleep (microseconds) and short spin.</summary>
    public FramePacer(Func<long> clock, Action<long> sleep, Action spin, long ticksPerSecond)
    {
        _clock = clock;
        _sleep = sleep;
        _spin = spin;
        _ticksPerSecond = ticksPerSecond;
        // A sleep overruns by some tens of microseconds on a quiet machine; the last stretch is spun instead.
        _wakeEarlyTicks = ticksPerSecond / 4000;
    }

    /// <summary>Frames per second to hold to; 0 or less lets frames run as fast as they come.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Call once a frame has been presented: returns when the next frame is due.</summary>
    public void WaitForNextFrame()
    {
        long now = _clock();
        if (TargetFrameRate <= 0)
        {
            _due = -1;
            return;
        }

        long period = _ticksPerSecond / TargetFrameRate;
        long next = _due + period;
        if (_due < 0 || now - next > period)
        {
            _due = now;
            return;
        }

        _due = next;
        while (true)
        {
            long remaining = _due - _clock();
            if (remaining <= 0)
            {
                return;
            }

            long sleepMicroseconds = (remaining - _wakeEarlyTicks) * 1_000_000 / _ticksPerSecond;
            if (sleepMicroseconds > 0)
            {
                _sleep(sleepMicroseconds);
            }
            else
            {
                _spin();
            }
        }
    }
}
