namespace YearRacer.Tests;

/// <summary>Tests that start the game through the launcher share its process-wide state (the asset registries, the game state) and run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LauncherRuns
{
    public const string Name = "Launcher runs";
}
