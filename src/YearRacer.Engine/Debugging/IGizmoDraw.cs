namespace YearRacer.Engine.Debugging;

/// <summary>
/// A component that shows itself to a level designer. While the gizmo view is on, <see cref="DebugDraw"/> calls
/// <see cref="OnDrawGizmos"/> once per frame, at the end of the frame, on every such component of an active object
/// (enabled or not, so a dormant mover still shows its trigger), in creation order; while the view is off it is never
/// called and costs nothing. To add gizmos to a component, implement this interface (a partial file
/// <c>Type.Gizmos.cs</c> keeps them apart) and draw with the lines, boxes and spheres of the <see cref="DebugDraw"/> it is handed, or with
/// the game's arrow, circle and number helpers after setting <see cref="DebugDraw.Color"/>. Colliders need nothing: the
/// view draws every collider itself. For example, a mover that wakes when the car comes near draws its approach box and
/// its direction: <c>draw.WireBox(Transform.Position + offset, size, Color.Green);
/// draw.Line(Transform.Position, Transform.Position + (Vector3.Normalize(moveDirection) * 4f), Color.Red);</c>
/// </summary>
public interface IGizmoDraw
{
    /// <summary>Draws this component's gizmos for the current frame.</summary>
    void OnDrawGizmos(DebugDraw draw);
}
