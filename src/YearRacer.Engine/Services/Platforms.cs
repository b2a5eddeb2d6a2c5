/*
 * Detects the operating system once per process, for file services to branch on.
 */
using System.Runtime.InteropServices;

namespace YearRacer.Engine.Services;

/// <summary>Which operating-system family this process runs on.</summary>
internal static class Platforms
{
    /// <summary>
    /// Anything neither Windows nor macOS, such as FreeBSD, counts as Linux.
    /// </summary>
    public static HostPlatform Current { get; } =
        RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? HostPlatform.Windows
        : RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? HostPlatform.MacOS
        : HostPlatform.Linux;
}
