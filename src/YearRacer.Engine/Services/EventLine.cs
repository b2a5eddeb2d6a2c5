using System.Text;

namespace YearRacer.Engine.Services;

/// <summary>
/// Writes one event line as UTF-8 into a caller's buffer, digit by digit: no generic formatting, which boxes its
/// values while the runtime has not yet optimised a path that runs only a few times per run.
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
        if (value < 0)
        {
            _buffer[Length++] = (byte)'-';
        }

        long magnitude = Math.Abs((long)value);
        int digits = 1;
        for (long rest = magnitude / 10; rest > 0; rest /= 10)
        {
            digits++;
        }

        Digits(magnitude, digits);
    }

    /// <summary>Appends <paramref name="utc"/> as an ISO 8601 instant to the millisecond, such as 2026-01-31T09:05:07.042Z.</summary>
    public void Timestamp(DateTime utc)
    {
        Digits(utc.Year, 4);
        Char('-');
        Digits(utc.Month, 2);
        Char('-');
        Digits(utc.Day, 2);
        Char('T');
        Digits(utc.Hour, 2);
        Char(':');
        Digits(utc.Minute, 2);
        Char(':');
        Digits(utc.Second, 2);
        Char('.');
        Digits(utc.Millisecond, 3);
        Char('Z');
    }

    private void Char(char c) => _buffer[Length++] = (byte)c;

    // The last `width` decimal digits of the value, zero-padded.
    private void Digits(long value, int width)
    {
        for (int i = width - 1; i >= 0; i--)
        {
            _buffer[Length + i] = (byte)('0' + (value % 10));
            value /= 10;
        }

        Length += width;
    }
}
