using System.Numerics;
using YearRacer.Engine.Debugging;

namespace YearRacer.Game.Track;

public sealed partial class StarYearDoors : IGizmoDraw
{
    // On the conveyor lane just before the hopper, where the parts that make the total come in.
    private static readonly Vector3 NumberGizmoOffset = new(CarPart.ConveyorX, 0.3f, -2.2f);

    /// <summary>The running part total (whole parts), on the lane before the gate's hopper.</summary>
    public void OnDrawGizmos(DebugDraw draw) => NumberGizmo.Draw(draw, (int)totalParts, Transform.TransformPoint(NumberGizmoOffset));
}
