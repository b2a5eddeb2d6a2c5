/*
 * Mixes short clips and judges them by their samples alone. Pitch is measured by counting upward
 * zero crossings, loudness by the largest absolute sample, and the remaining tests compare
 * stretches of samples with silence or with another mix. Each test builds its own mixer, adds at
 * most one voice and turns it into a clip scaled to a given peak.
 */
using YearRacer.Engine.Audio;

namespace YearRacer.Engine.Tests.Audio;

public class ClipMixerTests
{
    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Triangle, 1000f)]
    [InlineData(Waveform.Square, 250f)]
    public void A_held_tone_has_its_pitch_and_the_asked_peak(Waveform wave, float hertz)
    {
        var clip = new ClipMixer(1f).Tone(wave, hertz, hertz, at: 0f, length: 1f, volume: 0.3f, Envelope.Held).ToClip("tone", peak: 0.6f);

        Assert.Equal(ClipMixer.SampleRate, clip.Samples.Length);
        Assert.Equal(0.6f, clip.Samples.Max(float.Abs), 3);
        // The clip lasts one second, so crossings equal hertz; the margin of one allows for a
        // crossing lost or gained at the ends.
        Assert.InRange(RisingCrossings(clip.Samples), hertz - 1, hertz + 1);
    }

    [Fact]
    public void A_glide_rises_on_a_musical_scale()
    {
        var clip = new ClipMixer(1f).Tone(Waveform.Sine, 200f, 800f, at: 0f, length: 1f, volume: 1f, Envelope.Held).ToClip("glide", peak: 1f);

        // The pitch at time t is 200 * 4^t, and its integral from 0.9 to 1 gives the expected
        // cycle count.
        int lastTenth = RisingCrossings(clip.Samples.AsSpan(clip.Samples.Length * 9 / 10));
        Assert.InRange(lastTenth, 73, 76); // 74.7 on a musical glide; an even glide in hertz would give 77
    }

    [Fact]
    public void Noise_repeats_with_its_seed_and_differs_with_another()
    {
        // A new mixer for each call makes the noise start again from its seed.
        float[] Mix(int seed) => new ClipMixer(0.1f, seed).Noise(4000f, 500f, at: 0f, length: 0.1f, volume: 1f, new Envelope(0.01f, 0.03f)).ToClip("noise", 0.5f).Samples;

        Assert.Equal(Mix(3), Mix(3));
        Assert.NotEqual(Mix(3), Mix(4));
    }

    [Fact]
    public void A_decaying_voice_fades_and_a_voice_past_the_end_is_cut()
    {
        var clip = new ClipMixer(0.2f).Tone(Waveform.Sine, 300f, 300f, at: 0.1f, length: 0.5f, volume: 1f, new Envelope(0.01f, 0.02f)).ToClip("late", peak: 1f);

        // The voice starts at 0.1 s of a 0.2 s clip, so the first half must be exactly zero.
        Assert.All(clip.Samples.AsSpan(0, clip.Samples.Length / 2).ToArray(), sample => Assert.Equal(0f, sample));
        Assert.True(clip.Samples[^100..].Max(float.Abs) < 0.1f, "two time constants after its attack the voice is quiet");
    }

    [Fact]
    public void Silence_stays_silent()
    {
        var clip = new ClipMixer(0.1f).ToClip("silence", peak: 0.5f);

        // The mix has a peak of zero, so scaling to 0.5 must not divide by it: a NaN sample would
        // fail here.
        Assert.All(clip.Samples, sample => Assert.Equal(0f, sample));
    }

    private static int RisingCrossings(ReadOnlySpan<float> samples)
    {
        int count = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            // With one strict and one open bound, a sample exactly on zero counts once: -0.1, 0,
            // 0.1 is one crossing.
            if (samples[i - 1] < 0f && samples[i] >= 0f)
            {
                count++;
            }
        }

        return count;
    }
}
