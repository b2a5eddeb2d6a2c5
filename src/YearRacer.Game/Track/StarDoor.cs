using System.Globalization;
using YearRacer.Engine.Audio;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Track;

/// <summary>
/// One door of a year gate: once open, the car driving through it gains the door's years and the whole gate closes.
/// A closed door gives nothing; projectiles stop on it.
/// </summary>
public sealed class StarDoor : Component, IShootable, IPlayerCollideable
{
    private bool _active;
    private int _year;

    /// <summary>Shows the door's years.</summary>
    public WorldLabel? yearText;

    /// <summary>Played when the car passes the open door.</summary>
    public ParticleEffect? ps;

    /// <summary>Shown while the door is open; the art's sign of an open door.</summary>
    public SceneObject? openLook;

    private readonly Action _scaleBack;

    /// <summary>A door whose scale-back action is made with it, so that its first pass in play allocates nothing.</summary>
    public StarDoor() => _scaleBack = ScaleBack;

    /// <summary>True while the door is open.</summary>
    public bool IsOpen => _active;

    /// <summary>Shows the years the gate handed this door.</summary>
    protected override void OnStart()
    {
        if (yearText is not null)
        {
            yearText.Text = _year.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The car touched the door: <see cref="DoorPass"/>.</summary>
    public void OnPlayerCollide() => DoorPass();

    /// <summary>Absorbs the projectile and does nothing else.</summary>
    public void OnShoot()
    {
    }

    /// <summary>Closes the door.</summary>
    public void DeactivateDoor() => ActiveCall(false);

    /// <summary>Sets the years this door gives.</summary>
    public void SetYear(int yr) => _year = yr;

    /// <summary>Opens or closes the door.</summary>
    public void ActiveCall(bool b)
    {
        _active = b;
        openLook?.SetActive(b);
    }

    private void DoorPass()
    {
        if (!_active)
        {
            return;
        }

        SceneObject.GetComponentInParent<StarYearDoors>()?.DeactivateDoors();
        if (GameManager.Instance?.SoundTable.DoorPass is { } pass)
        {
            AudioManager.For(World).Play(pass);
        }

        LevelManager.CurrentLevel?.playerController?.AddYear(_year);
        ps?.Play();
        Transform.TweenScale(1.2f, 0.1f).OnComplete(_scaleBack);
        ActiveCall(false);
    }

    private void ScaleBack() => Transform.TweenScale(1f, 0.1f);
}
