namespace YearRacer.Engine.Physics;

/// <summary>A component told when a trigger contact of a collider of its own object ends.</summary>
public interface ITriggerExitHandler
{
    /// <summary>The contact with <paramref name="other"/> ended (it moved away, or it was disabled, deactivated or destroyed).</summary>
    void OnTriggerExited(Collider other);
}
