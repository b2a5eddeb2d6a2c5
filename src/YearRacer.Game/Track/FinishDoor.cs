using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Track;

/// <summary>
/// One finish door: every projectile that hits it during play takes one point of its health; at zero it breaks open,
/// pays the Income upgrade's amount and lets the car through. A car that touches it while it stands explodes and loses.
/// </summary>
public sealed partial class FinishDoor : Component, IShootable, IPlayerCollideable
{
    /// <summary>The collider that projectiles and the car touch, on the door's own object.</summary>
    public BoxCollider? coll;

    /// <summary>The standing door's wall; hidden when the door breaks.</summary>
    public SceneObject? collapeObj;

    private ParticleEffect? _ps;

    /// <summary>Shows the door's health.</summary>
    public WorldLabel? text;

    private float _health;

    /// <summary>The remaining health.</summary>
    public float Health => _health;

    /// <summary>Whether the door still stands in the car's way.</summary>
    public bool IsStanding => coll is { Enabled: true };

    /// <summary>Takes its break effect, sets its health and label and takes its place in the row.</summary>
    public void Init(float health, float xDist)
    {
        _ps = SceneObject.GetComponentInChildren<ParticleEffect>(includeInactive: true);
        _health = health;
        ReserveLabelRoom();
        ShowHealth();
        Transform.LocalPosition = new Vector3(xDist, 1f, 0f);
    }

    /// <summary>A projectile hit.</summary>
    public void OnShoot() => DoorGetHit();

    /// <summary>The car touched the door.</summary>
    public void OnPlayerCollide() => PlayerCollide();

    // Outside play a hit is absorbed and changes nothing; so is one that reaches a broken door in the same contact
    // pass as the hit that broke it, which would otherwise pay a second time.
    private void DoorGetHit()
    {
        if (GameManager.gameState != GameState.InGame || _health <= 0f)
        {
            return;
        }

        _health -= 1f;
        CheckDestroy();
    }

    private void CheckDestroy()
    {
        ShowHealth();
        Tweens.CompleteAll(Transform);
        Transform.PunchScale(new Vector3(0.1f), 0.4f, 10, 1f);
        if (_health > 0f)
        {
            return;
        }

        _ps?.Play();
        if (coll is not null)
        {
            coll.Enabled = false;
        }

        collapeObj?.SetActive(false);
        float income = UpgradesController.GetUpgradeItem<IncomeUpgrade>()!.GameValueFloat;
        GameManager.Instance!.uiManager.SpawnMoney(income, Transform.Position);
    }

    private void PlayerCollide()
    {
        if (GameManager.Instance?.SoundTable.BlowUp is { } clip)
        {
            Engine.Audio.AudioManager.For(World).Play(clip);
        }

        GameManager.EndGame(false);
        if (Player.PlayerController.Instance?.movement is { } movement)
        {
            movement.Enabled = false;
            movement.ExplodeCar();
        }

        if (GetComponent<Collider>() is { } first)
        {
            first.Enabled = false;
        }
    }
}
