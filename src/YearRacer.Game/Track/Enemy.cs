using System.Globalization;
using YearRacer.Engine.Animation;
using YearRacer.Engine.Audio;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;
using YearRacer.Game.Player;

namespace YearRacer.Game.Track;

/// <summary>
/// A character on the road with a health number: every projectile takes one point and wakes its sliding; at zero it
/// dies and pays the Income amount, which flies to the money counter. A car that runs into it kills it, loses years
/// and is knocked back; a year gate that swallows it makes it vanish. Its look follows the car's year steps.
/// </summary>
public partial class Enemy : Component, IShootable, IPlayerCollideable, IDoorCollideable, IFrameUpdate
{
    /// <summary>The animator trigger that plays the death.</summary>
    public const string DieTrigger = "Die";

    /// <summary>The animator trigger that plays the flinch of a hit it survives.</summary>
    public const string HitTrigger = "Hit";

    /// <summary>The animator bool that is on while the enemy slides (it runs in place).</summary>
    public const string RunningBool = "Running";

    /// <summary>The pool of the blood burst shown at every hit and at death.</summary>
    public const string BloodParticleTag = "BloodParticle";

    /// <summary>Seconds between a year gate's swallowing and the object's removal.</summary>
    public const float DoorDieDelay = 2f;

    /// <summary>Remaining health; lowered by 1 per hit.</summary>
    public float health;

    /// <summary>Model years the car loses when it runs into the enemy.</summary>
    public int damage = 1;

    /// <summary>The character's animator (trigger "Die").</summary>
    public Animator? anim;

    /// <summary>The collider that projectiles and the car touch, on this object.</summary>
    public BoxCollider? coll;

    /// <summary>The body renderer, which wears the skin of the year step.</summary>
    public MeshRenderer? smr;

    /// <summary>Shows <see cref="health"/>; its parent object is the whole health display.</summary>
    public WorldLabel? healthText;

    /// <summary>Where the blood bursts start (the enemy's own position when none).</summary>
    public Transform? bloodPoint;

    /// <summary>The visible body, hidden when a year gate swallows the enemy.</summary>
    public SceneObject? mesh;

    /// <summary>Whether the body wears the skin of the car's year step; off keeps the first step's look.</summary>
    public bool skinByYear = true;

    /// <summary>The last recorded year step.</summary>
    public int enemyIndex;

    private int _checkEnemyIndex;
    private MoveOnHit? _moveOnHit;
    private MoveOnPlayerCollide? _moveOnPlayerCollide;
    private List<GameConfigs.EnemyYearVariable> _enemyYearList = [];
    private HitFlash? _hitFlash;
    private HealthTexts? _healthTexts;
    private float _removeTimer;
    private Animator? _runningShownOn;
    private bool _runningShown;

    /// <summary>True once its level has set it up.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>False once it died by hits, by the car or by a year gate.</summary>
    public bool IsAliveEnemy { get; private set; } = true;

    /// <summary>How many more hits kill it (0 once dead); what a player who wants to shoot it down needs to know.</summary>
    public int ShotsToKill => IsAliveEnemy ? int.Max(1, (int)float.Ceiling(health)) : 0;

    /// <summary>Sets the enemy up while its level loads, after the car's controller.</summary>
    public virtual void Init()
    {
        _moveOnHit = GetComponent<MoveOnHit>();
        _moveOnPlayerCollide = GetComponent<MoveOnPlayerCollide>();
        _hitFlash = GetComponent<HitFlash>();
        _healthTexts = new HealthTexts(health, CultureInfo.CurrentCulture);
        healthText?.ReserveText(LabelNumbers.Room);
        ShowHealth();
        _enemyYearList = GameManager.Instance?.gameConfigs?.enemyYearList ?? [];
        if (PlayerController.Instance is { } car)
        {
            car.OnShapeShift += SkinChange;
            SkinChange();
        }

        IsInitialized = true;
    }

    /// <summary>A projectile hit: one point less, sliding woken; at zero it dies and pays the Income amount.</summary>
    public void OnShoot()
    {
        SlidingMovers.Wake(_moveOnHit);

        PlayBlood();
        health -= 1f;
        if (health > 0f)
        {
            ShowHealth();
            _hitFlash?.Flash();
            anim?.SetTrigger(HitTrigger);
            return;
        }

        Die();
        float income = UpgradesController.GetUpgradeItem<IncomeUpgrade>()!.GameValueFloat;
        GameManager.Instance!.uiManager.SpawnMoney(income, Transform.Position);
    }

    /// <summary>The car ran into the living enemy: it dies, the car loses years and bounces back. No money.</summary>
    public void OnPlayerCollide()
    {
        Die();
        var car = PlayerController.Instance!;
        car.AddYear(-damage);
        car.movement.BounceBack();
    }

    /// <summary>A year gate swallowed the enemy: the body vanishes now, the object two seconds of game time later. No money.</summary>
    public void OnDoorCollide()
    {
        IsAliveEnemy = false;
        PlayPersonHit();
        PlayBlood();
        mesh?.SetActive(false);
        StopBeingTouched();
        _removeTimer = DoorDieDelay;
    }

    /// <summary>Runs in place while it slides; once swallowed by a year gate, counts down to its removal in game time.</summary>
    public void OnUpdate()
    {
        if (anim is not null && IsAliveEnemy)
        {
            ShowRunning(anim, IsSliding);
        }

        if (_removeTimer > 0f)
        {
            _removeTimer -= World.Time.DeltaTime;
            if (_removeTimer <= 0f)
            {
                SceneObject.SetActive(false);
            }
        }
    }

    // The bool is set only when it changes (no name looked up in the frames between); a new animator is told at once.
    private void ShowRunning(Animator animator, bool running)
    {
        if (running != _runningShown || !ReferenceEquals(animator, _runningShownOn))
        {
            animator.SetBool(RunningBool, running);
            _runningShown = running;
            _runningShownOn = animator;
        }
    }

    private bool IsSliding => (_moveOnHit?.IsActiveAndEnabled ?? false) || (_moveOnPlayerCollide?.IsActiveAndEnabled ?? false);

    private void Die()
    {
        IsAliveEnemy = false;
        PlayPersonHit();
        anim?.SetTrigger(DieTrigger);
        PlayBlood();
        _hitFlash?.Flash();
        StopBeingTouched();
    }

    // The collider goes off so that nothing touches the enemy again; the health display and the sliding stop.
    private void StopBeingTouched()
    {
        if (coll is not null)
        {
            coll.Enabled = false;
        }

        healthText?.Transform.Parent?.SceneObject.SetActive(false);
        SlidingMovers.Stop(_moveOnHit, _moveOnPlayerCollide);
    }

    private void ShowHealth()
    {
        if (healthText is not null && _healthTexts is not null)
        {
            _healthTexts.Show(healthText, health);
        }
    }

    private void PlayBlood()
    {
        ObjectPooler.GetPoolObject<Component>(BloodParticleTag, (bloodPoint ?? Transform).Position, System.Numerics.Vector3.Zero);
    }

    private void PlayPersonHit()
    {
        if (GameManager.Instance?.SoundTable.PersonHitVoice is { } clip)
        {
            AudioManager.For(World).Play(clip);
        }
    }
}
