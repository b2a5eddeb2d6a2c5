namespace YearRacer.Engine.Timing;

/// <summary>
/// The clocks of one world. Only the frame loop advances them, from the delta its host hands in, so tests and replays
/// control every clock; nothing here reads the wall clock.
/// </summary>
public sealed class GameTime
{
    private float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame (0 while paused).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the world started.</summary>
    public double RealTime { get; private set; }

    /// <summary>Scaled seconds consumed by fixed steps so far.</summary>
    public double FixedTime { get; private set; }

    /// <summary>Multiplier from real to game time; 0 pauses game time.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Game seconds per physics step.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>At most this many physics steps run in one frame; the remaining debt is dropped.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 5;

    /// <summary>The longest real delta one frame may take, so a stall does not leap the game forward.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Frames completed since the world started; the frame in progress has this number.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Frames per second the window host aims for; 0 or less means as fast as possible.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the window host waits for the display's vertical sync.</summary>
    public bool VerticalSync { get; set; }

    /// <summary>True while the physics-step hooks and contact callbacks of one fixed step run.</summary>
    public bool InFixedStep { get; internal set; }

    internal float FixedAccumulator;

    internal void BeginFrame(float realDelta)
    {
        realDelta = float.IsFinite(realDelta) ? Math.Clamp(realDelta, 0f, MaximumDeltaTime) : 0f;
        UnscaledDeltaTime = realDelta;
        DeltaTime = realDelta * _timeScale;
        RealTime += realDelta;
        Time += DeltaTime;
        FixedAccumulator += DeltaTime;
    }

    internal bool TryTakeFixedStep(int stepsTaken)
    {
        // A tiny tolerance keeps 1/60 s frames from drifting a step late through float rounding.
        if (FixedAccumulator + 1e-6f < FixedDeltaTime)
        {
            return false;
        }

        if (stepsTaken >= MaxFixedStepsPerFrame)
        {
            FixedAccumulator = 0f;
            return false;
        }

        FixedAccumulator -= FixedDeltaTime;
        FixedTime += FixedDeltaTime;
        return true;
    }

    internal void EndFrame() => FrameCount++;
}
