/*
 * Turns a finished balance measurement into one Markdown document, written from top to bottom
 * straight to the given writer. The entry method fixes the order of the sections, and each section
 * asks the measurement for its figures at the moment it needs them, so nothing is kept between
 * calls. Tables are built from a header row, a rule row and body rows, which must agree in their
 * number of columns. Each section but the last ends with an empty line, which separates it from
 * the next heading. Cells are written as given, so a cell must not contain a pipe or a line break.
 */
using System.Globalization;
using YearRacer.Autoplay;
using static YearRacer.Balance.BalanceFormat;

namespace YearRacer.Balance;

/// <summary>Writes a balance measurement as Markdown: how it was measured, the win rates, one table per skill, the goals.</summary>
internal static class BalanceMarkdown
{
    /// <summary>
    /// Stands in for a figure that has no runs behind it, so that it is not read as a measured
    /// zero.
    /// </summary>
    private const string Missing = "–";

    /// <summary>Writes <paramref name="measurement"/> to <paramref name="writer"/>.</summary>
    public static void Write(TextWriter writer, BalanceMeasurement measurement)
    {
        WriteIntroduction(writer, measurement);
        WriteWinRates(writer, measurement);
        foreach (float skill in measurement.Skills)
        {
            WriteSkill(writer, measurement, skill);
        }

        WriteTargets(writer, measurement);
    }

    private static void WriteIntroduction(TextWriter writer, BalanceMeasurement measurement)
    {
        writer.WriteLine("# Balance");
        writer.WriteLine();
        writer.WriteLine($"Measured by `--balance {measurement.CampaignsPerSkill}`: the built-in player played every shipped level at skills {string.Join(", ", measurement.Skills.Select(skill => Number(skill)))}, " +
            $"{measurement.CampaignsPerSkill} campaign(s) per skill, each with its own seed.");
        writer.WriteLine("A campaign starts from a fresh save and plays the levels in order, one run each (a lost level moves on to the next, as in the game),");
        writer.WriteLine("buying every upgrade it can afford between runs; so each level is played with the progress this player has by then.");
        writer.WriteLine($"A run still going after {Number(measurement.LimitSeconds)} s of game time is ended as a loss and counted as timed out.");
        writer.WriteLine();
        writer.WriteLine($"Wall time: {Tenths(measurement.WallSeconds)} s.");
        // These totals cover the campaigns of all skills together; the tables below split
        // time-outs by level and skill.
        writer.WriteLine($"Timed-out runs: {measurement.TimedOut}. Campaigns cut short: {measurement.CutShort}. Exceptions caught: {measurement.Exceptions}.");
        writer.WriteLine();
    }

    private static void WriteWinRates(TextWriter writer, BalanceMeasurement measurement)
    {
        writer.WriteLine("## Win rate per level and skill");
        writer.WriteLine();
        writer.WriteLine("Wins of runs; timed-out runs are counted as losses and marked.");
        writer.WriteLine();
        WriteRow(writer, ["Level", .. measurement.Skills.Select(skill => $"skill {Number(skill)}")]);
        // One column for the level label plus one per skill, matching the header row above.
        WriteRule(writer, measurement.Skills.Count + 1);
        for (int level = 0; level < measurement.LevelNames.Count; level++)
        {
            // A for loop shares one variable between its passes, so the lambda captures this copy,
            // which belongs to a single pass.
            int index = level;
            WriteRow(writer, [LevelLabel(measurement, index), .. measurement.Skills.Select(skill => WinCell(measurement.Figures(skill, index)))]);
        }

        writer.WriteLine();
    }

