namespace YearRacer.Engine.Tests.Support;

/// <summary>The one non-parallel collection, for the engine tests that rename the process-wide layer names.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideState
{
    public const string Name = "Process-wide state";
}
