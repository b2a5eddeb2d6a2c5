using YearRacer.Engine.Core;

namespace YearRacer.Engine.Hosting;

/// <summary>Runs a world without a window: every frame is exactly 1/60 s of real time, run as fast as the CPU allows.</summary>
public sealed class HeadlessHost(World world)
{
    /// <summary>The fixed frame length.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>The world being run.</summary>
    public World World { get; } = world;

    /// <summary>Per-frame measurements.</summary>
    public FrameStats Stats { get; } = new();

    /// <summary>Runs until <paramref name="maxFrames"/> frames have run (0 or less: until the world asks to quit), then shuts down.</summary>
    public void Run(int maxFrames)
    {
        while ((maxFrames <= 0 || Stats.Frames < maxFrames) && !World.QuitRequested)
        {
            StepFrame();
        }

        World.Shutdown();
    }

    /// <summary>Runs one frame.</summary>
    public void StepFrame()
    {
        Stats.BeginFrame();
        World.Tick(FrameSeconds);
        Stats.EndFrame();
    }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void StepFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            StepFrame();
        }
    }

    /// <summary>Runs as many whole frames as fit in <paramref name="seconds"/> of real time (rounded to the nearest frame).</summary>
    public void StepSeconds(double seconds) => StepFrames((int)Math.Round(seconds / FrameSeconds));
}
