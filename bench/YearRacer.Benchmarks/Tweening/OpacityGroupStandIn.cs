using YearRacer.Engine.Core;

namespace YearRacer.Benchmarks.Tweening;

/// <summary>An opacity group as the tweens see it: a component with an alpha.</summary>
internal sealed class OpacityGroupStandIn : Component, IAlphaTarget
{
    public float Alpha { get; set; }
}
