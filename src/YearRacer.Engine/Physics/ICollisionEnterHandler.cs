namespace YearRacer.Engine.Physics;

/// <summary>A component told when a solid collider of its own object starts touching another solid one, where one side has a body.</summary>
public interface ICollisionEnterHandler
{
    /// <summary>The contact began.</summary>
    void OnCollisionEntered(Collision collision);
}
