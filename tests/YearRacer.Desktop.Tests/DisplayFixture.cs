using System.Diagnostics;
using System.Runtime.InteropServices;

namespace YearRacer.Desktop.Tests;

/// <summary>
/// Provides the display the window tests draw on: the one in DISPLAY when set, else a private Xvfb server started for
/// the test run and stopped after it. The variable is also set in the native environment, where the window library
/// reads it.
/// </summary>
public sealed partial class DisplayFixture : IDisposable
{
    private readonly Process? _server;

    public DisplayFixture()
    {
        if (WhyNoDisplay() is not null || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            Display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
            return;
        }

        string? existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
        {
            Display = existing;
            return;
        }

        int number = FreeDisplayNumber();
        Display = $":{number}";
        _server = Process.Start(new ProcessStartInfo("Xvfb", $"{Display} -screen 0 1280x1024x24 -nolisten tcp")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        });
        _server?.BeginErrorReadLine();
        _server?.BeginOutputReadLine();
        var socket = $"/tmp/.X11-unix/X{number}";
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!File.Exists(socket) && DateTime.UtcNow < deadline && _server is { HasExited: false })
        {
            Thread.Sleep(50);
        }

        Environment.SetEnvironmentVariable("DISPLAY", Display);
        _ = SetNativeEnvironment("DISPLAY", Display, 1);
    }

    /// <summary>The X display the tests use (empty off Linux).</summary>
    public string Display { get; }

    /// <summary>Null when a display is available or can be started; otherwise why the window tests are skipped.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        string? path = Environment.GetEnvironmentVariable("PATH");
        bool hasServer = path?.Split(':').Any(folder => File.Exists(Path.Combine(folder, "Xvfb"))) == true;
        return hasServer ? null : "No display: DISPLAY is not set and Xvfb is not installed (install the xvfb package to run the window tests).";
    }

    public void Dispose()
    {
        if (_server is { HasExited: false })
        {
            // A polite stop lets the server remove its socket and lock files; force it only if it lingers.
            _ = SendSignal(_server.Id, 15);
            if (!_server.WaitForExit(5000))
            {
                _server.Kill();
            }
        }

        _server?.Dispose();
    }

    private static int FreeDisplayNumber()
    {
        for (int number = 90 + (Environment.ProcessId % 50); ; number++)
        {
            if (!File.Exists($"/tmp/.X{number}-lock") && !File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                return number;
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int SendSignal(int processId, int signal);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeEnvironment(string name, string value, int overwrite);
}
