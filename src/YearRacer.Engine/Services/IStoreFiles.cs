namespace YearRacer.Engine.Services;

/// <summary>
/// The file operations the key-value store performs, one method per step of its atomic replace, so tests can make
/// any single step fail and check what is left on disk.
/// </summary>
internal interface IStoreFiles
{
    void CreateDirectory(string path);

    /// <summary>What the path names; never opens it.</summary>
    FileKind KindOf(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates a new file for writing; fails when anything exists at the path.</summary>
    Stream CreateNew(string path);

    void Write(Stream stream, ReadOnlyMemory<byte> data);

    /// <summary>Pushes the written bytes through the operating system's caches to the disk.</summary>
    void FlushToDisk(Stream stream);

    /// <summary>Renames; with <paramref name="overwrite"/> the destination is replaced in one step.</summary>
    void Move(string source, string destination, bool overwrite);

    /// <summary>Pushes the folder's entries (the renames in it) to the disk, where the system allows it.</summary>
    void FlushFolder(string path);

    /// <summary>Removes a file, link or pipe without opening it; nothing happens when the path is free.</summary>
    void Delete(string path);
}
