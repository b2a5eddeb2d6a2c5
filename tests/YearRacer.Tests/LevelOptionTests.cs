/*
 * Covers the level option from parsing to play: broken or missing files go through the launcher
 * for their exit code and error text, a good file is autoplayed and judged by its report, and the
 * parser is called directly for the path. The tests share a temporary folder layout, with the
 * level file, report and data folder all under one root.
 */
using System.Text.Json;
using YearRacer.CommandLine;
using YearRacer.Game.Content;
using YearRacer.Launch;

namespace YearRacer.Tests;

/// <summary><c>--level FILE</c> plays that one level file instead of the shipped levels, and refuses a broken one at the start.</summary>
public sealed class LevelOptionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own folder and Dispose
    /// removes it afterwards.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("yearracer-level-").FullName;

    [Theory]
    [InlineData("{ \"objects\": [ }", "$", "not valid JSON at line 1")]
    [InlineData("{ \"look\": \"fluorescent\", \"objects\": [] }", "$.look", "unknown look \"fluorescent\"")]
    [InlineData("{ \"objects\": [ { \"kind\": \"PlayerCar\" } ] }", "$.objects", "needs an \"EndTrigger\" object")]
    [InlineData(null, "$", "the file does not exist")]
    public void A_broken_level_file_stops_the_start_with_one_line_naming_file_path_and_reason_and_exit_code_1(string? text, string path, string reason)
    {
        string file = Path.Combine(_folder, "mine.json");
        // A null text leaves the file unwritten, which makes the missing-file case.
        if (text is not null)
        {
            File.WriteAllText(file, text);
        }

        var error = new StringWriter();
        int exitCode = Launcher.Run(["--headless", "--max-frames", "5", "--data-dir", DataFolder, "--level", file], ContentFolder.Default, error);

        Assert.Equal(1, exitCode);
        // Dropping empty entries removes the piece after the final line break, so Single demands
        // exactly one line of error output.
        string message = Assert.Single(error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"YearRacer cannot start: {file}: {path}: ", message, StringComparison.Ordinal);
        Assert.Contains(reason, message, StringComparison.Ordinal);
        // The test never creates the data folder, so finding it here would mean the launcher
        // touched the disk before refusing the level.
        Assert.False(Directory.Exists(DataFolder));
    }

    [Fact]
    public void A_good_level_file_is_played_by_the_built_in_player()
    {
        string file = Path.Combine(_folder, "mine.json");
        string text = File.ReadAllText(Path.Combine(ContentFolder.LevelsFolder(ContentFolder.Default), "02-long-straight.json"));
        File.WriteAllText(file, text.Replace("\"Long straight\"", "\"Mine\"", StringComparison.Ordinal));
        string report = Path.Combine(_folder, "report.json");

        int exitCode = Launcher.Run(
            ["--headless", "--autoplay", "--levels", "2", "--max-frames", "20000", "--seed", "1", "--data-dir", DataFolder, "--report", report, "--level", file],
            ContentFolder.Default,
            TextWriter.Null);

        Assert.Equal(0, exitCode);
        var root = JsonDocument.Parse(File.ReadAllText(report)).RootElement;
        // The file supplies one level but two runs are asked for, so the same level has to be
        // played again.
        Assert.Equal(2, root.GetProperty("runsStarted").GetInt32());
        Assert.Equal(0, root.GetProperty("exceptions").GetInt32());
    }

    [Fact]
    public void The_level_option_is_read_as_a_full_path()
    {
        var options = LaunchCommand.Parse(["--level", "levels/mine.json"], TextWriter.Null, TextWriter.Null, out _)!;

        Assert.Equal(Path.GetFullPath("levels/mine.json"), options.LevelFile);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Only a path: nothing here creates the folder, and lying under the root it is deleted with
    /// it.
    /// </summary>
    private string DataFolder => Path.Combine(_folder, "data");
}
