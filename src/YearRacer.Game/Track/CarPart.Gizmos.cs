using System.Numerics;
using YearRacer.Engine.Debugging;

namespace YearRacer.Game.Track;

public sealed partial class CarPart : IGizmoDraw
{
    // On the road just before the part (it floats a unit up), where the chase camera sees it against the asphalt.
    private static readonly Vector3 NumberGizmoOffset = new(0f, -0.9f, -1.8f);

    /// <summary>The part's count as it stands, on the road before the part.</summary>
    public void OnDrawGizmos(DebugDraw draw) => NumberGizmo.Draw(draw, partsNumber, Transform.Position + NumberGizmoOffset);
}
