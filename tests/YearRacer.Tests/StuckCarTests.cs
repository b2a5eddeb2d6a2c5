/*
 * Runs the launcher on a content folder holding one made-up level, where a valuable gate behind a
 * trap keeps luring the car back. The run must still be won, and a warning must name the level.
 * Content, save and report all live in one temporary folder, and warnings are caught through a log
 * sink that has to be in place before the launch and taken out afterwards.
 */
using System.Text.Json;
using YearRacer.Engine.Core;
using YearRacer.Game.Content;
using YearRacer.Launch;

namespace YearRacer.Tests;

/// <summary>A run that the built-in player's choice of lane would never finish is steered out of.</summary>
public class StuckCarTests
{
    // A gate worth far more than the trap in front of it costs keeps drawing the car into the trap, which throws it back.
    private const string PinnedLevel = """
        {
          "name": "Pinned",
          "objects": [
            { "kind": "RoadPiece", "position": [0, 0, 0], "length": 80, "width": 8 },
            { "kind": "PlayerCar", "position": [0, 0, 4] },
            { "kind": "Trap", "position": [1, 0, 20] },
            { "kind": "StatGate", "position": [1, 0, 23], "doorType": "FireRateDoor", "startingValue": 400, "increment": 1 },
            { "kind": "EndTrigger", "position": [0, 1, 70], "size": [10, 4, 2] }
          ]
        }
        """;

    [Fact]
    public void A_car_pinned_in_front_of_a_trap_is_steered_past_it_with_a_warning_naming_the_level()
    {
        string folder = Directory.CreateTempSubdirectory("yearracer-pinned-").FullName;
        var warnings = new List<string>();
        try
        {
            string content = Path.Combine(folder, "content");
            Directory.CreateDirectory(ContentFolder.LevelsFolder(content));
            // The launcher reads its config from the content folder it is given, so the shipped
            // config goes in beside the single level.
            File.Copy(ContentFolder.ConfigFile(ContentFolder.Default), ContentFolder.ConfigFile(content));
            File.WriteAllText(Path.Combine(ContentFolder.LevelsFolder(content), "01-pinned.json"), PinnedLevel);
            string data = Path.Combine(folder, "data");
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "save.json"), """{"ints":{"Level":0,"Tutorial":1},"floats":{},"strings":{}}""");
            string report = Path.Combine(folder, "report.json");
            // The sink is set for the whole process, not for this run, so the list may also
            // receive warnings raised elsewhere.
            EngineLog.SetSink((level, line) =>
            {
                if (level == LogLevel.Warning)
                {
                    warnings.Add(line);
                }
            });

            int exitCode = Launcher.Run(
                ["--headless", "--autoplay", "--levels", "1", "--max-frames", "20000", "--seed", "2", "--data-dir", data, "--report", report],
                content,
                TextWriter.Null);

            Assert.Equal(0, exitCode);
            var root = JsonDocument.Parse(File.ReadAllText(report)).RootElement;
            Assert.Equal(1, root.GetProperty("runsWon").GetInt32());
            // Looks for the name inside the level's JSON, in quotes, and not for the file name
            // 01-pinned.
            Assert.Contains(warnings, line => line.Contains("\"Pinned\"", StringComparison.Ordinal));
        }
        finally
        {
            // Without this, later log lines would still go to this test's list.
            EngineLog.SetSink(null);
            Directory.Delete(folder, recursive: true);
        }
    }
}
