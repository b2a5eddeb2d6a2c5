using YearRacer.Engine.Core;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Track;

/// <summary>A trigger further on that returns a drifting car to the road.</summary>
public sealed class DriftEnder : Component, IPlayerCollideable
{
    /// <summary>The car touched the ender: the drift ends.</summary>
    public void OnPlayerCollide() => LevelManager.CurrentLevel?.playerController?.movement.RaiseDriftEnd();
}
