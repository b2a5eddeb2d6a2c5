namespace YearRacer.Engine.Services;

/// <summary>The real file system.</summary>
internal sealed class PhysicalStoreFiles : IStoreFiles
{
    public static readonly PhysicalStoreFiles Instance = new();

    // Far above any real save; a bigger file is damage, and reading it whole would only waste memory.
    private const long MaximumSaveBytes = 16 * 1024 * 1024;

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public FileKind KindOf(string path) => FileKinds.Of(path);

    public byte[] ReadAllBytes(string path)
    {
        long length = new FileInfo(path).Length;
        return length <= MaximumSaveBytes
            ? File.ReadAllBytes(path)
            : throw new IOException($"it holds {length} bytes, more than a save file ever needs");
    }

    public Stream CreateNew(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    public void Write(Stream stream, byte[] data) => stream.Write(data);

    public void FlushToDisk(Stream stream) => ((FileStream)stream).Flush(flushToDisk: true);

    public void Move(string source, string destination, bool overwrite) => File.Move(source, destination, overwrite);

    public void FlushFolder(string path) => FolderFlush.Flush(path);

    public void Delete(string path) => File.Delete(path);
}
