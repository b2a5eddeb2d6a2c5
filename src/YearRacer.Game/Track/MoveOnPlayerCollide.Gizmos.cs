using YearRacer.Engine.Debugging;
using YearRacer.Engine.Maths;

namespace YearRacer.Game.Track;

public sealed partial class MoveOnPlayerCollide : IGizmoDraw
{
    /// <summary>The colour of the approach box in the gizmo view.</summary>
    public static readonly Color ApproachBoxColor = Color.Green;

    /// <summary>The colour of the direction of travel in the gizmo view.</summary>
    public static readonly Color DirectionColor = Color.Red;

    /// <summary>How long the direction line is drawn.</summary>
    public const float DirectionGizmoLength = 4f;

    /// <summary>
    /// The approach box where the car wakes the mover (at the object plus <see cref="offset"/>, even once the trigger
    /// has fired), and the way it will slide from the object. A direction of no length has no way to show.
    /// </summary>
    public void OnDrawGizmos(DebugDraw draw)
    {
        var position = Transform.Position;
        draw.WireBox(position + offset, size, ApproachBoxColor);
        if (SlidingBand.TryNormalize(moveDirection, out var direction))
        {
            draw.Line(position, position + (direction * DirectionGizmoLength), DirectionColor);
        }
    }
}
