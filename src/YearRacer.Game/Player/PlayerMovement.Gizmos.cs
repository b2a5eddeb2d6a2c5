using System.Numerics;
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Maths;

namespace YearRacer.Game.Player;

public sealed partial class PlayerMovement : IGizmoDraw
{
    private const float BandGizmoBehind = 4f;
    private const float BandGizmoAhead = 40f;

    /// <summary>The colour of the band's limits in the gizmo view.</summary>
    public static readonly Color BandGizmoColor = Color.Yellow;

    /// <summary>The band the car steers in: its two limits along the road from a little behind the car to well ahead, and a bar across at the car.</summary>
    public void OnDrawGizmos(DebugDraw draw)
    {
        var local = Transform.LocalPosition;
        var roadToWorld = Transform.Parent?.LocalToWorld ?? Matrix4x4.Identity;
        Vector3 At(float x, float z) => Vector3.Transform(new Vector3(x, local.Y, z), roadToWorld);

        draw.Line(At(-boundX, local.Z - BandGizmoBehind), At(-boundX, local.Z + BandGizmoAhead), BandGizmoColor);
        draw.Line(At(boundX, local.Z - BandGizmoBehind), At(boundX, local.Z + BandGizmoAhead), BandGizmoColor);
        draw.Line(At(-boundX, local.Z), At(boundX, local.Z), BandGizmoColor);
    }
}
