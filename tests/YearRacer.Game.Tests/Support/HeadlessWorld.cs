using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Engine.Input;

namespace YearRacer.Game.Tests.Support;

/// <summary>A fresh world run by the headless host at 60 frames per second, with a scripted pointer.</summary>
public sealed class HeadlessWorld
{
    public HeadlessWorld()
    {
        World = new World(seed: 1);
        Host = new HeadlessHost(World);
        World.Input.Source = Pointer;
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public ScriptedInput Pointer { get; } = new();

    public void StepFrame() => Host.StepFrame();

    public void StepFrames(int frames) => Host.StepFrames(frames);

    public void StepSeconds(double seconds) => Host.StepSeconds(seconds);
}
