namespace YearRacer.Balance;

/// <summary>Every campaign of one balance measurement, with what is needed to read them by level and skill.</summary>
/// <param name="LevelNames">The shipped levels in play order.</param>
/// <param name="Skills">The built-in player's skills measured, lowest first.</param>
/// <param name="CampaignsPerSkill">Campaigns (seeds) played at each skill.</param>
/// <param name="LimitSeconds">Game seconds after which a run is ended as a timed-out loss.</param>
/// <param name="Campaigns">The campaigns' results.</param>
/// <param name="WallSeconds">Wall-clock seconds the whole measurement took.</param>
internal sealed record BalanceMeasurement(
    IReadOnlyList<string> LevelNames,
    IReadOnlyList<float> Skills,
    int CampaignsPerSkill,
    double LimitSeconds,
    IReadOnlyList<BalanceCampaignResult> Campaigns,
    double WallSeconds)
{
    /// <summary>The figures of level <paramref name="level"/> (0-based) at <paramref name="skill"/>.</summary>
    public LevelFigures Figures(float skill, int level) => LevelFigures.Of(RunsAt(skill).Where(run => run.Level == level));

    /// <summary>Every run played at <paramref name="skill"/>.</summary>
    public IEnumerable<BalanceRun> RunsAt(float skill) => CampaignsAt(skill).SelectMany(campaign => campaign.Runs);

    /// <summary>Every upgrade bought at <paramref name="skill"/>: with the starting money and after each run.</summary>
    public int UpgradesAt(float skill) => CampaignsAt(skill).Sum(campaign => campaign.UpgradesBeforeFirstRun + campaign.Runs.Sum(run => run.UpgradesBought));

    /// <summary>Upgrades bought with the starting money at <paramref name="skill"/>, per campaign.</summary>
    public double StartingUpgradesAt(float skill) => CampaignsAt(skill).Select(campaign => campaign.UpgradesBeforeFirstRun).DefaultIfEmpty().Average();

    private IEnumerable<BalanceCampaignResult> CampaignsAt(float skill) => Campaigns.Where(campaign => campaign.Skill == skill);

    /// <summary>Runs that hit the time limit, over every campaign.</summary>
    public int TimedOut => Campaigns.Sum(campaign => campaign.Runs.Count(run => run.TimedOut));

    /// <summary>Campaigns that stopped before their last level (the frame cap of a campaign that stalled between runs).</summary>
    public int CutShort => Campaigns.Count(campaign => campaign.Runs.Count < LevelNames.Count);

    /// <summary>Exceptions caught by the worlds' loops, over every campaign.</summary>
    public int Exceptions => Campaigns.Sum(campaign => campaign.Exceptions);
}
