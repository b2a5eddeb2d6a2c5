using YearRacer.Engine.Audio;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.UI;

/// <summary>
/// The player's sound switch and volume as the audio manager and the store keep them: "IsMuted" holds 1 while sound
/// is audible (1 means not muted), "SoundVolume" the volume from 0 to 1. <see cref="Apply"/> puts both into the audio
/// manager, so the setting holds from the start of the game.
/// </summary>
public static class SoundSettings
{
    /// <summary>The sound switch's key: 1 = audible, 0 = silent.</summary>
    public const string MutedKey = "IsMuted";

    /// <summary>The volume's key.</summary>
    public const string VolumeKey = "SoundVolume";

    private static AudioManager Audio => AudioManager.For(GameWorldState.Running.World);

    /// <summary>True when the stored switch says silent.</summary>
    public static bool IsMuted() => GameServices.Store.GetInt(MutedKey, 1) < 1;

    /// <summary>Stores the switch (true = audible) and silences or restores all audio.</summary>
    public static void SetAudible(bool audible)
    {
        GameServices.Store.SetInt(MutedKey, audible ? 1 : 0);
        Audio.Muted = !audible;
    }

    /// <summary>The stored volume, 1 when absent.</summary>
    public static float Volume => Math.Clamp(GameServices.Store.GetFloat(VolumeKey, 1f), 0f, 1f);

    /// <summary>Stores the volume and sets it on the audio manager.</summary>
    public static void SetVolume(float volume)
    {
        volume = Math.Clamp(volume, 0f, 1f);
        GameServices.Store.SetFloat(VolumeKey, volume);
        Audio.Volume = volume;
    }

    /// <summary>Sets the audio manager from the stored switch and volume.</summary>
    public static void Apply()
    {
        Audio.Muted = IsMuted();
        Audio.Volume = Volume;
    }
}
