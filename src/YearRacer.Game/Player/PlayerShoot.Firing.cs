using YearRacer.Engine.Audio;
using YearRacer.Engine.Services;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Player;

public partial class PlayerShoot
{
    /// <summary>
    /// The fire step: counts the timer down until it is no longer positive while the game is in play, then resets it to
    /// 1 / fire rate (the overshoot is dropped) and launches one projectile from every fire point with its haptic, sound
    /// and muzzle flash. With an empty flash list only the first fire point fires.
    /// </summary>
    public void Shoot()
    {
        if (shootTimer > 0f || GameManager.gameState != GameState.InGame)
        {
            shootTimer -= World.Time.DeltaTime;
            return;
        }

        shootTimer = 1f / PlayerController.Instance!.fireRate;
        string tag = PoolTag(bulletKey);
        var haptics = GameServices.Haptics;
        var audio = AudioManager.For(World);
        var sound = ShotSound(bulletKey);
        for (int i = 0; i < firePoint.Length; i++)
        {
            ObjectPooler.GetPoolObject<Bullet>(tag, firePoint[i].Position, Yaw(_shootDirection))?.Init();
            haptics.Play(HapticPreset.LightImpact);
            if (sound is not null)
            {
                audio.Play(sound);
            }

            if (muzzleParticle.Count == 0)
            {
                return;
            }

            if (i < muzzleParticle.Count && muzzleParticle[i] is { } flash)
            {
                flash.Play();
            }
        }
    }

    /// <summary>The pool tag of a projectile kind: its member name.</summary>
    public static string PoolTag(BulletKey key) => key switch
    {
        BulletKey.RockBullet => nameof(BulletKey.RockBullet),
        BulletKey.ArrowBullet => nameof(BulletKey.ArrowBullet),
        BulletKey.BulletBullet => nameof(BulletKey.BulletBullet),
        BulletKey.RocketBullet => nameof(BulletKey.RocketBullet),
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "No projectile kind has this key."),
    };

    private static AudioClip? ShotSound(BulletKey key)
    {
        var table = GameManager.Instance?.SoundTable;
        return key switch
        {
            BulletKey.RockBullet => table?.RockShoot,
            BulletKey.ArrowBullet => table?.ArrowShoot,
            BulletKey.BulletBullet => table?.BulletShoot,
            BulletKey.RocketBullet => table?.RocketShoot,
            _ => throw new ArgumentOutOfRangeException(nameof(key), key, "No projectile kind has this key."),
        };
    }
}
