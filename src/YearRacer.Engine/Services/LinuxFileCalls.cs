using System.Runtime.InteropServices;

namespace YearRacer.Engine.Services;

/// <summary>
/// The save's file steps straight through the C library on Linux: no stream object, handle or copied path is made, so
/// a save in play allocates nothing. Each call throws an <see cref="IOException"/> naming the system's reason.
/// </summary>
internal static partial class LinuxFileCalls
{
    private const int WriteOnly = 0x1;
    private const int Create = 0x40;
    private const int Exclusive = 0x80;
    private const int CloseOnExec = 0x80000;
    private const int ReadWriteForAll = 0x1B6;
    private const int NoSuchFile = 2;
    private const int Interrupted = 4;

    /// <summary>A new file for writing; fails when anything exists at the path.</summary>
    public static int CreateNew(string path)
    {
        int descriptor = open(path, WriteOnly | Create | Exclusive | CloseOnExec, ReadWriteForAll);
        return descriptor >= 0 ? descriptor : throw Failure("cannot create", path);
    }

    public static unsafe void Write(int descriptor, ReadOnlySpan<byte> data)
    {
        fixed (byte* start = data)
        {
            int written = 0;
            while (written < data.Length)
            {
                nint count = write(descriptor, start + written, data.Length - written);
                if (count < 0 && Marshal.GetLastPInvokeError() == Interrupted)
                {
                    continue;
                }

                written += count > 0 ? (int)count : throw Failure("cannot write", "the save");
            }
        }
    }

    public static void FlushToDisk(int descriptor)
    {
        if (fsync(descriptor) != 0)
        {
            throw Failure("cannot flush", "the save");
        }
    }

    public static void Close(int descriptor) => _ = close(descriptor);

    /// <summary>Renames, replacing the destination in one step.</summary>
    public static void Replace(string source, string destination)
    {
        if (rename(source, destination) != 0)
        {
            throw Failure("cannot rename", source);
        }
    }

    /// <summary>Removes a file, link or pipe without opening it; nothing happens when the path is free.</summary>
    public static void Delete(string path)
    {
        if (unlink(path) != 0 && Marshal.GetLastPInvokeError() != NoSuchFile)
        {
            throw Failure("cannot delete", path);
        }
    }

    private static IOException Failure(string what, string path) => new($"{what} '{path}': {Marshal.GetLastPInvokeErrorMessage()}");

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", SetLastError = true)]
    private static unsafe partial nint write(int descriptor, byte* data, nint count);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int descriptor);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int rename(string source, string destination);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unlink(string path);
}
