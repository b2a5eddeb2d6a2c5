/*
 * Runs the balance measurement through the launcher and reads the Markdown table it writes.
 * Measurement owns a temporary copy of the content cut down to the first levels, and the table
 * goes inside that copy, so disposing it removes everything. Table finds a heading and splits the
 * rows below it into cells, with the header at index 0, which is why the tests skip one row. Tests
 * of successful runs go through Measurement.Run; those that expect a failure call Launcher.Run
 * themselves.
 */
using System.Globalization;
using YearRacer.Game.Content;
using YearRacer.Launch;

namespace YearRacer.Tests;

/// <summary>The balance measurement over the first shipped levels, read back from the table it writes.</summary>
public class BalanceTests
{
    private static readonly string[] Skills = ["skill 0.25", "skill 0.5", "skill 0.75", "skill 1"];
    /// <summary>
    /// A row label is the level's number, counted from 1, followed by its file name without the
    /// extension.
    /// </summary>
    private static readonly string[] Levels = ["1 01-warm-up", "2 02-long-straight"];

    [Fact]
    public void One_campaign_per_skill_writes_a_row_per_level_with_one_run_each_and_the_five_targets()
    {
        using var measurement = new Measurement(levels: 2);

        string[] lines = measurement.Run("--balance", "1");

        var winRates = Table(lines, "## Win rate per level and skill");
        Assert.Equal(["Level", .. Skills], winRates[0]);
        Assert.Equal(Levels, winRates.Skip(1).Select(row => row[0]));
        // One campaign plays each level once per skill, so a cell can only be 0 of 1 or 1 of 1.
        Assert.All(winRates.Skip(1).SelectMany(row => row.Skip(1)), cell => Assert.Matches(@"^(0% \(0/1\)|100% \(1/1\))$", cell));
        foreach (string skill in Skills)
        {
            // Dropping the first letter turns "skill 0.25" into "kill 0.25", which completes the
            // heading "## Skill 0.25".
            var runs = Table(lines, "## S" + skill[1..]);
            Assert.Equal(9, runs[0].Length);
            Assert.Equal(Levels, runs.Skip(1).Select(row => row[0]));
            Assert.All(runs.Skip(1), row =>
            {
                // Column 1 holds the number of runs and column 4 the number that timed out.
                Assert.Equal(("1", "0"), (row[1], row[4]));
                Assert.InRange(Number(row[5]), 0, 1000);
                Assert.InRange(Number(row[7]), 5, 120);
            });
        }

        // At its best the built-in player wins both opening levels and earns money on them.
        Assert.All(Table(lines, "## Skill 1").Skip(1), row => Assert.Equal(["1", "100%"], row[2..4]));
        // The row's label goes into the message, because a bare True assert would not say which
        // level failed.
        Assert.All(Table(lines, "## Skill 1").Skip(1), row => Assert.True(Number(row[5]) > 0, $"{row[0]} earned nothing"));
        var targets = Table(lines, "## Targets");
        Assert.Equal(["Target", "Measured", "Verdict"], targets[0]);
        Assert.Equal(5, targets.Count - 1);
        Assert.All(targets.Skip(1), row => Assert.Contains(row[2], new[] { "met", "not met" }));
        Assert.Contains("Timed-out runs: 0. Campaigns cut short: 0. Exceptions caught: 0.", lines);
    }

    [Fact]
    public void A_run_still_going_at_the_limit_is_ended_as_a_timed_out_loss_and_the_campaign_goes_on_to_the_next_level()
    {
        using var measurement = new Measurement(levels: 2);

        string[] lines = measurement.Run("--balance", "1", "--balance-limit", "3");

        // With a limit of 3 seconds no run can finish at any skill, so every cell has to show a
        // loss and name the timeout.
        Assert.All(Table(lines, "## Win rate per level and skill").Skip(1).SelectMany(row => row.Skip(1)), cell => Assert.Equal("0% (0/1), 1 timed out", cell));
        Assert.All(Table(lines, "## Skill 0.5").Skip(1), row =>
        {
            Assert.Equal("1", row[4]);
            // The run may end slightly past the limit, by at most 0.1 seconds.
            Assert.InRange(Number(row[7]), 3, 3.1);
        });
        // Two levels at four skills make 8 runs. All of them being counted shows that a timeout on
        // the first level does not end the campaign.
        Assert.Contains("Timed-out runs: 8. Campaigns cut short: 0. Exceptions caught: 0.", lines);
    }

