namespace YearRacer.Game.Track;

/// <summary>A track object that answers one kind of contact; the raiser looks for it on the touched collider's own object only.</summary>
public interface IShootable
{
    /// <summary>A projectile fired by the car hit a collider of this object.</summary>
    void OnShoot();
}
