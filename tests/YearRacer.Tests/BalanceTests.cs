using System.Globalization;
using YearRacer.Launch;

namespace YearRacer.Tests;

/// <summary>The balance measurement over the first shipped levels, read back from the table it writes.</summary>
public class BalanceTests
{
    private static readonly string[] Skills = ["skill 0.25", "skill 0.5", "skill 0.75", "skill 1"];
    private static readonly string[] Levels = ["1 01-warm-up", "2 02-long-straight"];

    [Fact]
    public void One_campaign_per_skill_writes_a_row_per_level_with_one_run_each_and_the_four_targets()
    {
        using var measurement = new Measurement(levels: 2);

        string[] lines = measurement.Run("--balance", "1");

        var winRates = Table(lines, "## Win rate per level and skill");
        Assert.Equal(["Level", .. Skills], winRates[0]);
        Assert.Equal(Levels, winRates.Skip(1).Select(row => row[0]));
        Assert.All(winRates.Skip(1).SelectMany(row => row.Skip(1)), cell => Assert.Matches(@"^(0% \(0/1\)|100% \(1/1\))$", cell));
        foreach (string skill in Skills)
        {
            var runs = Table(lines, "## S" + skill[1..]);
            Assert.Equal(9, runs[0].Length);
            Assert.Equal(Levels, runs.Skip(1).Select(row => row[0]));
            Assert.All(runs.Skip(1), row =>
            {
                Assert.Equal(("1", "0"), (row[1], row[4]));
                Assert.InRange(Number(row[5]), 0, 1000);
                Assert.InRange(Number(row[7]), 5, 120);
            });
        }

        // At its best the built-in player wins both opening levels and earns money on them.
        Assert.All(Table(lines, "## Skill 1").Skip(1), row => Assert.Equal(["1", "100%"], row[2..4]));
        Assert.All(Table(lines, "## Skill 1").Skip(1), row => Assert.True(Number(row[5]) > 0, $"{row[0]} earned nothing"));
        var targets = Table(lines, "## Targets");
        Assert.Equal(["Target", "Measured", "Verdict"], targets[0]);
        Assert.Equal(4, targets.Count - 1);
        Assert.All(targets.Skip(1), row => Assert.Contains(row[2], new[] { "met", "not met" }));
        Assert.Contains(lines, line => line.EndsWith("Exceptions caught: 0.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_run_still_going_at_the_limit_is_ended_as_a_timed_out_loss_and_the_campaign_goes_on_to_the_next_level()
    {
        using var measurement = new Measurement(levels: 2);

        string[] lines = measurement.Run("--balance", "1", "--balance-limit", "3");

        Assert.All(Table(lines, "## Win rate per level and skill").Skip(1).SelectMany(row => row.Skip(1)), cell => Assert.Equal("0% (0/1), 1 timed out", cell));
        Assert.All(Table(lines, "## Skill 0.5").Skip(1), row =>
        {
            Assert.Equal("1", row[4]);
            Assert.InRange(Number(row[7]), 3, 3.1);
        });
        Assert.Contains(lines, line => line.StartsWith("Wall time:", StringComparison.Ordinal) && line.Contains("Timed-out runs: 8.", StringComparison.Ordinal));
    }

    // The rows of the first table after the heading, header row first, without the rule under it.
    private static List<string[]> Table(string[] lines, string heading) =>
        [.. lines.SkipWhile(line => line != heading)
            .SkipWhile(line => !line.StartsWith('|'))
            .TakeWhile(line => line.StartsWith('|'))
            .Where(line => !line.StartsWith("| ---", StringComparison.Ordinal))
            .Select(line => line.Trim('|').Split('|').Select(cell => cell.Trim()).ToArray())];

    private static double Number(string cell) => double.Parse(cell, CultureInfo.InvariantCulture);

    /// <summary>A copy of the content with the first levels only, and the balance measurement run over it.</summary>
    private sealed class Measurement(int levels) : IDisposable
    {
        private readonly string _content = ShippedContentCopy.WithFirstLevels(levels);

        public string[] Run(params string[] options)
        {
            string table = Path.Combine(_content, "out", "balance.md");
            Assert.Equal(0, Launcher.Run([.. options, "--balance-out", table], _content, TextWriter.Null));
            return File.ReadAllLines(table);
        }

        public void Dispose() => Directory.Delete(_content, recursive: true);
    }
}
