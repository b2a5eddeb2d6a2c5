namespace YearRacer.Engine.Audio;

/// <summary>
/// Mixes voices (tones and filtered noise) into one sample buffer and turns it into a clip scaled to a chosen peak.
/// Noise is seeded, so a recipe always gives the same samples.
/// </summary>
public sealed class ClipMixer(float seconds, int seed = 1)
{
    /// <summary>Samples per second of every mixed clip.</summary>
    public const int SampleRate = 44100;

    private readonly float[] _samples = new float[Math.Max(1, (int)float.Round(seconds * SampleRate))];
    private readonly Random _noise = new(seed);

    /// <summary>
    /// A tone from <paramref name="at"/> for <paramref name="length"/> seconds whose pitch glides evenly on a musical
    /// scale from <paramref name="fromHz"/> to <paramref name="toHz"/>, wobbling by ±<paramref name="vibratoDepth"/>
    /// of itself <paramref name="vibratoHz"/> times a second.
    /// </summary>
    public ClipMixer Tone(Waveform wave, float fromHz, float toHz, float at, float length, float volume, Envelope envelope, float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        double phase = 0;
        Span(at, length, out int first, out int count);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            float pitch = fromHz * float.Pow(toHz / fromHz, t / length);
            pitch *= 1f + (vibratoDepth * float.Sin(2f * float.Pi * vibratoHz * t));
            float cycle = (float)(phase - Math.Floor(phase));
            _samples[first + i] += Shape(wave, cycle) * volume * envelope.At(t, length);
            phase += pitch / SampleRate;
        }

        return this;
    }

    /// <summary>
    /// White noise from <paramref name="at"/> for <paramref name="length"/> seconds through a steep low-pass filter whose
    /// cut-off glides from <paramref name="fromHz"/> to <paramref name="toHz"/>: high cut-offs hiss, low ones rumble.
    /// </summary>
    public ClipMixer Noise(float fromHz, float toHz, float at, float length, float volume, Envelope envelope)
    {
        // Two smoothing stages in a row: one alone lets too much hiss through for a dark rumble.
        float once = 0f;
        float twice = 0f;
        Span(at, length, out int first, out int count);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            float cutoff = fromHz * float.Pow(toHz / fromHz, t / length);
            float smoothing = 1f - float.Exp(-2f * float.Pi * cutoff / SampleRate);
            once += smoothing * (((_noise.NextSingle() * 2f) - 1f) - once);
            twice += smoothing * (once - twice);
            _samples[first + i] += twice * volume * envelope.At(t, length);
        }

        return this;
    }

    /// <summary>The mix as a clip named <paramref name="name"/>, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public AudioClip ToClip(string name, float peak)
    {
        float loudest = 0f;
        foreach (float sample in _samples)
        {
            loudest = float.Max(loudest, float.Abs(sample));
        }

        float gain = loudest > 0f ? peak / loudest : 0f;
        for (int i = 0; i < _samples.Length; i++)
        {
            _samples[i] *= gain;
        }

        return new AudioClip(name, _samples, SampleRate);
    }

    private static float Shape(Waveform wave, float cycle) => wave switch
    {
        Waveform.Sine => float.Sin(cycle * 2f * float.Pi),
        Waveform.Square => cycle < 0.5f ? 1f : -1f,
        Waveform.Triangle => 1f - (4f * float.Abs(cycle - 0.5f)),
        Waveform.Saw => (2f * cycle) - 1f,
        _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, "Not a waveform."),
    };

    // A voice that runs past the buffer is cut at its end.
    private void Span(float at, float length, out int first, out int count)
    {
        first = Math.Min(_samples.Length, (int)(at * SampleRate));
        count = Math.Min(_samples.Length - first, (int)(length * SampleRate));
    }
}
