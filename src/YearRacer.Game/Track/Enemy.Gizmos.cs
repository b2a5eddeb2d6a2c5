using System.Numerics;
using YearRacer.Engine.Debugging;

namespace YearRacer.Game.Track;

public partial class Enemy : IGizmoDraw
{
    // On the road just before the enemy's feet, where the chase camera sees it against the asphalt.
    private static readonly Vector3 NumberGizmoOffset = new(0f, 0.05f, -1.6f);

    /// <summary>The hits the enemy still takes (0 once dead), on the road before it.</summary>
    public void OnDrawGizmos(DebugDraw draw) => NumberGizmo.Draw(draw, ShotsToKill, Transform.Position + NumberGizmoOffset);
}