    [Fact]
    public void The_campaigns_played_at_once_depend_only_on_their_seeds_so_a_second_measurement_writes_the_same_table()
    {
        using var measurement = new Measurement(levels: 2);

        // Eight worlds at a time, each on its own thread.
        var tables = Enumerable.Range(0, 2)
            .Select(_ => measurement.Run("--balance", "2", "--seed", "4").Where(line => !line.StartsWith("Wall time:", StringComparison.Ordinal)).ToList())
            .ToList();

        // The wall time is real time and differs between measurements, so its line was taken out
        // above. All other lines must match in order, whichever thread finished first.
        Assert.Equal(tables[0], tables[1]);
        // The level has one row with 2 runs in each of the four skill tables. Its row in the
        // win-rate table does not match, since the second cell there is a percentage.
        Assert.Equal(4, tables[0].Count(line => line.StartsWith("| 2 02-long-straight | 2 |", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_broken_level_stops_the_measurement_with_one_message_naming_the_file_and_exit_code_1()
    {
        using var measurement = new Measurement(levels: 2);
        // Only the second level is broken, so the message has to name that file and not the first
        // one.
        File.WriteAllText(measurement.Level("02-long-straight"), "{ \"objects\": [] }");
        var error = new StringWriter();

        int exitCode = Launcher.Run(["--balance", "1", "--balance-out", measurement.Table], measurement.Content, error);

        Assert.Equal(1, exitCode);
        string message = Assert.Single(error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"YearRacer cannot start: {measurement.Level("02-long-straight")}: $.objects: ", message, StringComparison.Ordinal);
        // No table may appear, not even one that holds just the good level.
        Assert.False(File.Exists(measurement.Table));
    }

    [Fact]
    public void A_table_that_cannot_be_written_is_reported_with_exit_code_4()
    {
        using var measurement = new Measurement(levels: 1);
        // config.json is a file, so it cannot also serve as the folder for the table, and the
        // write has to fail without any change to access rights.
        string blocked = Path.Combine(measurement.Content, "config.json", "balance.md");
        var error = new StringWriter();

        int exitCode = Launcher.Run(["--balance", "1", "--balance-out", blocked], measurement.Content, error);

        Assert.Equal(4, exitCode);
        Assert.StartsWith($"Could not write the balance table '{blocked}': ", error.ToString(), StringComparison.Ordinal);
    }

    // The rows of the first table after the heading, header row first, without the rule under it.
    private static List<string[]> Table(string[] lines, string heading) =>
        [.. lines.SkipWhile(line => line != heading)
            .SkipWhile(line => !line.StartsWith('|'))
            .TakeWhile(line => line.StartsWith('|'))
            .Where(line => !line.StartsWith("| ---", StringComparison.Ordinal))
            .Select(line => line.Trim('|').Split('|').Select(cell => cell.Trim()).ToArray())];

    /// <summary>
    /// Reads a point as the decimal sign whatever the culture of the machine; a cell that is not a
    /// plain number throws and fails the test.
    /// </summary>
    private static double Number(string cell) => double.Parse(cell, CultureInfo.InvariantCulture);

    /// <summary>A copy of the content with the first levels only, and the balance measurement run over it.</summary>
    private sealed class Measurement(int levels) : IDisposable
    {
        /// <summary>
        /// The copy is made once, when the object is built. Tests may break its files freely, as
        /// the shipped content is not touched.
        /// </summary>
        public string Content { get; } = ShippedContentCopy.WithFirstLevels(levels);

        public string Table => Path.Combine(Content, "out", "balance.md");

        public string Level(string name) => Path.Combine(ContentFolder.LevelsFolder(Content), name + ".json");

        public string[] Run(params string[] options)
        {
            // Adds the output path after the caller's options and insists on exit code 0, so the
            // lines returned always come from a run that succeeded.
            Assert.Equal(0, Launcher.Run([.. options, "--balance-out", Table], Content, TextWriter.Null));
            return File.ReadAllLines(Table);
        }

        public void Dispose() => Directory.Delete(Content, recursive: true);
    }
}
