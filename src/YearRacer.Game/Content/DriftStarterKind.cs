using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Paths;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Content.Props;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// Where a drift starts: a trigger box of <c>size</c> standing on the road (default 8 × 3 × 1) and the drift
/// <c>path</c>, at least two control points in the starter's own frame ([0, 0, 0] is the starter, z points ahead).
/// The path object that carries the car travels along a smooth curve through them; chevrons on the ground show the
/// way.
/// </summary>
public static class DriftStarterKind
{
    public const string Name = "DriftStarter";

    /// <summary>A trigger box across a road of width 8.</summary>
    public static readonly Vector3 DefaultSize = new(8f, 3f, 1f);

    public static TrackObjectKind Create() => new(Name, Name, ["size", "path"], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        var size = entry.SizeOr("size", DefaultSize);
        var path = new SplinePath(entry.Property("path").Points(minimum: 2));
        // Made when the level is first built, not when the file is read at start.
        var marks = new Lazy<Mesh>(() => DriftLook.PathMarks(path));
        var look = new Lazy<MergedPieces>(() => DriftLook.Start(size));
        return (levelRoot, placement) => Build(levelRoot, placement, size, path, marks.Value, look.Value);
    }

    // The path object lives in a frame placed like the starter, beside it under the level root, so the car riding it
    // is never a child of the trigger.
    private static void Build(Transform levelRoot, TrackObjectPlacement placement, Vector3 size, SplinePath path, Mesh marks, MergedPieces look)
    {
        var starter = placement.Create(levelRoot);
        StandingTrigger.Add(starter, size);
        look.AddTo(starter);

        var frame = (placement with { Name = $"{placement.Name} Path" }).Create(levelRoot);
        DriftLook.AddPathMarks(frame, marks);
        var follower = frame.World.CreateObject("DriftPath", frame.Transform).AddComponent<PathFollower>();
        follower.Path = path;
        starter.AddComponent<DriftStarter>().followObj = follower.Transform;
        // The car joins the path in play; its place among the children is made now.
        follower.Transform.ReserveChildren(1);
    }
}
