using System.Runtime.InteropServices;

namespace YearRacer.Engine.Services;

/// <summary>
/// Pushes a folder's entries to the disk, so a rename inside it survives a power cut. Unix systems do it through the
/// folder's own descriptor; elsewhere the rename is left to the file system.
/// </summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (Platforms.Current == HostPlatform.Windows)
        {
            return;
        }

        try
        {
            int descriptor = open(folder, ReadOnly);
            if (descriptor < 0)
            {
                return;
            }

            _ = fsync(descriptor);
            _ = close(descriptor);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the C library the files themselves are still flushed.
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
