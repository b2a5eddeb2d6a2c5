using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;

namespace YearRacer.Game.Track;

/// <summary>Forwards trigger and collision entries of its own object to events that the level data binds; no other logic.</summary>
public sealed class ColliderEventCaller : Component, ITriggerEnterHandler, ICollisionEnterHandler
{
    /// <summary>Raised once when a collider enters this object's trigger volume.</summary>
    public event Action<Collider>? onTriggerEnter;

    /// <summary>Raised once when a collision contact begins on this object's collider.</summary>
    public event Action<Collision>? onCollisionEnter;

    void ITriggerEnterHandler.OnTriggerEntered(Collider other) => onTriggerEnter?.Invoke(other);

    void ICollisionEnterHandler.OnCollisionEntered(Collision collision) => onCollisionEnter?.Invoke(collision);
}
