using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.Content.Props;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// A speed pad flat on the road, <c>padType</c> "Accelerate" (green, arrows ahead: double speed while on it) or
/// "Decelerate" (red, arrows back and a stop bar: half speed). Its trigger reaches up to the car's volume.
/// </summary>
public static class PadKind
{
    public const string Name = "Pad";

    public static TrackObjectKind Create() => new(Name, Name, ["padType"], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        var type = Enum.Parse<PadType>(entry.Property("padType").OneOf(nameof(PadType.Accelerate), nameof(PadType.Decelerate)));
        return (levelRoot, placement) => Build(placement.Create(levelRoot), type);
    }

    private static void Build(SceneObject root, PadType type)
    {
        StandingTrigger.Add(root, new Vector3(PadLook.Size.X, 0.6f, PadLook.Size.Y));
        var pad = root.AddComponent<Pad>();
        pad.padType = type;
        pad.green = PadLook.Green;
        pad.red = PadLook.Red;
        pad.mr = PadLook.AddSurface(root, type);
    }
}
