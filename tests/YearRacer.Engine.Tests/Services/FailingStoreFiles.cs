using YearRacer.Engine.Services;

namespace YearRacer.Engine.Tests.Services;

/// <summary>The steps of reading and replacing the save file that a test can make fail.</summary>
public enum StoreStep
{
    None,
    Read,
    Create,
    Write,
    Flush,
    Backup,
    Rename,
}

/// <summary>The real file system, except that the chosen step throws; also counts the files written.</summary>
internal sealed class FailingStoreFiles : IStoreFiles
{
    private readonly IStoreFiles _real = new PhysicalStoreFiles();

    public StoreStep FailAt { get; set; }

    /// <summary>Fail the step only the first time it runs.</summary>
    public bool Once { get; set; }

    /// <summary>Temporary save files started, i.e. write attempts.</summary>
    public int Writes { get; private set; }

    public void CreateDirectory(string path) => _real.CreateDirectory(path);

    public FileKind KindOf(string path) => _real.KindOf(path);

    public byte[] ReadAllBytes(string path)
    {
        FailIf(StoreStep.Read);
        return _real.ReadAllBytes(path);
    }

    public Stream CreateNew(string path)
    {
        // The backup is written like the save, under its own temporary name.
        if (path.EndsWith(".bak.tmp", StringComparison.Ordinal))
        {
            FailIf(StoreStep.Backup);
        }
        else
        {
            Writes++;
            FailIf(StoreStep.Create);
        }

        return _real.CreateNew(path);
    }

    public void Write(Stream stream, ReadOnlyMemory<byte> data)
    {
        if (FailAt == StoreStep.Write)
        {
            // A disk that fills up half way through.
            stream.Write(data.Span[..(data.Length / 2)]);
        }

        FailIf(StoreStep.Write);
        _real.Write(stream, data);
    }

    public void FlushToDisk(Stream stream)
    {
        FailIf(StoreStep.Flush);
        _real.FlushToDisk(stream);
    }

    public void Move(string source, string destination, bool overwrite)
    {
        FailIf(StoreStep.Rename);
        _real.Move(source, destination, overwrite);
    }

    public void FlushFolder(string path) => _real.FlushFolder(path);

    public void Delete(string path) => _real.Delete(path);

    private void FailIf(StoreStep step)
    {
        if (FailAt == step)
        {
            if (Once)
            {
                FailAt = StoreStep.None;
            }

            throw new IOException($"injected failure at {step}");
        }
    }
}
