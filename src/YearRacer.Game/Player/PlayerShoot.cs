using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Player;

/// <summary>
/// The shooter on every car model's root: fires a volley, one projectile per fire point, every 1 / fire rate seconds
/// while the game is in play and the car is not drifting; spins the model's wheels; switches its skid marks; and, as
/// the holder of the model's trigger volume, reports every collider that starts or stops touching the car to the track
/// object on that collider's own object.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The editor field is named after its enumeration, as the game's names are given.")]
public partial class PlayerShoot : Component, IFrameUpdate, ITriggerEnterHandler, ITriggerExitHandler
{
    /// <summary>The projectile kind of a model; its member name is the projectile's pool tag.</summary>
    public enum BulletKey
    {
        RockBullet = 0,
        ArrowBullet = 1,
        BulletBullet = 2,
        RocketBullet = 3,
    }

    /// <summary>The projectile kind; it names the pool and selects the shot sound.</summary>
    public BulletKey bulletKey;

    /// <summary>Muzzle positions; one projectile per entry per volley.</summary>
    public Transform[] firePoint = [];

    /// <summary>Muzzle flashes; entry i belongs to fire point i.</summary>
    public List<ParticleEffect?> muzzleParticle = [];

    /// <summary>Skid-mark trails, switched on while a drift's angle exceeds 20 degrees.</summary>
    public List<TrailRenderer> tyreMarks = [];

    /// <summary>Seconds until the next volley; counts down whenever firing is active, also outside play, and may go negative.</summary>
    public float shootTimer;

    /// <summary>Firing is active; false while the car drifts.</summary>
    public bool shootActive = true;

    private float _shootDirection;

    /// <summary>Objects spun about their local x axis.</summary>
    public List<SceneObject> wheels = [];

    /// <summary>Objects spun about their local z axis.</summary>
    public List<SceneObject> rotateZ = [];

    /// <summary>Every frame while firing is active: the fire step (overridable).</summary>
    public void OnUpdate() => FrameStep();

    /// <summary>The per-frame step; the slingshot replaces it.</summary>
    protected virtual void FrameStep()
    {
        if (shootActive)
        {
            Shoot();
        }
    }

    /// <summary>Drift-start handler: firing stops. The path is not used.</summary>
    public void StopShooting(Transform tr) => shootActive = false;

    /// <summary>Drift-end handler: firing resumes along the road frame's yaw.</summary>
    public void StartShooting()
    {
        shootActive = true;
        _shootDirection = GrandparentYaw();
    }

    /// <summary>Switches every skid-mark trail on.</summary>
    public void StartEmitting() => SetEmitting(true);

    /// <summary>Switches every skid-mark trail off.</summary>
    public void StopEmitting() => SetEmitting(false);

    /// <summary>A collider started touching the car: its own object's car-contact answer is called once.</summary>
    public void OnTriggerEntered(Collider other) =>
        other.SceneObject.GetComponent<Track.IPlayerCollideable>()?.OnPlayerCollide();

    /// <summary>A collider stopped touching the car: its own object's leave answer is called once.</summary>
    public void OnTriggerExited(Collider other) =>
        other.SceneObject.GetComponent<Track.IPlayerCollideExitable>()?.OnPlayerCollideExit();

    private float GrandparentYaw() => Transform.Parent?.Parent?.EulerAngles.Y ?? 0f;

    private void SetEmitting(bool emitting)
    {
        foreach (var trail in tyreMarks)
        {
            trail.Emitting = emitting;
        }
    }

    private static Vector3 Yaw(float degrees) => new(0f, degrees, 0f);
}
