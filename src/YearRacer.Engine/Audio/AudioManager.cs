using YearRacer.Engine.Core;

namespace YearRacer.Engine.Audio;

/// <summary>
/// Plays clips once (any number may overlap) or looping, each under a new id that stops it; holds the overall volume
/// and the mute switch. Without an <see cref="Output"/> (headless, or no audio device) every call is a silent no-op
/// that still hands out ids. Reach it through <see cref="For"/>.
/// </summary>
public sealed class AudioManager : IEngineSystem
{
    private IAudioOutput? _output;
    private float _volume = 1f;
    private bool _muted;
    private int _lastId;

    /// <summary>The world's audio manager, created on first use.</summary>
    public static AudioManager For(World world) => world.GetOrAddSystem(_ => new AudioManager());

    /// <summary>The device the sounds go to, or null for silence.</summary>
    public IAudioOutput? Output
    {
        get => _output;
        set
        {
            _output = value;
            ApplyVolume();
        }
    }

    /// <summary>Overall volume, 0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>When true nothing is heard; sounds still start and stop.</summary>
    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            ApplyVolume();
        }
    }

    /// <summary>Sounds started so far (tests count cues).</summary>
    public int PlayCount { get; private set; }

    /// <summary>The clip most recently started, or null.</summary>
    public AudioClip? LastClip { get; private set; }

    /// <summary>Plays <paramref name="clip"/> once; returns its id.</summary>
    public int Play(AudioClip clip) => Start(clip, loop: false);

    /// <summary>Plays <paramref name="clip"/> over and over until stopped; returns its id.</summary>
    public int PlayLooping(AudioClip clip) => Start(clip, loop: true);

    /// <summary>Stops the sound with <paramref name="id"/>; unknown or finished ids are ignored.</summary>
    public void Stop(int id) => _output?.Stop(id);

    private int Start(AudioClip clip, bool loop)
    {
        int id = ++_lastId;
        PlayCount++;
        LastClip = clip;
        _output?.Play(id, clip, loop);
        return id;
    }

    private void ApplyVolume() => _output?.SetVolume(_muted ? 0f : _volume);
}
