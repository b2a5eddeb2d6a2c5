using YearRacer.Engine.Audio;
using YearRacer.Engine.Core;

namespace YearRacer.Game.Flow;

/// <summary>The game's sound clips, read through the game manager; callers play them once through the audio manager.</summary>
public sealed class SoundTable : Component
{
    /// <summary>The car fires a rock.</summary>
    public AudioClip? RockShoot;

    /// <summary>The car fires an arrow.</summary>
    public AudioClip? ArrowShoot;

    /// <summary>The car fires a bullet.</summary>
    public AudioClip? BulletShoot;

    /// <summary>The car fires a rocket.</summary>
    public AudioClip? RocketShoot;

    /// <summary>Money is sent flying to the money counter.</summary>
    public AudioClip? CollectMoney;

    /// <summary>The car passes a stat gate or a year star gate.</summary>
    public AudioClip? DoorPass;

    /// <summary>The car changes model.</summary>
    public AudioClip? ShapeshiftVoice;

    /// <summary>The car crashes into a finish door.</summary>
    public AudioClip? BlowUp;

    /// <summary>The car drifts.</summary>
    public AudioClip? DriftVoice;

    /// <summary>An enemy dies.</summary>
    public AudioClip? PersonHitVoice;

    /// <summary>A projectile hits a car part, a stat gate or a year star gate.</summary>
    public AudioClip? BulletHit;
}
