using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;

namespace YearRacer.Benchmarks.Physics;

/// <summary>Counts trigger callbacks, so the benchmark pays for delivering them.</summary>
internal sealed class ContactCounter : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    public int Count { get; private set; }

    public void OnTriggerEntered(Collider other) => Count++;

    public void OnTriggerExited(Collider other) => Count++;
}
