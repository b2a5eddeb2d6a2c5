using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;

namespace YearRacer.Engine.Tests.Support;

/// <summary>A fresh world with a headless host, for timeline tests.</summary>
public sealed class TestWorld
{
    public TestWorld(int seed = 1)
    {
        World = new World(seed);
        Host = new HeadlessHost(World);
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public void StepFrames(int frames) => Host.StepFrames(frames);

    public void StepSeconds(double seconds) => Host.StepSeconds(seconds);

    /// <summary>Adds a probe on a new object; it logs into <paramref name="log"/>.</summary>
    public Probe AddProbe(List<string> log, string label, Transform? parent = null)
    {
        // Held-back hooks let the probe get its log before its creation hook runs.
        using var batch = World.BeginCreationBatch();
        var sceneObject = World.CreateObject(label, parent);
        var probe = sceneObject.AddComponent<Probe>();
        probe.Log = log;
        probe.Label = label;
        return probe;
    }
}
