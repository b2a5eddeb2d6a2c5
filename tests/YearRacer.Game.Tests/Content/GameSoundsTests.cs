/*
 * Checks the audio clips that the booted game holds in its SoundTable: loudness, length, clean
 * edges, a seamless loop, and that they are distinct, shared between loads and playable without a
 * device. The clip list is read from SoundTable by reflection, so the theories work from field
 * names, and ClipOf turns a name back into the clip held by one game's table.
 */
using System.Reflection;
using YearRacer.Engine.Audio;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

public sealed class GameSoundsTests
{
    /// <summary>
    /// A public AudioClip field added to SoundTable joins the theories by itself, but also breaks
    /// the fixed count of 11 below.
    /// </summary>
    private static readonly FieldInfo[] ClipFields = typeof(SoundTable).GetFields().Where(field => field.FieldType == typeof(AudioClip)).ToArray();

    public static TheoryData<string> ClipNames() => [.. ClipFields.Select(field => field.Name)];

    // The drift squeal plays looping, so it has no edges to fade.
    public static TheoryData<string> OneShotNames() => [.. ClipFields.Select(field => field.Name).Where(name => name != nameof(SoundTable.DriftVoice))];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_clip_of_the_game_scene_is_short_audible_and_unclipped(string field)
    {
        var clip = ClipOf(new GameHarness().BootToMenu().GameManager.SoundTable, field);

        Assert.Equal(field, clip.Name);
        Assert.InRange(clip.Duration, 0.05f, 1.5f);
        Assert.All(clip.Samples, sample => Assert.True(float.IsFinite(sample)));
        // The peak is taken on absolute values, so a clip that swings mostly negative is measured
        // too; below 0.2 is judged too quiet, above 0.95 too near full scale.
        Assert.InRange(clip.Samples.Max(float.Abs), 0.2f, 0.95f);
    }

    [Theory]
    [MemberData(nameof(OneShotNames))]
    public void A_clip_played_once_starts_and_ends_without_a_click(string field)
    {
        var clip = ClipOf(new GameHarness().BootToMenu().GameManager.SoundTable, field);

        Assert.InRange(float.Abs(clip.Samples[0]), 0f, 0.01f);
        Assert.InRange(float.Abs(clip.Samples[^1]), 0f, 0.01f);
    }

    [Fact]
    public void The_eleven_clips_are_all_different()
    {
        var table = new GameHarness().BootToMenu().GameManager.SoundTable;
        var clips = ClipFields.Select(field => ClipOf(table, field.Name)).ToList();

        Assert.Equal(11, clips.Count);
        // Length, highest sample and sum act as a fingerprint, so two fields filled with the same
        // sound collapse into one and lower the count.
        Assert.Equal(clips.Count, clips.Select(clip => (clip.Samples.Length, clip.Samples.Max(), clip.Samples.Sum())).Distinct().Count());
    }

    [Fact]
    public void The_drift_squeal_loops_without_a_seam()
    {
        var samples = new GameHarness().BootToMenu().GameManager.SoundTable.DriftVoice!.Samples;
        float largestStep = 0f;
        for (int i = 1; i < samples.Length; i++)
        {
            largestStep = float.Max(largestStep, float.Abs(samples[i] - samples[i - 1]));
        }

        // When the loop wraps, the last sample is followed by the first, so that jump may be at
        // most 5% larger than the biggest step inside the clip.
        Assert.InRange(float.Abs(samples[0] - samples[^1]), 0f, largestStep * 1.05f);
    }

    [Fact]
    public void Clips_are_mixed_once_and_shared_by_every_load_of_the_game_scene()
    {
        var game = new GameHarness().BootToMenu();
        var first = game.GameManager.SoundTable.BlowUp;

        game.GameManager.ResetSaveData();
        game.StepFrames(1);
        game.BootToMenu();

        Assert.Same(first, game.GameManager.SoundTable.BlowUp);
    }

    [Fact]
    public void Without_an_audio_device_every_cue_plays_silently_and_harmlessly()
    {
        using var log = new LogCapture();
        var game = new GameHarness().BootToMenu();
        var audio = AudioManager.For(game.World);
        var table = game.GameManager.SoundTable;

        foreach (var field in ClipFields)
        {
            audio.Play(ClipOf(table, field.Name));
        }

        audio.Stop(audio.PlayLooping(table.DriftVoice!));
        game.PressStart();
        game.StepSeconds(2);

        Assert.Null(audio.Output);
        // Eleven single plays and one loop make 12, so the count passes only if the run itself
        // played at least one more.
        Assert.True(audio.PlayCount > ClipFields.Length + 1, "the car's shots play their sound in a run");
        Assert.Equal(0, game.World.ExceptionCount);
        Assert.Empty(log.Errors);
    }

    private static AudioClip ClipOf(SoundTable table, string field) =>
        Assert.IsType<AudioClip>(typeof(SoundTable).GetField(field)!.GetValue(table));
}
