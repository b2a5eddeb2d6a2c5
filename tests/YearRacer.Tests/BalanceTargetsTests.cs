/*
 * Checks the verdicts and the measured texts of BalanceTargets.Check without playing any game.
 * Each test describes its runs with a function of skill, level and campaign; Measure calls it for
 * every combination and packs the results into a measurement, and Target picks one verdict from
 * the list. Run fills in harmless defaults, a win of 40 seconds with one upgrade, so a test states
 * only what it is about.
 */
using YearRacer.Balance;

namespace YearRacer.Tests;

/// <summary>The balance goals judged on made-up campaigns (two levels unless said) at skills 0.5 and 1, ten campaigns each.</summary>
public class BalanceTargetsTests
{
    private const int Campaigns = 10;

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, true)]
    [InlineData(8, false)]
    public void Every_level_must_be_won_nine_times_in_ten_at_skill_1(int winsOnTheLastLevel, bool met)
    {
        // The first level is won in every campaign and only the last one varies, so a single weak
        // level is enough to miss the target.
        var measurement = Measure((skill, level, campaign) => Run(level, won: level == 0 || campaign < winsOnTheLastLevel));

        Assert.Equal(met, Target(measurement, 0).Met);
    }

    /// <summary>
    /// The bounds differ: 9 wins in 10 on the first level are not over 90% and miss the target,
    /// while exactly 3 or 6 on the last level still meet it.
    /// </summary>
    [Theory]
    [InlineData(10, 5, true)]
    [InlineData(10, 3, true)]
    [InlineData(10, 6, true)]
    [InlineData(9, 5, false)]
    [InlineData(10, 2, false)]
    [InlineData(10, 7, false)]
    public void At_skill_half_the_first_level_is_won_over_nine_times_in_ten_and_the_last_three_to_six_times(int firstWins, int lastWins, bool met)
    {
        var measurement = Measure((skill, level, campaign) => Run(level, won: campaign < (level == 0 ? firstWins : lastWins)));

        Assert.Equal(met, Target(measurement, 1).Met);
        Assert.Equal($"first: {firstWins * 10}%, last: {lastWins * 10}%", Target(measurement, 1).Measured);
    }

    /// <summary>
    /// Five levels in ten campaigns make 50 runs a stretch: 10 + 10 + 9 + 9 + 9 is 47 wins, or 94%.
    /// A rise from 86% to 92% is already too much.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 10, 9, 9, 9, 8, 8, 8, 7, 7, 6, 6, 6, 5, 5 }, true, "94%, 76%, 56%")]
    // The second stretch is won 4% more often than the first: within what seeds vary by.
    [InlineData(new[] { 10, 9, 9, 8, 7, 9, 9, 9, 9, 9, 4, 4, 4, 4, 4 }, true, "86%, 90%, 40%")]
    [InlineData(new[] { 10, 9, 9, 8, 7, 10, 9, 9, 9, 9, 4, 4, 4, 4, 4 }, false, "86%, 92%, 40%")]
    public void At_skill_half_no_stretch_of_five_levels_is_won_clearly_more_often_than_the_one_before(int[] wins, bool met, string stretches)
    {
        var measurement = Measure((skill, level, campaign) => Run(level, won: campaign < wins[level]), levels: wins.Length);

        Assert.Equal(met, Target(measurement, 2).Met);
        Assert.Equal($"by stretches of 5 levels: {stretches}", Target(measurement, 2).Measured);
    }

    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(2, 1, 0, true)]
    [InlineData(3, 1, 0, false)]
    [InlineData(3, 1, 1, true)]
    [InlineData(1, 2, 0, false)]
    [InlineData(1, 0, 0, false)]
    public void An_upgrade_is_bought_every_one_to_two_runs_at_every_skill_counting_those_of_the_starting_money(int everyRuns, int upgrades, int startingUpgrades, bool met)
    {
        // With two levels, campaign * 2 + level numbers the runs of a skill from 0 to 19. When
        // everyRuns is 3, seven of them buy one upgrade, about one in 2.9 runs, which is too rare.
        // One starting upgrade per campaign adds ten, and 17 in 20 runs is one in about 1.2.
        var measurement = Measure((skill, level, campaign) => Run(level, upgrades: (campaign * 2 + level) % everyRuns == 0 ? upgrades : 0), startingUpgrades);

        Assert.Equal(met, Target(measurement, 3).Met);
    }

    /// <summary>
    /// Both ends belong to the range, and each level is judged by itself: 19.5 and 40 seconds
    /// average about 30, yet the short first level misses the target.
    /// </summary>
    [Theory]
    [InlineData(20, 75, true)]
    [InlineData(19.5, 40, false)]
    [InlineData(30, 75.5, false)]
    public void A_won_level_at_skill_1_lasts_20_to_75_seconds(double first, double last, bool met)
    {
        // Lost runs do not count toward a level's length.
        var measurement = Measure((skill, level, campaign) => campaign == 0
            ? Run(level, won: false, seconds: 5)
            : Run(level, seconds: level == 0 ? first : last));

        Assert.Equal(met, Target(measurement, 4).Met);
    }

    /// <summary>
    /// Targets are known only by their place in the list, so these tests also depend on the order
    /// in which Check returns them.
    /// </summary>
    private static BalanceTarget Target(BalanceMeasurement measurement, int index) => BalanceTargets.Check(measurement)[index];

    private static BalanceRun Run(int level, bool won = true, double seconds = 40, int upgrades = 1) =>
        new(level, won, TimedOut: false, seconds, MoneyEarned: 50, upgrades);

    // Campaigns of every level at each skill, their runs made by make(skill, level, campaign).
    private static BalanceMeasurement Measure(Func<float, int, int, BalanceRun> make, int startingUpgrades = 0, int levels = 2)
    {
        // The same make function serves both skills, so a test that ignores the skill gives both
        // the same runs.
        float[] skills = [0.5f, 1f];
        var campaigns = skills
            .SelectMany(skill => Enumerable.Range(0, Campaigns).Select(campaign =>
                new BalanceCampaignResult(skill, campaign, [.. Enumerable.Range(0, levels).Select(level => make(skill, level, campaign))], startingUpgrades, Exceptions: 0)))
            .ToList();
        return new BalanceMeasurement([.. Enumerable.Range(0, levels).Select(level => $"level {level + 1}")], skills, Campaigns, LimitSeconds: 300, campaigns, WallSeconds: 1);
    }
}
