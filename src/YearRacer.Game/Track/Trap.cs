using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Routines;
using YearRacer.Engine.Services;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;
using YearRacer.Game.UI;

namespace YearRacer.Game.Track;

/// <summary>
/// An obstacle with spinning pieces. Running into it costs the car model years: driving normally the car is thrown
/// back and the trap stays, drifting the car spins through it and the trap lets it pass. Every hit flashes the damage
/// overlay. Shots are absorbed without harm but wake its sideways sliding, if it has a mover for that; a year gate that
/// swallows it breaks it and stops every mover. Set up by its level after the enemies.
/// </summary>
public class Trap : Component, IPlayerCollideable, IShootable, IDoorCollideable
{
    // Game seconds from a year gate breaking the trap to the object's removal.
    private const float DoorRemovalSeconds = 2f;

    // Made with the type, before the first trap is built: a lambda is made at its first use, which comes in play.
    private static readonly Action<Component> Remove = static trap => trap.SceneObject.SetActive(false);

    // Made with the type too: made on first use, it was the car's first knock, in play.
    private static readonly Action FadeOutDamage = static () => DamageOverlay()?.TweenAlpha(0f, 0.5f);

    // Declared so that the type is set up before its first instance, not at the first use of Remove or FadeOutDamage.
    static Trap()
    {
    }

    /// <summary>Played when a year gate breaks the trap.</summary>
    public ParticleEffect? destroyParticles;

    /// <summary>The trap's visible body.</summary>
    public SceneObject? mesh;

    /// <summary>Model years the car loses per hit.</summary>
    public int damage = 1;

    /// <summary>Pieces that spin endlessly.</summary>
    public List<Transform> thingsToRotateList = [];

    /// <summary>The world axes about which the pieces spin.</summary>
    public bool X;

    /// <summary>The world axes about which the pieces spin.</summary>
    public bool Y;

    /// <summary>The world axes about which the pieces spin.</summary>
    public bool Z;

    private MoveOnHit? _moveOnHit;
    private MoveOnPlayerCollide? _moveOnPlayerCollide;
    private BoxCollider? _coll;

    /// <summary>True once its level has set it up.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Starts the pieces spinning, one turn per second about every chosen axis for ever, and takes the movers and the
    /// collider. Each piece turns a whole 360° per loop from wherever it stands, so a trap placed at an angle spins as
    /// one placed straight does.
    /// </summary>
    public virtual void Init()
    {
        var turn = new Vector3(X ? 360f : 0f, Y ? 360f : 0f, Z ? 360f : 0f);
        foreach (var piece in thingsToRotateList)
        {
            piece.TweenRotate(turn, 1f, RotationMode.EulerAngles).SetRelative().SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        }

        _moveOnHit = GetComponent<MoveOnHit>();
        _moveOnPlayerCollide = GetComponent<MoveOnPlayerCollide>();
        _coll = GetComponent<BoxCollider>();
        IsInitialized = true;
    }

    /// <summary>The car ran into the trap: a knock, then a bounce in normal driving or a spin while drifting.</summary>
    public void OnPlayerCollide()
    {
        GameServices.Haptics.Play(HapticPreset.MediumImpact);
        if (LevelManager.CurrentLevel?.playerController is not { } car)
        {
            return;
        }

        if (car.movement.currentState == PlayerMovement.MovementStates.Default)
        {
            DamageAndBounce(car);
        }
        else if (car.movement.currentState == PlayerMovement.MovementStates.Drifting)
        {
            DamageAndSpin(car);
        }
    }

    /// <summary>A shot does not hurt a trap; the projectile is absorbed and the sliding wakes.</summary>
    public void OnShoot()
    {
        SlidingMovers.Wake(_moveOnHit);
    }

    /// <summary>A year gate swallowed the trap: it breaks at once and is removed 2 s later.</summary>
    public void OnDoorCollide()
    {
        Break();
        // A delayed action, not a routine, whose state was made with every trap a gate swallowed.
        this.AfterSeconds(DoorRemovalSeconds, Remove);
    }

    private void DamageAndBounce(PlayerController car)
    {
        car.AddYear(-damage);
        car.movement.BounceBack();
        FlashDamage();
    }

    // The collider goes off so that the spinning car passes through and nothing touches the trap again.
    private void DamageAndSpin(PlayerController car)
    {
        car.AddYear(-damage);
        car.movement.Spiin();
        if (GetComponent<Collider>() is { } first)
        {
            first.Enabled = false;
        }

        FlashDamage();
    }

    private void FlashDamage()
    {
        if (DamageOverlay() is not { } overlay)
        {
            return;
        }

        overlay.TweenAlpha(1f, 0.1f).OnComplete(FadeOutDamage);
    }

    private static Engine.UI.UIImage? DamageOverlay() => GameManager.Instance?.uiManager.GetPanel<InGamePanel>()?.damagedUI;

    private void Break()
    {
        SlidingMovers.Stop(_moveOnHit, _moveOnPlayerCollide);

        destroyParticles?.Play();
        if (_coll is not null)
        {
            _coll.Enabled = false;
        }

        mesh?.SetActive(false);
    }
}
