namespace YearRacer.Tests;

/// <summary>
/// The allocation test runs alone: while other tests play worlds on other threads, its frames were seen to allocate
/// now and then (48 B after a purchase, 152 B at the first volley) where it allocates nothing on its own.
/// </summary>
[CollectionDefinition(nameof(LevelPlayAllocationTests), DisableParallelization = true)]
public sealed class LevelPlayAllocationCollection;
