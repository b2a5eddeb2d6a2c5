namespace YearRacer.Engine.Services;

/// <summary>
/// The real file system. On Linux the save's steps go through the C library and a stream kept by this instance, so
/// each store has its own; elsewhere they go through .NET's files.
/// </summary>
internal sealed class PhysicalStoreFiles : IStoreFiles
{
    // Far above any real save; a bigger file is damage, and reading it whole would only waste memory.
    private const long MaximumSaveBytes = 16 * 1024 * 1024;

    private static readonly bool Linux = Platforms.Current == HostPlatform.Linux;
    private readonly DescriptorStream? _stream = Linux ? new() : null;

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public FileKind KindOf(string path) => FileKinds.Of(path);

    public byte[] ReadAllBytes(string path)
    {
        long length = new FileInfo(path).Length;
        return length <= MaximumSaveBytes
            ? File.ReadAllBytes(path)
            : throw new IOException($"it holds {length} bytes, more than a save file ever needs");
    }

    // Unbuffered: the save is written in one call from the store's own buffer, so a stream buffer would be a copy.
    public Stream CreateNew(string path) =>
        _stream is not null ? _stream.OpenNew(path) : new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);

    public void Write(Stream stream, ReadOnlyMemory<byte> data) => stream.Write(data.Span);

    public void FlushToDisk(Stream stream)
    {
        if (stream is DescriptorStream descriptor)
        {
            descriptor.FlushToDisk();
        }
        else
        {
            ((FileStream)stream).Flush(flushToDisk: true);
        }
    }

    public void Move(string source, string destination, bool overwrite)
    {
        if (Linux && overwrite)
        {
            LinuxFileCalls.Replace(source, destination);
        }
        else
        {
            File.Move(source, destination, overwrite);
        }
    }

    public void FlushFolder(string path) => FolderFlush.Flush(path);

    public void Delete(string path)
    {
        if (Linux)
        {
            LinuxFileCalls.Delete(path);
        }
        else
        {
            File.Delete(path);
        }
    }
}
