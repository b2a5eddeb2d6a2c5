using System.Numerics;
using YearRacer.Engine.Debugging;

namespace YearRacer.Game.Track;

public partial class Enemy : IGizmoDraw
{
    // Above the health display.
    private static readonly Vector3 NumberGizmoOffset = new(0f, 3.2f, 0f);

    /// <summary>The hits the enemy still takes (0 once dead), above it.</summary>
    public void OnDrawGizmos(DebugDraw draw) => NumberGizmo.Draw(draw, ShotsToKill, Transform.Position + NumberGizmoOffset);
}
