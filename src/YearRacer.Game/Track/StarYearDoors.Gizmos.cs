using System.Numerics;
using YearRacer.Engine.Debugging;

namespace YearRacer.Game.Track;

public sealed partial class StarYearDoors : IGizmoDraw
{
    // Over the hopper on the conveyor lane, where the parts that make the total come in.
    private static readonly Vector3 NumberGizmoOffset = new(CarPart.ConveyorX, 3.4f, 0f);

    /// <summary>The running part total (whole parts), over the gate's hopper.</summary>
    public void OnDrawGizmos(DebugDraw draw) => NumberGizmo.Draw(draw, (int)totalParts, Transform.TransformPoint(NumberGizmoOffset));
}
