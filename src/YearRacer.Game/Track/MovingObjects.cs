using YearRacer.Engine.Core;

namespace YearRacer.Game.Track;

/// <summary>
/// Swings its object back and forth along chosen world axes, between <see cref="point"/>'s coordinate and its mirror
/// image across the start, in step with the game clock (not the level), so levels played in a row start at different
/// phases.
/// </summary>
public sealed class MovingObjects : Component, IFrameUpdate
{
    /// <summary>Marks one end of the swing; read every frame.</summary>
    public SceneObject? point;

    /// <summary>Angular speed of the swing in radians per second.</summary>
    public float speed = 2f;

    /// <summary>The object's world position at start; the centre of the swing.</summary>
    public System.Numerics.Vector3 startPos;

    /// <summary>Swing along world x.</summary>
    public bool X;

    /// <summary>Swing along world y.</summary>
    public bool Y;

    /// <summary>Swing along world z.</summary>
    public bool Z;

    /// <summary>Takes the centre of the swing.</summary>
    protected override void OnStart() => startPos = Transform.Position;

    /// <summary>
    /// Every flagged axis a goes to startPos.a + (startPos.a − point.a) × sin(t × speed), t the game time; the other
    /// axes are pinned to the start. With no flag the object is left alone.
    /// </summary>
    public void OnUpdate()
    {
        if (!(X || Y || Z) || point is null)
        {
            return;
        }

        float s = float.Sin((float)World.Time.Time * speed);
        var end = point.Transform.Position;
        Transform.Position = new System.Numerics.Vector3(
            X ? startPos.X + ((startPos.X - end.X) * s) : startPos.X,
            Y ? startPos.Y + ((startPos.Y - end.Y) * s) : startPos.Y,
            Z ? startPos.Z + ((startPos.Z - end.Z) * s) : startPos.Z);
    }
}
