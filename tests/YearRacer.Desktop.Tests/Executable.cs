using System.Diagnostics;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Desktop.Tests;

/// <summary>Starts the game's executable, built next to these tests in the same configuration.</summary>
public static class Executable
{
    /// <summary>Runs it with <paramref name="arguments"/>; returns the exit code and everything it wrote.</summary>
    public static (int ExitCode, string Output) Run(string display, TimeSpan timeout, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet");
        start.ArgumentList.Add(Find());
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["DISPLAY"] = display;
        return ChildProcess.Run(start, timeout);
    }

    private static string Find()
    {
        // tests/YearRacer.Desktop.Tests/bin/<Configuration>/<framework>/ → src/YearRacer/bin/<Configuration>/<framework>/
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string framework = here.Name;
        string configuration = here.Parent!.Name;
        string path = Path.Combine(Repository.Root, "src", "YearRacer", "bin", configuration, framework, "YearRacer.dll");
        Assert.True(File.Exists(path), $"The executable is not built at '{path}'.");
        return path;
    }
}
