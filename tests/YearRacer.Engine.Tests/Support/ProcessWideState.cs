namespace YearRacer.Engine.Tests.Support;

/// <summary>The one non-parallel collection for tests that touch process-wide state (the log sink, game statics).</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideState
{
    public const string Name = "Process-wide state";
}
