namespace YearRacer.Engine.Audio;

/// <summary>Makes clips in code: tones that glide between two pitches, with a short attack and a decaying tail.</summary>
public static class ClipSynth
{
    /// <summary>The sample rate of synthesised clips.</summary>
    public const int SampleRate = 44100;

    /// <summary>
    /// A tone of <paramref name="seconds"/> gliding from <paramref name="startHz"/> to <paramref name="endHz"/>, peaking
    /// at <paramref name="volume"/>; <paramref name="decay"/> 0 holds the level, 1 fades it out over the whole clip.
    /// </summary>
    public static AudioClip Tone(string name, Waveform waveform, float startHz, float endHz, float seconds, float volume = 0.5f, float decay = 1f)
    {
        int count = Math.Max(1, (int)(seconds * SampleRate));
        var samples = new float[count];
        var noise = new Random(name.Length * 7919);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)count;
            phase += (startHz + ((endHz - startHz) * t)) / SampleRate;
            float cycle = (float)(phase - Math.Floor(phase));
            float value = waveform switch
            {
                Waveform.Sine => float.Sin(cycle * 2f * float.Pi),
                Waveform.Square => cycle < 0.5f ? 1f : -1f,
                Waveform.Triangle => 1f - (4f * float.Abs(cycle - 0.5f)),
                Waveform.Saw => (2f * cycle) - 1f,
                _ => (noise.NextSingle() * 2f) - 1f,
            };
            // A 5 ms attack avoids a click; the tail falls off with the decay.
            float attack = float.Min(1f, i / (0.005f * SampleRate));
            float envelope = attack * (1f - (decay * t)) * (1f - (decay * t));
            samples[i] = value * volume * envelope;
        }

        return new AudioClip(name, samples, SampleRate);
    }

    /// <summary>Several clips played one after another as one clip.</summary>
    public static AudioClip Sequence(string name, params AudioClip[] parts)
    {
        var samples = parts.SelectMany(p => p.Samples).ToArray();
        return new AudioClip(name, samples, parts.Length > 0 ? parts[0].SampleRate : SampleRate);
    }
}
