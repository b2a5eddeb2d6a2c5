using YearRacer.Engine.Core;

namespace YearRacer.Game.Track;

/// <summary>A trap on the road; set up by its level after the enemies.</summary>
public class Trap : Component
{
    /// <summary>True once its level has set it up.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Sets the trap up while its level loads.</summary>
    public virtual void Init() => IsInitialized = true;
}
