using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace YearRacer.Engine.Services;

/// <summary>
/// Two buffers and one JSON writer kept for the store's whole life, so writing a save makes no new arrays: the save is
/// written into the buffer that does not hold the last good save, which must stay intact as the next backup.
/// </summary>
internal sealed class SaveBuffers
{
    private readonly ArrayBufferWriter<byte>[] _buffers = [new(4096), new(4096)];
    private readonly Utf8JsonWriter _writer;
    private int _kept = -1;

    public SaveBuffers()
    {
        _writer = new Utf8JsonWriter(_buffers[0], new JsonWriterOptions
        {
            Indented = true,
            // The file is read by people too: keep accents and quotes as they are rather than as \u escapes.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
    }

    /// <summary>The buffer last written by <see cref="Write"/>, which holds a save until another is kept.</summary>
    public int Written { get; private set; } = -1;

    /// <summary>Serialises <paramref name="contents"/> into the buffer not kept; the bytes stay valid until the next call.</summary>
    public ReadOnlyMemory<byte> Write(StoreContents contents)
    {
        Written = _kept == 0 ? 1 : 0;
        var buffer = _buffers[Written];
        buffer.ResetWrittenCount();
        _writer.Reset(buffer);
        SaveFileFormat.Write(_writer, contents);
        _writer.Flush();
        return buffer.WrittenMemory;
    }

    /// <summary>The buffer last written now holds the last good save: the next save goes into the other one.</summary>
    public void KeepWritten() => _kept = Written;

    /// <summary>The last good save came from elsewhere (the file read at start): both buffers are free.</summary>
    public void KeepNone() => _kept = -1;
}
