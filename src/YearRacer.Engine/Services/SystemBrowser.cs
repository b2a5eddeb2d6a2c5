using System.Diagnostics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Services;

/// <summary>
/// Opens web pages in the player's browser. Only https:// addresses are opened, and the address reaches the
/// operating system's opener as one argument, never through a command shell, so no address can run a command.
/// </summary>
public sealed class SystemBrowser : IEngineSystem
{
    private readonly HostPlatform _platform;
    private readonly Action<ProcessStartInfo> _start;

    /// <summary>A browser that launches the system's opener.</summary>
    public SystemBrowser()
        : this(Platforms.Current, static info => Process.Start(info)?.Dispose())
    {
    }

    /// <summary>A browser that hands its launch to <paramref name="start"/> instead of the system (a test's record of launches).</summary>
    public SystemBrowser(Action<ProcessStartInfo> start)
        : this(Platforms.Current, start)
    {
    }

    internal SystemBrowser(HostPlatform platform, Action<ProcessStartInfo> start)
    {
        _platform = platform;
        _start = start;
    }

    /// <summary>Opens <paramref name="address"/> when it is an https:// address; false (and a warning) otherwise.</summary>
    public bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps || uri.Host.Length == 0)
        {
            EngineLog.Warning($"Refused to open '{address}' in the browser: only https:// addresses are opened.");
            return false;
        }

        try
        {
            _start(StartInfo(uri.AbsoluteUri));
            return true;
        }
        catch (Exception exception)
        {
            EngineLog.Warning($"Could not open '{uri.AbsoluteUri}' in the browser: {exception.Message}");
            return false;
        }
    }

    private ProcessStartInfo StartInfo(string address)
    {
        if (_platform == HostPlatform.Windows)
        {
            // The system's own handler for the address; no command interpreter is involved.
            return new ProcessStartInfo(address) { UseShellExecute = true };
        }

        var info = new ProcessStartInfo(_platform == HostPlatform.MacOS ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }
}
