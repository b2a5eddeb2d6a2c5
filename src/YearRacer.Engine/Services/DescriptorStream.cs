namespace YearRacer.Engine.Services;

/// <summary>
/// A write-only stream over a file descriptor of <see cref="LinuxFileCalls"/>, opened again for every save and kept by
/// its store, so writing a save makes no stream object. Disposing it closes the file; it can then be opened again.
/// </summary>
internal sealed class DescriptorStream : Stream
{
    private int _descriptor = -1;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => _descriptor >= 0;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    /// <summary>Creates the new file at <paramref name="path"/> and writes to it from now on.</summary>
    public DescriptorStream OpenNew(string path)
    {
        _descriptor = LinuxFileCalls.CreateNew(path);
        return this;
    }

    /// <summary>Pushes the written bytes through the system's caches to the disk.</summary>
    public void FlushToDisk() => LinuxFileCalls.FlushToDisk(_descriptor);

    public override void Write(ReadOnlySpan<byte> buffer) => LinuxFileCalls.Write(_descriptor, buffer);

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Flush()
    {
        // Every write goes straight to the system.
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (_descriptor >= 0)
        {
            LinuxFileCalls.Close(_descriptor);
            _descriptor = -1;
        }

        base.Dispose(disposing);
    }
}
