using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Showcase;

/// <summary>Turns its object about its own axes at a steady rate (degrees per second).</summary>
internal sealed class ShowcaseSpin : Component, IFrameUpdate
{
    public Vector3 DegreesPerSecond { get; set; } = new(0f, 60f, 0f);

    public void OnUpdate() => Transform.Rotate(DegreesPerSecond * World.Time.DeltaTime);
}
