using System.Globalization;
using System.Text;

namespace YearRacer.Engine.Services;

/// <summary>
/// Writes one event line as UTF-8 straight into a caller's buffer, so writing an event makes no string.
/// </summary>
internal ref struct EventLine(Span<byte> buffer)
{
    private readonly Span<byte> _buffer = buffer;

    /// <summary>Bytes written so far.</summary>
    public int Length { get; private set; }

    /// <summary>Appends <paramref name="text"/> as it is.</summary>
    public void Text(string text) => Length += Encoding.UTF8.GetBytes(text, _buffer[Length..]);

    /// <summary>Appends <paramref name="value"/> in decimal, with a minus sign when negative.</summary>
    public void Number(int value)
    {
        value.TryFormat(_buffer[Length..], out int written, default, CultureInfo.InvariantCulture);
        Length += written;
    }

    /// <summary>Appends <paramref name="utc"/> as an ISO 8601 instant to the millisecond, such as 2026-01-31T09:05:07.042Z.</summary>
    public void Timestamp(DateTime utc)
    {
        // The standard sortable form and a number: a custom date pattern is parsed and cached at its first use, in play.
        utc.TryFormat(_buffer[Length..], out int written, "s", CultureInfo.InvariantCulture);
        Length += written;
        _buffer[Length++] = (byte)'.';
        utc.Millisecond.TryFormat(_buffer[Length..], out written, "D3", CultureInfo.InvariantCulture);
        Length += written;
        _buffer[Length++] = (byte)'Z';
    }
}
