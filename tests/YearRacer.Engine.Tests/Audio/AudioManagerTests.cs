/*
 * Checks the audio manager of a fresh test world through a recording output, which turns each play
 * and stop into a line of text so that ids and order can be compared as strings. The output has to
 * be assigned before the first play, or that play is not recorded. Two short synthesised clips are
 * shared by the tests; one test leaves the output out, and another reads a clip's samples
 * directly.
 */
using YearRacer.Engine.Audio;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Audio;

public class AudioManagerTests
{
    private static readonly AudioClip Hit = new ClipMixer(0.1f).Tone(Waveform.Square, 880f, 440f, 0f, 0.1f, 1f, new Envelope(0.002f, 0.03f)).ToClip("hit", 0.5f);
    private static readonly AudioClip Engine = new ClipMixer(0.5f).Tone(Waveform.Saw, 90f, 90f, 0f, 0.5f, 1f, Envelope.Held).ToClip("engine", 0.5f);

    [Fact]
    public void Every_play_gets_its_own_id_so_sounds_overlap_and_stop_one_by_one()
    {
        var audio = AudioManager.For(new TestWorld().World);
        var output = new RecordingOutput();
        audio.Output = output;

        int first = audio.Play(Hit);
        int second = audio.Play(Hit);
        int loop = audio.PlayLooping(Engine);
        audio.Stop(loop);

        Assert.Equal(3, new[] { first, second, loop }.Distinct().Count());
        Assert.Equal([$"play {first} hit", $"play {second} hit", $"play {loop} engine loop", $"stop {loop}"], output.Calls);
        Assert.Equal(3, audio.PlayCount);
    }

    [Theory]
    [InlineData(0.6f, false, 0.6f)]
    [InlineData(0.6f, true, 0f)]
    [InlineData(1.7f, false, 1f)]
    public void Volume_and_mute_reach_the_output(float volume, bool muted, float heard)
    {
        var audio = AudioManager.For(new TestWorld().World);
        var output = new RecordingOutput();
        audio.Output = output;

        audio.Volume = volume;
        audio.Muted = muted;

        // The recording output starts at -1, so a match proves that a value was really sent: 1.7
        // arrives limited to 1, and muting sends 0 whatever the volume.
        Assert.Equal(heard, output.Volume);
    }

    [Fact]
    public void Without_an_output_everything_is_a_silent_no_op()
    {
        var audio = AudioManager.For(new TestWorld().World);

        int id = audio.PlayLooping(Engine);
        audio.Stop(id);
        // No play here returned this id; stopping an unknown one must not throw.
        audio.Stop(12345);
        audio.Muted = true;

        Assert.True(id > 0);
        Assert.Same(Engine, audio.LastClip);
    }

    [Fact]
    public void A_synthesised_clip_has_its_length_and_stays_within_full_scale()
    {
        Assert.Equal(0.1f, Hit.Duration, 3);
        Assert.All(Hit.Samples, s => Assert.InRange(s, -1f, 1f));
        // A silent clip would pass the range check above, so some sample must come well towards
        // the peak of 0.5.
        Assert.Contains(Hit.Samples, s => float.Abs(s) > 0.2f);
    }
}
