using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tweening;

namespace YearRacer.Game.Track;

/// <summary>
/// A stat gate: a frame on the road that raises the car's fire rate or range by its percentage when the car drives
/// through it. Every projectile that hits a free gate adds its increment to the percentage; a barricaded gate first
/// wears its barricade down by the increment per hit and neither grows nor gives until the barricade breaks. A gate
/// works once: after the car has passed it pops and vanishes.
/// </summary>
public sealed partial class Door : Component, IShootable, IPlayerCollideable
{
    /// <summary>Which stat a gate raises.</summary>
    public enum DoorTypes
    {
        FireRateDoor = 0,
        RangeDoor = 1,
    }

    /// <summary>The blend shape of <see cref="smr"/> that shows the barricade's damage, 0 intact to 100 gone.</summary>
    public const int BarricadeShape = 4;

    /// <summary>Which stat the gate raises.</summary>
    public DoorTypes doorType;

    /// <summary>The percentage the gate starts with.</summary>
    public float startingValue;

    /// <summary>Added to the percentage by each hit once the gate is free; also each hit's damage to the barricade.</summary>
    public float increment;

    /// <summary>The gate starts behind a barricade; cleared when the barricade breaks.</summary>
    public bool isBaricated;

    /// <summary>The barricade's full health.</summary>
    public float baricadeHealth;

    private float _currentBaricadeHealth;
    private BoxCollider? _box;
    private Action _popDone = null!;
    private Action _vanish = null!;

    /// <summary>Played when the car passes.</summary>
    public ParticleEffect? playerPassParticles;

    /// <summary>Played on every barricade hit.</summary>
    public ParticleEffect? hitSmokeParticles;

    /// <summary>Played when the barricade breaks.</summary>
    public ParticleEffect? breakParticles;

    /// <summary>The stat's name.</summary>
    public WorldLabel? nameText;

    /// <summary>The current percentage.</summary>
    public WorldLabel? numberText;

    /// <summary>The per-hit increment.</summary>
    public WorldLabel? incrementText;

    /// <summary>The gate model: blend shape <see cref="BarricadeShape"/> shows the barricade's damage; its second material holds the percentage.</summary>
    public BlendShapeRenderer? smr;

    /// <summary>The current percentage.</summary>
    public float value;

    /// <summary>Shown while the percentage is zero or above.</summary>
    public SceneObject? helpsMark;

    /// <summary>Shown while the percentage is below zero.</summary>
    public SceneObject? hurtsMark;

    /// <summary>The barricade's remaining health.</summary>
    public float CurrentBaricadeHealth => _currentBaricadeHealth;

    /// <summary>Whether the car can still meet the gate (its collider is on).</summary>
    public bool IsStanding => _box is { Enabled: true };

    /// <summary>Takes the gate's own box collider, the one the car and projectiles touch, and makes its pop steps once.</summary>
    protected override void OnCreate()
    {
        _box = GetComponent<BoxCollider>();
        _vanish = () => SceneObject.SetActive(false);
        _popDone = () => Transform.TweenScale(0f, 0.5f).OnComplete(_vanish);
    }

    /// <summary>Sets the gate up before the first frame.</summary>
    protected override void OnStart()
    {
        value = startingValue;
        ReserveLabelRoom();
        ShowValue();
        if (incrementText is not null)
        {
            incrementText.Text = FormatIncrement(increment);
        }

        smr?.GetMaterial(1).SetFloat(MaterialLooks.GateProperty, value);
        // A barricaded gate's weight is written too (0, as it is), so the first hit finds the weights made.
        smr?.SetBlendShapeWeight(BarricadeShape, isBaricated ? 0f : 100f);
        _currentBaricadeHealth = baricadeHealth;
        if (nameText is not null)
        {
            nameText.Text = doorType switch
            {
                DoorTypes.FireRateDoor => "Fire Rate",
                DoorTypes.RangeDoor => "Range",
                _ => nameText.Text,
            };
        }
    }

    /// <summary>A projectile hit: wears the barricade down, or raises the percentage of a free gate.</summary>
    public void OnShoot()
    {
        if (isBaricated)
        {
            BaricadeHit();
        }
        else
        {
            ValueIncrement();
        }

        PlaySound(Flow.GameManager.Instance?.SoundTable.BulletHit);
    }

    /// <summary>The car touched the gate: a free gate gives its percentage and pops; a barricaded one does nothing.</summary>
    public void OnPlayerCollide()
    {
        if (!isBaricated)
        {
            DisableDoorAfterIncrement();
        }
    }

    private void ValueIncrement()
    {
        value += increment;
        ShowValue();
        // Completing the running punch first keeps repeated hits from stacking punches.
        Tweens.CompleteAll(Transform);
        Transform.PunchScale(new Vector3(0.1f), 0.4f, 20, 1f);
        smr?.GetMaterial(1).SetFloat(MaterialLooks.GateProperty, value);
    }

    private void BaricadeHit()
    {
        _currentBaricadeHealth -= increment;
        hitSmokeParticles?.Play();
        if (_currentBaricadeHealth <= 0f)
        {
            isBaricated = false;
            breakParticles?.Play();
            smr?.SetBlendShapeWeight(BarricadeShape, 100f);
        }
        else
        {
            smr?.SetBlendShapeWeight(BarricadeShape, (baricadeHealth - _currentBaricadeHealth) * 100f / baricadeHealth);
        }
    }

    private void DisableDoorAfterIncrement()
    {
        PlaySound(Flow.GameManager.Instance?.SoundTable.DoorPass);
        playerPassParticles?.Play();
        if (_box is not null)
        {
            _box.Enabled = false;
        }

        var car = Player.PlayerController.Instance;
        switch (doorType)
        {
            case DoorTypes.FireRateDoor:
                car?.AddFireRate(value);
                break;
            case DoorTypes.RangeDoor:
                car?.AddRange(value);
                break;
        }

        Transform.TweenScale(1.6f, 0.1f).OnComplete(_popDone);
    }

    private void PlaySound(Engine.Audio.AudioClip? clip)
    {
        if (clip is not null)
        {
            Engine.Audio.AudioManager.For(World).Play(clip);
        }
    }
}
