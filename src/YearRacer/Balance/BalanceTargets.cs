/*
 * Judges a balance measurement against five fixed goals and returns, for each, the goal's wording,
 * the measured figure and a verdict. The wording and the verdict use the same constants, so
 * changing a limit changes both. Verdicts compare unrounded values while the texts round them, so
 * a rate of 0.896 prints as 90% and still misses a goal of 90%. Most goals read per-level figures
 * through one shared helper, which yields levels in play order and gives a level without runs
 * all-zero figures.
 */
using static YearRacer.Balance.BalanceFormat;

namespace YearRacer.Balance;

/// <summary>The goals the level design and the price tables are tuned toward, checked against a measurement.</summary>
internal static class BalanceTargets
{
    /// <summary>
    /// Campaigns are found by exact comparison of the skill, so this and the middle skill must each
    /// equal one of the measured skills; otherwise the figures come back without runs.
    /// </summary>
    private const float BestSkill = 1f;
    private const float MiddleSkill = 0.5f;
    private const double BestWinRate = 0.9;
    private const double FirstLevelWinRate = 0.9;
    private const double LastLevelLowestWinRate = 0.3;
    private const double LastLevelHighestWinRate = 0.6;
    /// <summary>
    /// The verdicts test this and the other range limits with relational patterns, which accept
    /// only constants.
    /// </summary>
    private const double FewestRunsPerUpgrade = 1;
    private const double MostRunsPerUpgrade = 2;
    /// <summary>
    /// The last stretch takes what is left: 12 levels make stretches of 5, 5 and 2.
    /// </summary>
    private const int LevelsPerStretch = 5;
    // Wins vary from seed to seed: a stretch may win this much more than the one before it and still count as falling.
    private const double StretchSlack = 0.05;
    private const double ShortestSeconds = 20;
    private const double LongestSeconds = 75;

    /// <summary>Each goal with its measured figure.</summary>
    public static IReadOnlyList<BalanceTarget> Check(BalanceMeasurement measurement) =>
    [
        EveryLevelWonAtBest(measurement),
        MiddleSkillCurve(measurement),
        MiddleSkillFallsSteadily(measurement),
        UpgradePace(measurement),
        LevelLengths(measurement),
    ];

    private static BalanceTarget EveryLevelWonAtBest(BalanceMeasurement measurement)
    {
        // On a tie the earliest level is named. The entries are value tuples, for which MinBy
        // throws on an empty sequence, so the measurement must have at least one level.
        var (level, figures) = Levels(measurement, BestSkill).MinBy(entry => entry.Figures.WinRate);
        return new BalanceTarget(
            $"at skill {Number(BestSkill)} every level is won at least {Percent(BestWinRate)} of the time",
            $"lowest: {Percent(figures.WinRate)} on {level}",
            Levels(measurement, BestSkill).All(entry => entry.Figures.Runs > 0 && entry.Figures.WinRate >= BestWinRate));
    }

    /// <summary>
    /// The first level's limit is exclusive and the last level's range is inclusive. With 10 runs
    /// each, 9 wins on the first level are not enough, while 3 to 6 wins on the last level pass.
    /// </summary>
    private static BalanceTarget MiddleSkillCurve(BalanceMeasurement measurement)
    {
        var first = measurement.Figures(MiddleSkill, 0);
        var last = measurement.Figures(MiddleSkill, measurement.LevelNames.Count - 1);
        return new BalanceTarget(
            $"at skill {Number(MiddleSkill)} the win rate falls from over {Percent(FirstLevelWinRate)} on the first level to {Percent(LastLevelLowestWinRate)}-{Percent(LastLevelHighestWinRate)} on the last",
            $"first: {Percent(first.WinRate)}, last: {Percent(last.WinRate)}",
            first.Runs > 0 && last.Runs > 0 && first.WinRate > FirstLevelWinRate && last.WinRate >= LastLevelLowestWinRate && last.WinRate <= LastLevelHighestWinRate);
    }

