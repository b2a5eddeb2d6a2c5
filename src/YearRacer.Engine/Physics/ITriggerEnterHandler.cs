namespace YearRacer.Engine.Physics;

/// <summary>A component told when a collider of its own object starts touching another where one of the two is a trigger.</summary>
public interface ITriggerEnterHandler
{
    /// <summary>The contact with <paramref name="other"/> began.</summary>
    void OnTriggerEntered(Collider other);
}
