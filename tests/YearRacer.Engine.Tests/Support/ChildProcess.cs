using System.Diagnostics;

namespace YearRacer.Engine.Tests.Support;

/// <summary>A program run to its end in a process of its own, with everything it writes kept for the test's message.</summary>
public static class ChildProcess
{
    /// <summary>Runs <paramref name="start"/>; fails the test when it is still running after <paramref name="limit"/>.</summary>
    public static (int ExitCode, string Output) Run(ProcessStartInfo start, TimeSpan limit)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{start.FileName} {string.Join(' ', start.ArgumentList)} did not stop within {limit.TotalSeconds} s.");
        }

        process.WaitForExit();
        return (process.ExitCode, output.Result + error.Result);
    }
}
