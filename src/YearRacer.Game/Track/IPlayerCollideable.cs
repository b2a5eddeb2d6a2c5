namespace YearRacer.Game.Track;

/// <summary>A track object that answers one kind of contact; the raiser looks for it on the touched collider's own object only.</summary>
public interface IPlayerCollideable
{
    /// <summary>The car's trigger volume started touching a collider of this object.</summary>
    void OnPlayerCollide();
}
