using YearRacer.Engine.Core;
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Maths;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Content;

/// <summary>A road piece in the gizmo view (its slab is drawn as a solid collider): the centre line that track objects slide around, with an arrow every few units in the driving direction.</summary>
public sealed class RoadGizmo : Component, IGizmoDraw
{
    /// <summary>The centre line's colour.</summary>
    public static readonly Color LineColor = Color.FromHex("#FF9F1C");

    private const float ArrowSpacing = 15f;
    private const float ArrowLength = 2f;
    private const float ArrowWidth = 1f;

    /// <summary>The piece's length along its forward axis.</summary>
    public float length;

    /// <inheritdoc/>
    public void OnDrawGizmos(DebugDraw draw)
    {
        var start = Transform.Position;
        var forward = Transform.Forward;
        draw.Line(start, start + (forward * length), LineColor);
        draw.Color = LineColor;
        for (float along = ArrowSpacing / 2f; along < length; along += ArrowSpacing)
        {
            GizmoUtilities.DrawArrow(ArrowLength, ArrowWidth, start + (forward * along), forward, Transform.Up);
        }
    }
}
