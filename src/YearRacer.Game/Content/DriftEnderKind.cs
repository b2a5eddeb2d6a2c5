using YearRacer.Engine.Core;
using YearRacer.Game.Content.Props;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>Where a drift ends: a trigger box of <c>size</c> standing on the road (default 8 × 3 × 1) with a blue band.</summary>
public static class DriftEnderKind
{
    public const string Name = "DriftEnder";

    public static TrackObjectKind Create() => new(Name, Name, ["size"], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        var size = entry.SizeOr("size", DriftStarterKind.DefaultSize);
        // Made when the level is first built, not when the file is read at start.
        var look = new Lazy<MergedPieces>(() => DriftLook.End(size));
        return (levelRoot, placement) =>
        {
            var ender = placement.Create(levelRoot);
            StandingTrigger.Add(ender, size);
            ender.AddComponent<DriftEnder>();
            look.Value.AddTo(ender);
        };
    }
}
