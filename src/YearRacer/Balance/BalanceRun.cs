namespace YearRacer.Balance;

/// <summary>One run of a campaign: the level played (0-based), how it ended, and what it earned and was followed by.</summary>
/// <param name="Level">The 0-based index of the level played.</param>
/// <param name="Won">The run reached the end.</param>
/// <param name="TimedOut">The run was still going at the time limit and was ended as a loss.</param>
/// <param name="Seconds">Game seconds from the start of the run to its end.</param>
/// <param name="MoneyEarned">Money credited from the start of this run until the next one started.</param>
/// <param name="UpgradesBought">Upgrades bought after this run, before the next one started.</param>
internal sealed record BalanceRun(int Level, bool Won, bool TimedOut, double Seconds, float MoneyEarned, int UpgradesBought);
