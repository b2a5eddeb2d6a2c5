namespace YearRacer.Reporting;

/// <summary>The game's part of the run summary; fields that do not apply are 0 or null.</summary>
internal sealed record GameSummary(int RunsStarted, int RunsWon, int RunsLost, string? FinalState, float? Money, int? SavedLevel)
{
    /// <summary>Money credited by play since launch.</summary>
    public float MoneyEarned { get; init; }

    /// <summary>Upgrades bought since launch.</summary>
    public int UpgradesBought { get; init; }

    /// <summary>Car model changes made in play since launch.</summary>
    public int ModelChanges { get; init; }

    /// <summary>The highest model year reached in play since launch.</summary>
    public int MaxYear { get; init; }

    /// <summary>A summary with nothing to say yet.</summary>
    public static readonly GameSummary Empty = new(0, 0, 0, null, null, null);
}
