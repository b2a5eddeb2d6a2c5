namespace YearRacer.Engine.Audio;

/// <summary>Where the audio manager's sounds go: the window host's device. Every call must be safe without a device.</summary>
public interface IAudioOutput
{
    /// <summary>Starts <paramref name="clip"/> as voice <paramref name="id"/>, once or looping.</summary>
    void Play(int id, AudioClip clip, bool loop);

    /// <summary>Stops voice <paramref name="id"/> if it still sounds.</summary>
    void Stop(int id);

    /// <summary>Sets the overall volume, 0 to 1 (0 while muted).</summary>
    void SetVolume(float volume);
}
