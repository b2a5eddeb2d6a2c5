/*
 * Flattens the host's frame measurements, the world's clock and exception count, and the game
 * summary into one flat record, then saves it as JSON. The launcher calls it after the host has
 * stopped, so the figures are final, and before it disposes the stop signals. The record is built
 * outside the guarded block, so only folder creation, serialization and the file write come under
 * the catch.
 */
using System.Text.Json;
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;

namespace YearRacer.Reporting;

/// <summary>Builds the run summary from the world and the host's measurements and writes it as JSON.</summary>
internal static class ReportWriter
{
    /// <summary>Writes the summary; a failure is reported on standard error and does not change the exit code.</summary>
    public static void Write(string path, World world, FrameStats stats, GameSummary game)
    {
        var report = new RunReport
        {
            Frames = stats.Frames,
            GameSeconds = world.Time.Time,
            WallSeconds = stats.WallSeconds,
            MeanFrameMilliseconds = stats.MeanMilliseconds,
            P99FrameMilliseconds = stats.Percentile99Milliseconds,
            SlowFrames = stats.SlowFrames,
            DrawCallsPerFrame = stats.DrawCallsPerFrame,
            AllocatedBytesPerFrame = stats.AllocatedBytesPerFrame,
            MedianAllocatedBytesPerFrame = stats.MedianAllocatedBytesPerFrame,
            AllocatingFrames = stats.AllocatingFrames,
            RunsStarted = game.RunsStarted,
            RunsWon = game.RunsWon,
            RunsLost = game.RunsLost,
            Exceptions = world.ExceptionCount,
            FinalState = game.FinalState,
            Money = game.Money,
            SavedLevel = game.SavedLevel,
            MoneyEarned = game.MoneyEarned,
            UpgradesBought = game.UpgradesBought,
            ModelChanges = game.ModelChanges,
            MaxYear = game.MaxYear,
        };

        try
        {
            // A bare name such as "report.json" yields an empty folder and a root path yields
            // null; both skip CreateDirectory, which throws on either.
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            // Uses the generated serializer metadata, whose options set the indentation and
            // camelCase names; an existing report is overwritten.
            File.WriteAllText(path, JsonSerializer.Serialize(report, RunReportJson.Default.RunReport));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not write the report '{path}': {exception.Message}");
        }
    }
}
