using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// The optional <c>moveOnHit</c> and <c>moveOnPlayerCollide</c> members of track objects that slide across the road
/// once shot or once the car comes near: each with the mover's <c>moveDirection</c> (required) and <c>speed</c>
/// (default 5), the approach mover also with its box's <c>offset</c> and <c>size</c> (the mover's defaults when absent).
/// </summary>
internal static class SlidingMoverFields
{
    /// <summary>The two members' names, for a kind's field list.</summary>
    public static readonly string[] Names = ["moveOnHit", "moveOnPlayerCollide"];

    private static readonly string[] HitFields = ["moveDirection", "speed"];
    private static readonly string[] ApproachFields = ["moveDirection", "speed", "offset", "size"];

    /// <summary>Reads both members of <paramref name="entry"/>; the step adds the movers they ask for to an object.</summary>
    public static Action<SceneObject> Read(JsonCursor entry)
    {
        var onHit = entry.TryProperty("moveOnHit", out var hitValue) ? ReadSlide(hitValue, HitFields) : null;
        var onApproach = entry.TryProperty("moveOnPlayerCollide", out var approachValue) ? ReadSlide(approachValue, ApproachFields) : null;
        return target =>
        {
            onHit?.AddOnHit(target);
            onApproach?.AddOnApproach(target);
        };
    }

    private static Slide ReadSlide(JsonCursor value, string[] fields)
    {
        value.AllowOnly(fields);
        var slide = new Slide(value.Property("moveDirection").Vector3(), value.FloatOr("speed", 5f, minimum: 0f), null, null);
        if (value.TryProperty("offset", out var offset))
        {
            slide = slide with { Offset = offset.Vector3() };
        }

        if (value.TryProperty("size", out var size))
        {
            var box = size.Vector3();
            slide = box.X > 0f && box.Y > 0f && box.Z > 0f ? slide with { Size = box } : throw size.Fail("every side of the approach box must be greater than 0");
        }

        return slide;
    }

    private sealed record Slide(Vector3 Direction, float Speed, Vector3? Offset, Vector3? Size)
    {
        public void AddOnHit(SceneObject target)
        {
            var mover = target.AddComponent<MoveOnHit>();
            (mover.moveDirection, mover.speed) = (Direction, Speed);
        }

        public void AddOnApproach(SceneObject target)
        {
            var mover = target.AddComponent<MoveOnPlayerCollide>();
            (mover.moveDirection, mover.speed) = (Direction, Speed);
            mover.offset = Offset ?? mover.offset;
            mover.size = Size ?? mover.size;
        }
    }
}
