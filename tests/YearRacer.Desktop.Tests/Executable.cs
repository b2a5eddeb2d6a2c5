using System.Diagnostics;

namespace YearRacer.Desktop.Tests;

/// <summary>Starts the game's executable, built next to these tests in the same configuration.</summary>
public static class Executable
{
    /// <summary>Runs it with <paramref name="arguments"/>; returns the exit code and everything it wrote.</summary>
    public static (int ExitCode, string Output) Run(string display, TimeSpan timeout, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Find());
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not stop within {timeout.TotalSeconds} s.");
        }

        process.WaitForExit();
        return (process.ExitCode, output.Result + error.Result);
    }

    private static string Find()
    {
        // tests/YearRacer.Desktop.Tests/bin/<Configuration>/<framework>/ → src/YearRacer/bin/<Configuration>/<framework>/
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string framework = here.Name;
        string configuration = here.Parent!.Name;
        var root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "YearRacer.slnx")))
        {
            root = root.Parent;
        }

        Assert.NotNull(root);
        string path = Path.Combine(root.FullName, "src", "YearRacer", "bin", configuration, framework, "YearRacer.dll");
        Assert.True(File.Exists(path), $"The executable is not built at '{path}'.");
        return path;
    }
}
