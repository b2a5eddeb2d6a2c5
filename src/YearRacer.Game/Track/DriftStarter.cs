using YearRacer.Engine.Core;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Track;

/// <summary>A trigger on the road that hands the car the path object to drift along.</summary>
public sealed partial class DriftStarter : Component, IPlayerCollideable
{
    /// <summary>The path object; it carries the path follower that takes the car along the curve.</summary>
    public Transform? followObj;

    /// <summary>The car touched the starter: the drift begins on <see cref="followObj"/>.</summary>
    public void OnPlayerCollide()
    {
        if (followObj is not null)
        {
            LevelManager.CurrentLevel?.playerController?.movement.RaiseDriftStart(followObj);
        }
    }
}