    private static BalanceTarget MiddleSkillFallsSteadily(BalanceMeasurement measurement)
    {
        var levels = Levels(measurement, MiddleSkill).Select(entry => entry.Figures).ToList();
        // Wins and runs are pooled over the stretch before dividing, so levels with more runs
        // weigh more. The minimum of 1 keeps a stretch without runs from dividing by zero and
        // gives it a rate of 0.
        var stretches = levels.Chunk(LevelsPerStretch)
            .Select(stretch => (double)stretch.Sum(figures => figures.Wins) / int.Max(1, stretch.Sum(figures => figures.Runs)))
            .ToList();
        // Zipping the list with itself shifted by one pairs each stretch with the next. After 80%,
        // a stretch at 84% passes and one at 90% does not. A single stretch has no pair, so the
        // goal then holds.
        return new BalanceTarget(
            $"at skill {Number(MiddleSkill)} the win rate falls roughly steadily: no stretch of {LevelsPerStretch} levels is won more than {Percent(StretchSlack)} more often than the one before",
            $"by stretches of {LevelsPerStretch} levels: {string.Join(", ", stretches.Select(Percent))}",
            stretches.Zip(stretches.Skip(1)).All(pair => pair.Second <= pair.First + StretchSlack));
    }

    private static BalanceTarget UpgradePace(BalanceMeasurement measurement)
    {
        // Twenty runs with 15 upgrades give 1.33 runs per upgrade, which is within the range; 25
        // upgrades give 0.8, which is too fast. A skill without purchases gives infinity and fails
        // the upper limit.
        var pace = measurement.Skills.Select(skill => (Skill: skill, RunsPerUpgrade: RunsPerUpgrade(measurement.RunsAt(skill).Count(), measurement.UpgradesAt(skill)))).ToList();
        return new BalanceTarget(
            $"an upgrade every {Number(FewestRunsPerUpgrade)} to {Number(MostRunsPerUpgrade)} runs through the last level, at every skill (those bought with the starting money count)",
            string.Join(", ", pace.Select(entry => $"skill {Number(entry.Skill)}: {RunsText(entry.RunsPerUpgrade)}")),
            pace.All(entry => entry.RunsPerUpgrade is >= FewestRunsPerUpgrade and <= MostRunsPerUpgrade));
    }

    private static BalanceTarget LevelLengths(BalanceMeasurement measurement)
    {
        // WonSeconds is null for a level that was never won, and the mean over all its runs is
        // used instead. The list is materialised because it is read three times below.
        var lengths = Levels(measurement, BestSkill)
            .Select(entry => (entry.Level, Seconds: entry.Figures.WonSeconds ?? entry.Figures.MeanSeconds, entry.Figures.Runs))
            .ToList();
        var shortest = lengths.MinBy(entry => entry.Seconds);
        var longest = lengths.MaxBy(entry => entry.Seconds);
        return new BalanceTarget(
            $"at skill {Number(BestSkill)} no level is shorter than {Number(ShortestSeconds)} s or longer than {Number(LongestSeconds)} s (its won runs; every run of a level never won)",
            $"shortest: {Number(shortest.Seconds)} s on {shortest.Level}, longest: {Number(longest.Seconds)} s on {longest.Level}",
            lengths.All(entry => entry.Runs > 0 && entry.Seconds is >= ShortestSeconds and <= LongestSeconds));
    }

    /// <summary>
    /// Evaluated lazily: each pass over the result computes the figures again from the campaigns.
    /// </summary>
    private static IEnumerable<(string Level, LevelFigures Figures)> Levels(BalanceMeasurement measurement, float skill) =>
        measurement.LevelNames.Select((name, index) => (name, measurement.Figures(skill, index)));

    // Infinite when nothing was bought.
    private static double RunsPerUpgrade(int runs, int bought) => bought == 0 ? double.PositiveInfinity : (double)runs / bought;

    /// <summary>
    /// Infinity gets words of its own, since the number format would print it as "Infinity".
    /// </summary>
    private static string RunsText(double runsPerUpgrade) =>
        double.IsPositiveInfinity(runsPerUpgrade) ? "no upgrade bought" : $"{Number(runsPerUpgrade)} runs per upgrade";
}
