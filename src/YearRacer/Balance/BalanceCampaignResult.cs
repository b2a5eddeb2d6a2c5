namespace YearRacer.Balance;

/// <summary>The runs of one campaign: every level played once, in order, by the built-in player at one skill and seed.</summary>
/// <param name="Skill">The built-in player's skill.</param>
/// <param name="Seed">The seed of the campaign's world.</param>
/// <param name="Runs">The runs in play order.</param>
/// <param name="UpgradesBeforeFirstRun">Upgrades bought with the starting money, before the first run.</param>
/// <param name="Exceptions">Exceptions the world's loop caught during the campaign.</param>
internal sealed record BalanceCampaignResult(float Skill, int Seed, IReadOnlyList<BalanceRun> Runs, int UpgradesBeforeFirstRun, int Exceptions);
