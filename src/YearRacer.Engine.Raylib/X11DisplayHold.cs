using System.Runtime.InteropServices;

namespace YearRacer.Engine.Raylib;

/// <summary>
/// A connection of our own to the X display, held while the window library opens its window. An X server whose last
/// client leaves resets itself and drops the connections that arrive meanwhile (a window closed and the next one opened
/// at once, as the window tests do, under load). The library's window opening then fails, and the version we use goes
/// on to set up its drawing anyway, through the GL functions of a driver that is no longer loaded: the process dies.
/// While this connection is open the server cannot reset, and the retries wait out a reset already under way.
/// </summary>
internal sealed partial class X11DisplayHold : IDisposable
{
    /// <summary>Connection attempts before the display counts as absent (a reset takes milliseconds, under load tenths).</summary>
    public const int Attempts = 40;

    /// <summary>The wait between attempts.</summary>
    public const int PauseMilliseconds = 50;

    private nint _display;

    private X11DisplayHold(nint display) => _display = display;

    /// <summary>A held connection to the display named in DISPLAY, or null when none can be had.</summary>
    public static X11DisplayHold? Open()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        try
        {
            nint display = Connect(static () => XOpenDisplay(null), Thread.Sleep, Attempts, PauseMilliseconds);
            return display == 0 ? null : new X11DisplayHold(display);
        }
        catch (DllNotFoundException)
        {
            // Without the X library the window library cannot reach a display either.
            return null;
        }
    }

    /// <summary>
    /// Calls <paramref name="open"/> until it gives a connection (not 0), at most <paramref name="attempts"/> times with
    /// <paramref name="pauseMilliseconds"/> of <paramref name="sleep"/> between calls; 0 when every call failed.
    /// </summary>
    public static nint Connect(Func<nint> open, Action<int> sleep, int attempts, int pauseMilliseconds)
    {
        for (int attempt = 1; ; attempt++)
        {
            nint display = open();
            if (display != 0 || attempt >= attempts)
            {
                return display;
            }

            sleep(pauseMilliseconds);
        }
    }

    public void Dispose()
    {
        if (_display != 0)
        {
            _ = XCloseDisplay(_display);
            _display = 0;
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
