using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace YearRacer.Engine.Services;

/// <summary>
/// Tells a regular file from a directory, pipe or device by its status, which .NET does not show: opening a named
/// pipe waits for a writer, and reading a device may never end.
/// </summary>
public static partial class FileKinds
{
    private const int FileTypeMask = 0xF000;
    private const int RegularFileType = 0x8000;
    private const int CurrentFolder = -100;
    private const uint TypeField = 0x1;
    private const int StatusBytes = 256;

    // Offsets of the mode field: statx's layout is the same on every Linux architecture; the Mac's stat starts with a
    // 32-bit device number in both of its layouts.
    private const int LinuxModeOffset = 28;
    private const int MacModeOffset = 4;

    /// <summary>What <paramref name="path"/> names, links followed; the path is never opened.</summary>
    public static FileKind Of(string path)
    {
        try
        {
            int? mode = Platforms.Current switch
            {
                HostPlatform.Linux => ModeOnLinux(path),
                HostPlatform.MacOS => ModeOnMac(path),
                _ => null,
            };
            if (mode is { } known)
            {
                return (known & FileTypeMask) == RegularFileType ? FileKind.Regular : FileKind.Other;
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // An old C library: the checks below still find directories.
        }

        return Directory.Exists(path) ? FileKind.Other
            : !File.Exists(path) ? FileKind.Missing
            : File.GetAttributes(path).HasFlag(FileAttributes.Device) ? FileKind.Other
            : FileKind.Regular;
    }

    // The status is read into the stack: the store asks at every save.
    private static unsafe int? ModeOnLinux(string path)
    {
        byte* status = stackalloc byte[StatusBytes];
        return statx(CurrentFolder, path, 0, TypeField, status) == 0
            ? BinaryPrimitives.ReadUInt16LittleEndian(new ReadOnlySpan<byte>(status + LinuxModeOffset, 2))
            : null;
    }

    private static unsafe int? ModeOnMac(string path)
    {
        byte* status = stackalloc byte[StatusBytes];
        return stat(path, status) == 0 ? BinaryPrimitives.ReadUInt16LittleEndian(new ReadOnlySpan<byte>(status + MacModeOffset, 2)) : null;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int stat(string path, byte* status);
}
