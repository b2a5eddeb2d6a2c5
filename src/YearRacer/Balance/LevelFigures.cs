namespace YearRacer.Balance;

/// <summary>What the runs of one level at one skill add up to.</summary>
internal sealed record LevelFigures(int Runs, int Wins, int TimedOut, double MoneyPerRun, double UpgradesPerRun, double MeanSeconds, double MinSeconds, double MaxSeconds, double? WonSeconds)
{
    /// <summary>Wins per run, 0 to 1; 0 without runs.</summary>
    public double WinRate => Runs == 0 ? 0 : (double)Wins / Runs;

    /// <summary>The figures of <paramref name="runs"/>.</summary>
    public static LevelFigures Of(IEnumerable<BalanceRun> runs)
    {
        var list = runs.ToList();
        if (list.Count == 0)
        {
            return new LevelFigures(0, 0, 0, 0, 0, 0, 0, 0, null);
        }

        var won = list.Where(run => run.Won).ToList();
        return new LevelFigures(
            list.Count,
            won.Count,
            list.Count(run => run.TimedOut),
            list.Average(run => run.MoneyEarned),
            list.Average(run => run.UpgradesBought),
            list.Average(run => run.Seconds),
            list.Min(run => run.Seconds),
            list.Max(run => run.Seconds),
            won.Count == 0 ? null : won.Average(run => run.Seconds));
    }
}
