using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;

namespace YearRacer.Engine.Debugging;

/// <summary>
/// The world's debug lines. Anything may add lines during a frame; at the end of the frame, while
/// <see cref="GizmosVisible"/> is on, the gizmo pass adds every collider (green triggers, white solids) and the
/// gizmos of every <see cref="IGizmoDraw"/> component, and the frame's lines become <see cref="Lines"/>, which the
/// window host draws over the scene and tests inspect. Two buffers take turns, so a steady frame allocates nothing.
/// </summary>
public sealed partial class DebugDraw : IEndOfFrameSystem
{
    /// <summary>The colour of trigger colliders in the gizmo view.</summary>
    public static readonly Color TriggerColor = Color.Green;

    /// <summary>The colour of solid colliders in the gizmo view.</summary>
    public static readonly Color SolidColor = Color.White;

    private readonly World _world;
    private readonly List<IGizmoDraw> _gizmoComponents = [];
    private List<DebugLine> _collecting = [];
    private List<DebugLine> _finished = [];

    private DebugDraw(World world) => _world = world;

    /// <summary>Whether the gizmo pass runs at the end of each frame.</summary>
    public bool GizmosVisible { get; set; }

    /// <summary>The colour of lines added without one (the gizmo colour a caller sets before drawing).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The lines of the last finished frame.</summary>
    public IReadOnlyList<DebugLine> Lines => _finished;

    /// <summary>The lines added so far in the frame that is running.</summary>
    public IReadOnlyList<DebugLine> PendingLines => _collecting;

    /// <summary>The debug drawing of <paramref name="world"/>, created on first use.</summary>
    public static DebugDraw Of(World world) => world.GetOrAddSystem(static w => new DebugDraw(w));

    /// <summary>A line in <see cref="Color"/>.</summary>
    public void Line(Vector3 start, Vector3 end) => _collecting.Add(new DebugLine(start, end, Color));

    /// <summary>A line in <paramref name="color"/>.</summary>
    public void Line(Vector3 start, Vector3 end, Color color) => _collecting.Add(new DebugLine(start, end, color));

    /// <inheritdoc/>
    public void EndOfFrame()
    {
        if (GizmosVisible)
        {
            DrawGizmos();
        }

        (_finished, _collecting) = (_collecting, _finished);
        _collecting.Clear();
    }

    private void DrawGizmos()
    {
        var previous = Color;
        _world.GetSystem<PhysicsWorld>()?.DrawColliders(this);
        _gizmoComponents.Clear();
        _world.FindComponents(_gizmoComponents);
        for (int i = 0; i < _gizmoComponents.Count; i++)
        {
            var gizmos = _gizmoComponents[i];
            Color = Color.White;
            try
            {
                gizmos.OnDrawGizmos(this);
            }
            catch (Exception exception)
            {
                _world.ReportException(exception, gizmos as Component, nameof(IGizmoDraw.OnDrawGizmos));
            }
        }

        _gizmoComponents.Clear();
        Color = previous;
    }
}
