using YearRacer.Engine.Core;

namespace YearRacer.Game.Track;

/// <summary>An enemy on the road; set up by its level after the player car.</summary>
public class Enemy : Component
{
    /// <summary>True once its level has set it up.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Sets the enemy up while its level loads.</summary>
    public virtual void Init() => IsInitialized = true;
}
