using YearRacer.Engine.Core;

namespace YearRacer.Engine.Hosting;

/// <summary>Runs a world without a window: every frame is exactly 1/60 s of real time, run as fast as the CPU allows.</summary>
public sealed class HeadlessHost : IFrameHost
{
    /// <summary>The fixed frame length.</summary>
    public const float FrameSeconds = 1f / 60f;

    private readonly FrameLoop _loop;

    /// <summary>A host for <paramref name="world"/>.</summary>
    public HeadlessHost(World world) => _loop = new FrameLoop(world);

    /// <summary>The world being run.</summary>
    public World World => _loop.World;

    /// <summary>Per-frame measurements.</summary>
    public FrameStats Stats => _loop.Stats;

    /// <summary>Runs until <paramref name="maxFrames"/> frames have run (0 or less: until the world asks to quit), then shuts down.</summary>
    public void Run(int maxFrames) => _loop.Run(this, maxFrames);

    /// <summary>Runs one frame.</summary>
    public void StepFrame() => _loop.RunFrame(this);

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

    bool IFrameHost.ContinueRunning() => true;

    float IFrameHost.BeginFrame() => FrameSeconds;

    void IFrameHost.EndFrame()
    {
    }
}
