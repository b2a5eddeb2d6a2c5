namespace YearRacer.Desktop.Tests;

/// <summary>The window tests run one at a time: one window per process at once, one display for all.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DesktopCollection : ICollectionFixture<DisplayFixture>
{
    public const string Name = "Desktop";
}
