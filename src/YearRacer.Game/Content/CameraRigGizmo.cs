using YearRacer.Engine.Core;
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Foundation;
using YearRacer.Game.Player;

namespace YearRacer.Game.Content;

/// <summary>
/// The camera rig in the gizmo view: its pivot, a link to the car it follows, and a ring on the road where the
/// camera's line of sight meets the ground, linked back to the pivot. Seen through the rig's own camera, these show
/// where the view is anchored and how far ahead it looks.
/// </summary>
public sealed class CameraRigGizmo : Component, IGizmoDraw
{
    /// <summary>The rig's colour in the gizmo view.</summary>
    public static readonly Color RigColor = Color.FromHex("#3DD6F5");

    private const float PivotRadius = 0.35f;
    private const float AimRadius = 0.8f;
    private const int AimSegments = 24;

    /// <inheritdoc/>
    public void OnDrawGizmos(DebugDraw draw)
    {
        var pivot = Transform.Position;
        draw.WireSphere(pivot, PivotRadius, RigColor);
        var target = GetComponent<ObjectFollower>()?.target;
        if (target is not null && target.SceneObject.IsAlive)
        {
            draw.Line(pivot, target.Position, RigColor);
        }

        if (SceneObject.GetComponentInChildren<Camera>() is not { } camera)
        {
            return;
        }

        // The ground is the height of what the rig follows, or of the rig itself.
        float ground = target?.Position.Y ?? pivot.Y;
        var eye = camera.Transform.Position;
        var sight = camera.Transform.Forward;
        if (sight.Y >= -0.01f)
        {
            return;
        }

        var aim = eye + (sight * ((ground - eye.Y) / sight.Y));
        draw.Line(pivot, aim, RigColor);
        draw.Color = RigColor;
        GizmoUtilities.DrawCircle(aim, Vectors.Up, AimRadius, AimSegments);
    }
}
