namespace YearRacer.Engine.UI;

/// <summary>
/// A label's text: a string, or, once set from characters, a buffer the label keeps, so that texts which change often
/// (counters, years) are copied in without making strings; a string is made only when someone asks for one. The
/// default value is the empty text.
/// </summary>
internal struct LabelText
{
    private const int MinimumBufferLength = 32;

    // Null while the text lives only in the buffer (or is the default empty text).
    private string? _string;
    private char[]? _buffer;
    private int _length;

    /// <summary>The characters, without making a string of them.</summary>
    public readonly ReadOnlySpan<char> Span => _string is not null ? _string : _buffer.AsSpan(0, _length);

    /// <summary>The text as a string, made from the buffer at the first ask after a change.</summary>
    public string String => _string ??= _length == 0 ? string.Empty : new string(_buffer!, 0, _length);

    /// <summary>Takes <paramref name="text"/>; false when it is the text already held.</summary>
    public bool Set(string text)
    {
        if (Span.SequenceEqual(text))
        {
            return false;
        }

        _string = text;
        return true;
    }

    /// <summary>Copies <paramref name="text"/> into the buffer; false when it is the text already held.</summary>
    public bool Set(ReadOnlySpan<char> text)
    {
        if (Span.SequenceEqual(text))
        {
            return false;
        }

        if (_buffer is null || _buffer.Length < text.Length)
        {
            _buffer = new char[int.Max(MinimumBufferLength, text.Length * 2)];
        }

        text.CopyTo(_buffer);
        _length = text.Length;
        _string = null;
        return true;
    }

    /// <summary>Makes room for texts of up to <paramref name="characters"/> set from characters.</summary>
    public void Reserve(int characters)
    {
        if (_buffer is not null && _buffer.Length >= characters)
        {
            return;
        }

        // The held text may live in the buffer: it moves over (the string, if any, stays as it is).
        var buffer = new char[int.Max(characters, _length)];
        _buffer?.AsSpan(0, _length).CopyTo(buffer);
        _buffer = buffer;
    }
}
