/*
 * Plays the game twice with one seed, in parallel in one process, and compares the two JSON
 * reports as text. Each run has its own data folder and report file inside a shared temporary
 * folder, so they have only the seed and the content in common. The timing fields are cut out of
 * both reports before the comparison.
 */
using System.Text.Json.Nodes;
using YearRacer.Game.Content;
using YearRacer.Launch;

namespace YearRacer.Tests;

public class SeededRunTests
{
    // What the clock and the allocator decide; everything else in the report follows from the seed.
    private static readonly string[] Timings = ["wallSeconds", "meanFrameMilliseconds", "p99FrameMilliseconds", "slowFrames", "allocatedBytesPerFrame", "medianAllocatedBytesPerFrame", "allocatingFrames"];

    [Fact]
    public void Two_headless_runs_with_the_same_seed_write_the_same_report_apart_from_timings()
    {
        string folder = Directory.CreateTempSubdirectory("yearracer-seeded-").FullName;
        try
        {
            // Both at once, as two worlds in one process.
            var reports = Enumerable.Range(0, 2).AsParallel().Select(run => Run(folder, run)).ToList();

            Assert.Equal(reports[0], reports[1]);
            // Guards against two equal reports from runs that hardly played: both levels asked for
            // must have started.
            Assert.Contains("\"runsStarted\": 2", reports[0], StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string Run(string folder, int run)
    {
        string report = Path.Combine(folder, $"report-{run}.json");
        int exitCode = Launcher.Run(
            ["--headless", "--autoplay", "--levels", "2", "--max-frames", "20000", "--seed", "5", "--data-dir", Path.Combine(folder, $"data-{run}"), "--report", report],
            ContentFolder.Default,
            TextWriter.Null);
        Assert.Equal(0, exitCode);
        var root = JsonNode.Parse(File.ReadAllText(report))!.AsObject();
        foreach (string timing in Timings)
        {
            // Remove returns false when the key is absent, so a renamed timing fails here by name.
            Assert.True(root.Remove(timing), $"the report has no {timing}");
        }

        // Indented output puts a space after each colon, which the search for runsStarted depends
        // on.
        return root.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true });
    }
}
