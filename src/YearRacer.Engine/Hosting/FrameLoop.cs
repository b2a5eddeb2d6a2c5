using YearRacer.Engine.Core;

namespace YearRacer.Engine.Hosting;

/// <summary>
/// The run loop every host shares: frames until the world asks to quit, a frame limit is reached or the host stops,
/// each one measured in <see cref="Stats"/> from the world's frame to the end of the host's part; then the world is
/// shut down (the store's exit flush), also when a frame throws.
/// </summary>
public sealed class FrameLoop(World world)
{
    /// <summary>The world being run.</summary>
    public World World { get; } = world;

    /// <summary>Per-frame measurements.</summary>
    public FrameStats Stats { get; } = new();

    /// <summary>Runs until <paramref name="maxFrames"/> frames have run (0 or less: no limit), the world asks to quit or <paramref name="host"/> stops, then shuts the world down.</summary>
    public void Run(IFrameHost host, int maxFrames)
    {
        try
        {
            while (!World.QuitRequested && (maxFrames <= 0 || Stats.Frames < maxFrames) && host.ContinueRunning())
            {
                RunFrame(host);
            }
        }
        finally
        {
            World.Shutdown();
        }
    }

    /// <summary>Runs and measures one frame with <paramref name="host"/>'s part before and after it.</summary>
    public void RunFrame(IFrameHost host)
    {
        float realDeltaSeconds = host.BeginFrame();
        int loads = World.Loads;
        Stats.BeginFrame();
        World.Tick(realDeltaSeconds);
        host.EndFrame();
        Stats.EndFrame(loaded: World.Loads != loads);
    }
}
