using System.Numerics;
using YearRacer.Engine.Debugging;

namespace YearRacer.Game.Track;

public sealed partial class CarPart : IGizmoDraw
{
    // Above the count label, clear of the part.
    private static readonly Vector3 NumberGizmoOffset = new(0f, 2f, 0f);

    /// <summary>The part's count as it stands, above the part.</summary>
    public void OnDrawGizmos(DebugDraw draw) => NumberGizmo.Draw(draw, partsNumber, Transform.Position + NumberGizmoOffset);
}
