namespace YearRacer.Engine.Services;

/// <summary>
/// The file operations the key-value store performs, one method per step of its atomic replace, so tests can make
/// any single step fail and check what is left on disk.
/// </summary>
internal interface IStoreFiles
{
    void CreateDirectory(string path);

    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates (or truncates) a file for writing.</summary>
    Stream Create(string path);

    void Write(Stream stream, byte[] data);

    /// <summary>Pushes the written bytes through the operating system's caches to the disk.</summary>
    void FlushToDisk(Stream stream);

    /// <summary>Copies, replacing the destination.</summary>
    void Copy(string source, string destination);

    /// <summary>Renames; with <paramref name="overwrite"/> the destination is replaced in one step.</summary>
    void Move(string source, string destination, bool overwrite);

    void Delete(string path);
}
