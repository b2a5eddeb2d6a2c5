/*
 * Runs the whole game through Launcher.Run, headless and played by the built-in player, and checks
 * the exit code, the JSON report and the save file. Each test keeps its data and its report in a
 * temporary folder of its own and deletes it at the end, even when an assert fails. Won and lost
 * runs are added up, because the number of finished runs is what counts here and not how they end.
 */
using System.Text.Json;
using YearRacer.Game.Content;
using YearRacer.Launch;

namespace YearRacer.Tests;

public class AutoplayTests
{
    [Fact]
    public void The_built_in_player_finishes_the_asked_number_of_runs_and_the_report_counts_them()
    {
        string folder = Directory.CreateTempSubdirectory("yearracer-autoplay-").FullName;
        try
        {
            string report = Path.Combine(folder, "report.json");
            int exitCode = Launcher.Run(
                ["--headless", "--autoplay", "--levels", "2", "--max-frames", "20000", "--seed", "1", "--data-dir", Path.Combine(folder, "data"), "--report", report],
                ContentFolder.Default,
                TextWriter.Null);

            Assert.Equal(0, exitCode);
            var root = JsonDocument.Parse(File.ReadAllText(report)).RootElement;
            Assert.Equal(2, root.GetProperty("runsWon").GetInt32() + root.GetProperty("runsLost").GetInt32());
            Assert.Equal(2, root.GetProperty("runsStarted").GetInt32());
            Assert.Equal(0, root.GetProperty("exceptions").GetInt32());
            // Staying under the frame limit shows that the game stopped because its two runs were
            // done, not because it ran out of frames.
            Assert.True(root.GetProperty("frames").GetInt32() < 20000);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void From_a_fresh_save_the_built_in_player_closes_the_first_level_s_tutorial_pages_and_finishes_the_run()
    {
        string folder = Directory.CreateTempSubdirectory("yearracer-autoplay-").FullName;
        try
        {
            // The folder is new and empty, so no earlier save can have marked the tutorial as
            // seen; the flag read below must come from this run.
            string data = Path.Combine(folder, "data");
            string report = Path.Combine(folder, "report.json");
            int exitCode = Launcher.Run(
                ["--headless", "--autoplay", "--levels", "1", "--max-frames", "20000", "--seed", "1", "--data-dir", data, "--report", report],
                ContentFolder.Default,
                TextWriter.Null);

            Assert.Equal(0, exitCode);
            var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "save.json"))).RootElement.GetProperty("ints");
            Assert.Equal(1, saved.GetProperty("Tutorial").GetInt32());
            var root = JsonDocument.Parse(File.ReadAllText(report)).RootElement;
            Assert.Equal(1, root.GetProperty("runsWon").GetInt32() + root.GetProperty("runsLost").GetInt32());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
