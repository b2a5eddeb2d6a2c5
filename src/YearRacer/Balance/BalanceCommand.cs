using System.Diagnostics;
using YearRacer.CommandLine;
using YearRacer.Game.Content;
using YearRacer.Launch;

namespace YearRacer.Balance;

/// <summary>
/// Measures the game's balance: campaigns of the built-in player at each skill and seed, played at once on their own
/// threads (each world is its own thread's), summed up into a Markdown table.
/// </summary>
internal static class BalanceCommand
{
    /// <summary>Exit code when the table cannot be written.</summary>
    public const int OutputErrorExitCode = 4;

    /// <summary>The built-in player's skills measured, lowest first.</summary>
    public static readonly IReadOnlyList<float> Skills = [0.25f, 0.5f, 0.75f, 1f];

    /// <summary>Runs the measurement of <paramref name="options"/> and returns the process exit code.</summary>
    public static int Run(LaunchOptions options, string contentFolder, TextWriter output, TextWriter error)
    {
        IReadOnlyList<string> levelNames;
        try
        {
            levelNames = [.. GameContent.Load(contentFolder).Levels.Select(level => level.Name)];
        }
        catch (ContentLoadException exception)
        {
            error.WriteLine($"YearRacer cannot start: {exception.Message}");
            return Launcher.ContentErrorExitCode;
        }

        int firstSeed = options.Seed ?? 1;
        var plans = Skills.SelectMany(skill => Enumerable.Range(firstSeed, options.Balance).Select(seed => (Skill: skill, Seed: seed))).ToList();
        var results = new BalanceCampaignResult[plans.Count];
        var clock = Stopwatch.StartNew();
        Parallel.For(0, plans.Count, index => results[index] = BalanceCampaign.Play(contentFolder, plans[index].Skill, plans[index].Seed, options.BalanceLimitSeconds));
        var measurement = new BalanceMeasurement(levelNames, Skills, options.Balance, options.BalanceLimitSeconds, results, clock.Elapsed.TotalSeconds);

        try
        {
            var folder = Path.GetDirectoryName(options.BalanceFile);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            using var writer = new StreamWriter(options.BalanceFile);
            BalanceMarkdown.Write(writer, measurement);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"Could not write the balance table '{options.BalanceFile}': {exception.Message}");
            return OutputErrorExitCode;
        }

        output.WriteLine($"Balance: {plans.Count} campaigns of {levelNames.Count} levels in {BalanceFormat.Tenths(measurement.WallSeconds)} s; table written to {options.BalanceFile}");
        return 0;
    }
}
