using Raylib_cs;
using YearRacer.Engine.Audio;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Raylib.Audio;

/// <summary>
/// Plays the audio manager's clips on the default device. Each clip is loaded once; overlapping plays use aliases of
/// it, and looping voices are restarted when they run out. Without a device every call does nothing.
/// </summary>
public sealed unsafe class WindowAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _sounds = [];
    private readonly Dictionary<AudioClip, List<Sound>> _aliases = [];
    private readonly Dictionary<int, (Sound Voice, bool Loop)> _voices = [];
    private readonly List<int> _finished = [];

    /// <summary>Opens the default device; <see cref="IsReady"/> says whether one was found.</summary>
    public WindowAudioOutput()
    {
        Raylib_cs.Raylib.InitAudioDevice();
        IsReady = Raylib_cs.Raylib.IsAudioDeviceReady();
        if (!IsReady)
        {
            EngineLog.Info("No audio device; the game runs silent.");
        }
    }

    /// <summary>True when a device is open.</summary>
    public bool IsReady { get; }

    /// <inheritdoc/>
    public void Play(int id, AudioClip clip, bool loop)
    {
        if (!IsReady || clip.Samples.Length == 0)
        {
            return;
        }

        var voice = FreeVoice(clip);
        Raylib_cs.Raylib.PlaySound(voice);
        _voices[id] = (voice, loop);
    }

    /// <inheritdoc/>
    public void Stop(int id)
    {
        if (IsReady && _voices.Remove(id, out var entry))
        {
            Raylib_cs.Raylib.StopSound(entry.Voice);
        }
    }

    /// <inheritdoc/>
    public void SetVolume(float volume)
    {
        if (IsReady)
        {
            Raylib_cs.Raylib.SetMasterVolume(volume);
        }
    }

    /// <summary>Once per frame: restarts looping voices that ran out and forgets finished ones.</summary>
    public void Update()
    {
        if (!IsReady)
        {
            return;
        }

        foreach (var (id, (voice, loop)) in _voices)
        {
            if (Raylib_cs.Raylib.IsSoundPlaying(voice))
            {
                continue;
            }

            if (loop)
            {
                Raylib_cs.Raylib.PlaySound(voice);
            }
            else
            {
                _finished.Add(id);
            }
        }

        foreach (int id in _finished)
        {
            _voices.Remove(id);
        }

        _finished.Clear();
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (!IsReady)
        {
            return;
        }

        foreach (var aliases in _aliases.Values)
        {
            foreach (var alias in aliases)
            {
                Raylib_cs.Raylib.UnloadSoundAlias(alias);
            }
        }

        foreach (var sound in _sounds.Values)
        {
            Raylib_cs.Raylib.UnloadSound(sound);
        }

        Raylib_cs.Raylib.CloseAudioDevice();
    }

    private Sound FreeVoice(AudioClip clip)
    {
        if (!_sounds.TryGetValue(clip, out var sound))
        {
            sound = Load(clip);
            _sounds[clip] = sound;
            _aliases[clip] = [];
        }

        if (!IsBusy(sound))
        {
            return sound;
        }

        var aliases = _aliases[clip];
        foreach (var alias in aliases)
        {
            if (!IsBusy(alias))
            {
                return alias;
            }
        }

        var extra = Raylib_cs.Raylib.LoadSoundAlias(sound);
        aliases.Add(extra);
        return extra;
    }

    private bool IsBusy(Sound voice)
    {
        if (Raylib_cs.Raylib.IsSoundPlaying(voice))
        {
            return true;
        }

        foreach (var (held, _) in _voices.Values)
        {
            // A looping voice between its end and its restart is still taken.
            if (held.Stream.Buffer == voice.Stream.Buffer)
            {
                return true;
            }
        }

        return false;
    }

    private static Sound Load(AudioClip clip)
    {
        var samples = new short[clip.Samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(float.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        }

        fixed (short* data = samples)
        {
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            return Raylib_cs.Raylib.LoadSoundFromWave(wave);
        }
    }
}
