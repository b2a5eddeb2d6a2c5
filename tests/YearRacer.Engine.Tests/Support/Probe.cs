/*
 * Turns engine callbacks into text lines, so a test can compare the order of hooks as a list of
 * strings. Probes given the same list show their order relative to each other.
 */
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Tests.Support;

/// <summary>A component that writes every hook it receives into a shared log, as "name:hook".</summary>
public class Probe : Component, IFrameUpdate, ILateFrameUpdate, IPhysicsStep
{
    public List<string> Log { get; set; } = [];

    public string Label { get; set; } = "p";

    /// <summary>Runs inside the update hook (after logging it).</summary>
    public Action<Probe>? DuringUpdate { get; set; }

    /// <summary>
    /// Off unless a test asks, since physics steps would otherwise add lines between the frame
    /// hooks.
    /// </summary>
    public bool LogPhysics { get; set; }

    /// <summary>
    /// Log and Label are read when the hook runs, so both must be set before it, as
    /// TestWorld.AddProbe does with a creation batch.
    /// </summary>
    protected internal override void OnCreate() => Log.Add($"{Label}:create");

    protected internal override void OnEnabled() => Log.Add($"{Label}:enable");

    protected internal override void OnStart() => Log.Add($"{Label}:start");

    protected internal override void OnDisabled() => Log.Add($"{Label}:disable");

    protected internal override void OnDestroyed() => Log.Add($"{Label}:destroy");

    public void OnUpdate()
    {
        Log.Add($"{Label}:update");
        DuringUpdate?.Invoke(this);
    }

    public void OnLateUpdate() => Log.Add($"{Label}:late");

    public void OnPhysicsStep()
    {
        if (LogPhysics)
        {
            Log.Add($"{Label}:physics");
        }
    }
}
