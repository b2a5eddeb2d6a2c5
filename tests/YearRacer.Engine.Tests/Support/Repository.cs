namespace YearRacer.Engine.Tests.Support;

/// <summary>The repository the tests were built in, found from where they run.</summary>
public static class Repository
{
    /// <summary>The folder holding <c>YearRacer.slnx</c> above the tests' own folder.</summary>
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "YearRacer.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("The tests run outside the repository: no YearRacer.slnx above " + AppContext.BaseDirectory);
    }
}
