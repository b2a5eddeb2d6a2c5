using YearRacer.Engine.Core;

namespace YearRacer.Game.Track;

/// <summary>The answer of a <see cref="MoveOnPlayerCollide"/>'s approach trigger: the car's first touch wakes the mover and retires the trigger.</summary>
public sealed class MoveComponent : Component, IPlayerCollideable
{
    /// <summary>The mover that built this trigger.</summary>
    public MoveOnPlayerCollide? moveOnPlayerCollide;

    /// <summary>Wakes the mover and deactivates the trigger's object, so the approach fires once.</summary>
    public void OnPlayerCollide()
    {
        if (moveOnPlayerCollide is not null)
        {
            moveOnPlayerCollide.Enabled = true;
        }

        SceneObject.SetActive(false);
    }
}
