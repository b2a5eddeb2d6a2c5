using System.Runtime.InteropServices;

namespace YearRacer.Engine.Raylib;

/// <summary>
/// Sleeps for a number of microseconds: to the microsecond where the system offers it (Unix), in whole milliseconds
/// (rounded down) elsewhere.
/// </summary>
internal static partial class ThreadSleep
{
    public static void Microseconds(long microseconds)
    {
        if (microseconds <= 0)
        {
            return;
        }

        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            _ = usleep((uint)Math.Min(microseconds, 1_000_000));
        }
        else if (microseconds >= 1000)
        {
            Thread.Sleep((int)(microseconds / 1000));
        }
    }

    [LibraryImport("libc")]
    private static partial int usleep(uint microseconds);
}
