namespace YearRacer.Game.Tests.Support;

/// <summary>Tests that touch process-wide state (the log sink, the configuration in force, the wallet) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticStateCollection
{
    public const string Name = "Static state";
}
