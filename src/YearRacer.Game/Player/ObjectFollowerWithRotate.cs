namespace YearRacer.Game.Player;

/// <summary>A follower that also copies its target's world rotation.</summary>
public sealed class ObjectFollowerWithRotate : ObjectFollower
{
    /// <inheritdoc/>
    protected override void FollowStep()
    {
        base.FollowStep();
        if (target is not null && target.SceneObject.IsAlive)
        {
            myTransform.Rotation = target.Rotation;
        }
    }
}
