using System.Numerics;
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Paths;

namespace YearRacer.Game.Track;

public sealed partial class DriftStarter : IGizmoDraw
{
    /// <summary>The colour of the drift path's curve in the gizmo view.</summary>
    public static readonly Color PathGizmoColor = Color.FromHex("#FF4FD8");

    /// <summary>The colour of the drift path's control points in the gizmo view.</summary>
    public static readonly Color ControlPointGizmoColor = Color.FromHex("#9B5DE5");

    /// <summary>Straight lines drawn for each piece of the curve between two control points.</summary>
    public const int PathGizmoLinesPerPiece = 8;

    /// <summary>The side of the box that marks a control point.</summary>
    public const float ControlPointGizmoSize = 0.4f;

    private static readonly Vector3 ControlPointBox = new(ControlPointGizmoSize);

    /// <summary>
    /// The way the car will drift: the path's curve as a line at equal steps along it, and a small box at each control
    /// point it passes through. A starter without a path shows nothing.
    /// </summary>
    public void OnDrawGizmos(DebugDraw draw)
    {
        if (followObj?.SceneObject.GetComponent<PathFollower>()?.Path is not { } path)
        {
            return;
        }

        // The follower's curve lies in the space of the follower's parent.
        var toWorld = followObj.Parent?.LocalToWorld ?? Matrix4x4.Identity;
        var points = path.Points;
        int lines = (points.Count - 1) * PathGizmoLinesPerPiece;
        var previous = Vector3.Transform(path.PositionAt(0f), toWorld);
        for (int i = 1; i <= lines; i++)
        {
            var next = Vector3.Transform(path.PositionAt(path.Length * i / lines), toWorld);
            draw.Line(previous, next, PathGizmoColor);
            previous = next;
        }

        for (int i = 0; i < points.Count; i++)
        {
            draw.WireBox(Vector3.Transform(points[i], toWorld), ControlPointBox, ControlPointGizmoColor);
        }
    }
}