    private static void WriteSkill(TextWriter writer, BalanceMeasurement measurement, float skill)
    {
        writer.WriteLine($"## Skill {Number(skill)}");
        writer.WriteLine();
        writer.WriteLine("Money is what a run earned; upgrades are the ones bought after it (the player buys every one it can afford, so these are the affordable ones); seconds are game time.");
        var style = PlayStyle.Of(skill);
        // A style equal to the default has no delay, spread or misreading to describe, so the
        // sentence about chance takes its place.
        writer.WriteLine(style == default
            ? "The player at its best makes no errors to draw, so its campaigns differ only where the world's own chance does."
            : $"The player at this skill steers {Number(style.ReactionSeconds)} s after it decides, misses the lane it wants by an error of spread {Number(style.AimSpread)} " +
                $"(standard deviation, road units) and reads the gates at face value in {Percent(style.MisreadChance)} of its decisions.");
        // This is an average over the campaigns of the skill, so it can be a fraction: 1, 2 and 2
        // upgrades in three campaigns print as 1.67.
        writer.WriteLine($"Upgrades bought with the starting money before the first run: {Number(measurement.StartingUpgradesAt(skill))} per campaign.");
        writer.WriteLine();
        WriteRow(writer, ["Level", "Runs", "Wins", "Win rate", "Timed out", "Money per run", "Upgrades after a run", "Seconds per run", "Seconds (min-max)"]);
        // Nine columns, as in the header; a new column has to be added to the header, to this
        // count and to both row shapes below.
        WriteRule(writer, 9);
        for (int level = 0; level < measurement.LevelNames.Count; level++)
        {
            var figures = measurement.Figures(skill, level);
            // Without runs, the figures are all zeros, which would look like a level that is lost
            // every time in no time. The run count is therefore written as 0 and the other cells
            // as dashes.
            WriteRow(writer, figures.Runs == 0
                ? [LevelLabel(measurement, level), "0", Missing, Missing, Missing, Missing, Missing, Missing, Missing]
                : [
                    LevelLabel(measurement, level),
                    figures.Runs.ToString(CultureInfo.InvariantCulture),
                    figures.Wins.ToString(CultureInfo.InvariantCulture),
                    Percent(figures.WinRate),
                    figures.TimedOut.ToString(CultureInfo.InvariantCulture),
                    Tenths(figures.MoneyPerRun),
                    Number(figures.UpgradesPerRun),
                    Tenths(figures.MeanSeconds),
                    $"{Tenths(figures.MinSeconds)}-{Tenths(figures.MaxSeconds)}",
                ]);
        }

        writer.WriteLine();
    }

    private static void WriteTargets(TextWriter writer, BalanceMeasurement measurement)
    {
        writer.WriteLine("## Targets");
        writer.WriteLine();
        WriteRow(writer, ["Target", "Measured", "Verdict"]);
        WriteRule(writer, 3);
        foreach (var target in BalanceTargets.Check(measurement))
        {
            WriteRow(writer, [target.Goal, target.Measured, target.Met ? "met" : "not met"]);
        }
    }

    /// <summary>
    /// Level indexes are 0-based throughout the measurement and turn 1-based only here, so index 0
    /// is shown as level 1.
    /// </summary>
    private static string LevelLabel(BalanceMeasurement measurement, int level) => $"{level + 1} {measurement.LevelNames[level]}";

    /// <summary>
    /// Three wins in four runs with one time-out give "75% (3/4), 1 timed out". The time-out is
    /// already among the losses, so the note explains the rate and does not lower it further.
    /// </summary>
    private static string WinCell(LevelFigures figures)
    {
        if (figures.Runs == 0)
        {
            return Missing;
        }

        string cell = $"{Percent(figures.WinRate)} ({figures.Wins}/{figures.Runs})";
        return figures.TimedOut == 0 ? cell : $"{cell}, {figures.TimedOut} timed out";
    }

    private static void WriteRow(TextWriter writer, IEnumerable<string> cells) => writer.WriteLine($"| {string.Join(" | ", cells)} |");

    /// <summary>
    /// The rule is an ordinary row of "---" cells: three columns give "| --- | --- | --- |".
    /// </summary>
    private static void WriteRule(TextWriter writer, int columns) => WriteRow(writer, Enumerable.Repeat("---", columns));
}
