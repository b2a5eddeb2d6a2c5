using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Maths;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Content;

/// <summary>The end trigger in the gizmo view (its box is drawn as a trigger collider): an arrow on the road through it, the way the car must cross to win.</summary>
public sealed class EndTriggerGizmo : Component, IGizmoDraw
{
    /// <summary>The arrow's colour.</summary>
    public static readonly Color ArrowColor = Color.Green;

    private const float ArrowLength = 6f;
    private const float ArrowWidth = 2f;

    /// <summary>Where the road lies in the trigger's own frame (below its centre).</summary>
    public float floorOffset;

    /// <inheritdoc/>
    public void OnDrawGizmos(DebugDraw draw)
    {
        draw.Color = ArrowColor;
        GizmoUtilities.DrawArrow(ArrowLength, ArrowWidth, Transform.TransformPoint(new Vector3(0f, floorOffset, 0f)), Transform.Forward, Transform.Up);
    }
}
