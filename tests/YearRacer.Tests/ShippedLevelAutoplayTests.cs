/*
 * Plays the shipped levels headless through the launcher and checks the report, and in one test
 * the event log, that each run leaves behind. Every test makes an AutoplayRun, which owns a
 * temporary folder, may put a save there first, and then plays with a fixed seed. Play has to come
 * before Events, since the game writes the log while playing, and both have to come before Dispose
 * deletes the folder. The level indexes come from counting files, so a newly shipped level is
 * tested without a change here.
 */
using System.Text.Json;
using YearRacer.Game.Content;
using YearRacer.Launch;

namespace YearRacer.Tests;

/// <summary>The shipped levels played by the built-in player through the launcher, each from a save that starts there.</summary>
public class ShippedLevelAutoplayTests
{
    // Frames a run of one level may take, menus and loading included: the longest levels play for over a minute.
    private const int FramesPerLevel = 6000;

    /// <summary>The index of every level file shipped in the content folder.</summary>
    public static TheoryData<int> ShippedLevelIndexes() =>
        [.. Enumerable.Range(0, Directory.GetFiles(ContentFolder.LevelsFolder(ContentFolder.Default), "*.json").Length)];

    [Theory]
    [MemberData(nameof(ShippedLevelIndexes))]
    public void Each_shipped_level_played_at_its_best_from_a_save_there_is_won_with_its_two_events_and_the_next_saved_index(int levelIndex)
    {
        using var run = new AutoplayRun(savedLevel: levelIndex);

        var report = run.Play("--levels", "1");

        // Saves count levels from 0 and events from 1. For index 0 the events must name level 1,
        // and the save must then hold 1, which is the index of the next level, so one number
        // serves both checks.
        int level = levelIndex + 1;
        Assert.Equal(1, report.GetProperty("runsWon").GetInt32());
        Assert.Equal(0, report.GetProperty("runsLost").GetInt32());
        // Compares the whole list, so an extra event, a missing one or a swapped order fails.
        Assert.Equal([$"level_started {level}", $"level_completed {level}"], run.Events());
        Assert.Equal(level, report.GetProperty("savedLevel").GetInt32());
        Assert.Equal(0, report.GetProperty("exceptions").GetInt32());
    }

    [Fact]
    public void At_its_best_the_built_in_player_wins_every_shipped_level_in_a_row_and_its_car_reaches_the_last_model()
    {
        int levels = ShippedLevelIndexes().Count;
        int lastModelYear = ConfigLoader.Load(ContentFolder.ConfigFile(ContentFolder.Default)).carYearList.Max(model => model.year);
        // The frame limit grows with the content: ten levels would get 60000 frames, more than the
        // default 40000.
        using var run = new AutoplayRun(maxFrames: levels * FramesPerLevel);

        var report = run.Play("--levels", levels.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(levels, report.GetProperty("runsWon").GetInt32());
        Assert.True(report.GetProperty("modelChanges").GetInt32() > 0, "the car never changed model");
        // The last model is the one with the highest year in the shipped config, wherever it
        // stands in the list.
        Assert.True(report.GetProperty("maxYear").GetInt32() >= lastModelYear, $"the car reached {report.GetProperty("maxYear").GetInt32()}, not the last model's {lastModelYear}");
    }

    [Fact]
    public void At_its_best_the_built_in_player_wins_the_five_levels_from_a_fresh_save_with_money_earned_in_play()
    {
        // No saved level is given, so no save file exists and the game starts from its own
        // defaults. The default 40000 frames cover five levels at 6000 each.
        using var run = new AutoplayRun();

        var report = run.Play("--levels", "5");

        Assert.Equal(5, report.GetProperty("runsWon").GetInt32());
        Assert.True(report.GetProperty("moneyEarned").GetSingle() > 0f);
        Assert.True(report.GetProperty("upgradesBought").GetInt32() > 0);
    }

    [Fact]
    public void At_no_skill_the_built_in_player_loses_most_of_the_five_levels()
    {
        using var run = new AutoplayRun();

        var report = run.Play("--levels", "5", "--autoplay-skill", "0");

        // Play has already required exit code 0, so lost runs count as a normal end and show only
        // in the report.
        Assert.True(report.GetProperty("runsLost").GetInt32() >= 3, $"lost {report.GetProperty("runsLost").GetInt32()} of 5");
    }

    /// <summary>A data folder (with a save at the given level index) and a headless autoplay run over the shipped content.</summary>
    private sealed class AutoplayRun : IDisposable
    {
        private readonly string _folder = Directory.CreateTempSubdirectory("yearracer-levels-").FullName;
        private readonly int _maxFrames;

        public AutoplayRun(int savedLevel = 0, int maxFrames = 40000)
        {
            _maxFrames = maxFrames;
            // Index 0 writes nothing, not even the data folder, so the game meets a first start
            // rather than a save at level 0.
            if (savedLevel > 0)
            {
                Directory.CreateDirectory(DataFolder);
                // With three dollar signs only triple braces interpolate, so the single ones stay
                // JSON. A saved level of 3 gives {"Level":3} under ints.
                File.WriteAllText(Path.Combine(DataFolder, "save.json"), $$$"""{"ints":{"Level":{{{savedLevel}}}},"floats":{},"strings":{}}""");
            }
        }

        private string DataFolder => Path.Combine(_folder, "data");

        public JsonElement Play(params string[] options)
        {
            string report = Path.Combine(_folder, "report.json");
            string[] args = ["--headless", "--autoplay", "--seed", "3", "--max-frames", _maxFrames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", DataFolder, "--report", report, .. options];
            Assert.Equal(0, Launcher.Run(args, ContentFolder.Default, TextWriter.Null));
            return JsonDocument.Parse(File.ReadAllText(report)).RootElement.Clone();
        }

        /// <summary>
        /// Reads one JSON object per line and keeps the file's order, giving texts such as
        /// "level_started 1".
        /// </summary>
        public List<string> Events() =>
            [.. File.ReadAllLines(Path.Combine(DataFolder, "events.jsonl"))
                .Select(line => JsonDocument.Parse(line).RootElement)
                .Select(e => $"{e.GetProperty("event").GetString()} {e.GetProperty("level").GetInt32()}")];

        public void Dispose() => Directory.Delete(_folder, recursive: true);
    }
}
