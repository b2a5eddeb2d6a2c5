using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Foundation;
using YearRacer.Game.Track;

namespace YearRacer.Game.Player;

/// <summary>
/// A pooled projectile: flies straight ahead at its speed for exactly the car's range, and when it touches a shootable
/// track object tells it, shows a damage effect and goes back to its pool. Anything else it passes through.
/// </summary>
public sealed class Bullet : Component, IPhysicsStep, ITriggerEnterHandler
{
    /// <summary>The tag of the hit effect's pool.</summary>
    public const string DamageParticleTag = "DamageParticle";

    /// <summary>Flight speed in units per second.</summary>
    public float speed = 20f;

    private const float FlightSlack = 1e-5f;

    private readonly List<TrailRenderer> _trails = [];
    private float _timer;

    /// <summary>Finds the projectile's trails once.</summary>
    protected override void OnCreate() => SceneObject.GetComponentsInChildren(_trails, includeInactive: true);

    /// <summary>Sets the flight time so the projectile covers the car's range; a trail starts afresh at the muzzle.</summary>
    public void Init()
    {
        _timer = PlayerController.Instance!.range / speed;
        foreach (var trail in _trails)
        {
            trail.Clear();
        }
    }

    /// <summary>Flies one step along its forward axis; back to the pool once the range is covered.</summary>
    public void OnPhysicsStep()
    {
        float step = World.Time.FixedDeltaTime;
        Transform.Position += Transform.Forward * (speed * step);
        _timer -= step;

        // Steps are a rounded 0.02: without a little slack a 2 s flight would need a 101st step.
        if (_timer <= FlightSlack)
        {
            SceneObject.SetActive(false);
        }
    }

    /// <summary>Hits a shootable object on the touched collider's own object; others are flown through.</summary>
    public void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.GetComponent<IShootable>() is not { } shootable)
        {
            return;
        }

        shootable.OnShoot();
        ObjectPooler.GetPoolObject<Component>(DamageParticleTag, Transform.Position, Vector3.Zero);
        SceneObject.SetActive(false);
    }
}
