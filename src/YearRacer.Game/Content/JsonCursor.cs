using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace YearRacer.Game.Content;

/// <summary>
/// A value inside a content file together with its JSON path, so every reader can fail with the file, the path and the
/// reason. Readers of track-object kinds use it to read their own fields.
/// </summary>
public readonly struct JsonCursor
{
    /// <summary>The bound of a number whose reader names none: far beyond any sane value, and still cheap to build.</summary>
    public const float DefaultLimit = 100_000f;

    /// <summary>The most items an array may hold when its reader names no smaller bound.</summary>
    public const int DefaultMaximumCount = 1_000;

    // How much of a value from the file a message repeats.
    private const int QuotedLength = 40;

    private readonly JsonElement _element;

    public JsonCursor(string file, JsonElement element, string path = "$")
    {
        File = file;
        _element = element;
        Path = path;
    }

    /// <summary>The file this value comes from.</summary>
    public string File { get; }

    /// <summary>The JSON path of this value.</summary>
    public string Path { get; }

    /// <summary>Whether this value is the JSON null.</summary>
    public bool IsNull => _element.ValueKind == JsonValueKind.Null;

    /// <summary>What kind of JSON value this is, for members that accept more than one form.</summary>
    public JsonValueKind Kind => _element.ValueKind;

    /// <summary>A failure at this value.</summary>
    public ContentLoadException Fail(string reason) => new(File, Path, reason);

    /// <summary>The required member <paramref name="name"/> of this object.</summary>
    public JsonCursor Property(string name) =>
        TryProperty(name, out var member) ? member : throw Fail($"the required member \"{name}\" is missing");

    /// <summary>The member <paramref name="name"/> of this object, when present.</summary>
    public bool TryProperty(string name, out JsonCursor member)
    {
        RequireKind(JsonValueKind.Object, "an object");
        if (_element.TryGetProperty(name, out var value))
        {
            member = new JsonCursor(File, value, $"{Path}.{ContentText.Clip(name, QuotedLength)}");
            return true;
        }

        member = default;
        return false;
    }

    /// <summary>Rejects members outside <paramref name="known"/>, so a misspelt name is reported instead of ignored.</summary>
    public void AllowOnly(params ReadOnlySpan<string> known)
    {
        RequireKind(JsonValueKind.Object, "an object");
        foreach (var member in _element.EnumerateObject())
        {
            if (member.Name == "$schema")
            {
                new JsonCursor(File, member.Value, $"{Path}.$schema").RequireKind(JsonValueKind.String, "a text");
            }
            else if (!Contains(known, member.Name))
            {
                throw new ContentLoadException(File, $"{Path}.{ContentText.Clip(member.Name, QuotedLength)}", $"unknown member; expected one of: {string.Join(", ", known.ToArray())}");
            }
        }
    }

    /// <summary>The items of this array, from <paramref name="minimumCount"/> to <paramref name="maximumCount"/> of them.</summary>
    public List<JsonCursor> Items(int minimumCount = 0, int maximumCount = DefaultMaximumCount)
    {
        RequireKind(JsonValueKind.Array, "an array");
        int count = _element.GetArrayLength();
        if (count < minimumCount)
        {
            throw Fail($"needs at least {minimumCount} item{(minimumCount == 1 ? string.Empty : "s")}, found {count}");
        }

        if (count > maximumCount)
        {
            throw Fail($"holds at most {maximumCount} items, found {count}");
        }

        var items = new List<JsonCursor>(count);
        int index = 0;
        foreach (var item in _element.EnumerateArray())
        {
            items.Add(new JsonCursor(File, item, $"{Path}[{index++}]"));
        }

        return items;
    }

    /// <summary>A whole number from <paramref name="minimum"/> to <paramref name="maximum"/>.</summary>
    public int Int(int minimum = -(int)DefaultLimit, int maximum = (int)DefaultLimit)
    {
        RequireKind(JsonValueKind.Number, "a whole number");
        return TryGetWholeNumber(out int value)
            ? InRange(value, minimum, maximum)
            : throw Fail($"must be a whole number between {minimum} and {maximum}, found {RawText()}");
    }

    /// <summary>A finite number from <paramref name="minimum"/> to <paramref name="maximum"/>.</summary>
    public float Float(float minimum = -DefaultLimit, float maximum = DefaultLimit)
    {
        RequireKind(JsonValueKind.Number, "a number");
        // The bounds are checked on the written number: 1000000001 must not pass a bound of 1e9 by rounding to it.
        return _element.TryGetDouble(out double number) && float.IsFinite((float)number)
            ? (float)InRange(number, minimum, maximum)
            : throw Fail($"the number {RawText()} is too large");
    }

    /// <summary>true or false.</summary>
    public bool Bool() => _element.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Fail($"must be true or false, found {Describe()}"),
    };

    /// <summary>A non-empty text.</summary>
    public string String()
    {
        RequireKind(JsonValueKind.String, "a text");
        string value = _element.GetString()!;
        return value.Length > 0 ? value : throw Fail("must not be empty");
    }

    /// <summary>An array of three numbers, each from <paramref name="minimum"/> to <paramref name="maximum"/>.</summary>
    public Vector3 Vector3(float minimum = -DefaultLimit, float maximum = DefaultLimit)
    {
        var items = Numbers(3, minimum, maximum);
        return new Vector3(items[0], items[1], items[2]);
    }

    /// <summary>An array of <paramref name="count"/> numbers, each from <paramref name="minimum"/> to <paramref name="maximum"/>.</summary>
    public float[] Numbers(int count, float minimum = -DefaultLimit, float maximum = DefaultLimit)
    {
        RequireKind(JsonValueKind.Array, $"an array of {count} numbers");
        var items = Items();
        if (items.Count != count)
        {
            throw Fail($"must be an array of {count} numbers, found {items.Count} items");
        }

        var values = new float[count];
        for (int i = 0; i < count; i++)
        {
            values[i] = items[i].Float(minimum, maximum);
        }

        return values;
    }

    private T InRange<T>(T value, T minimum, T maximum) where T : INumber<T>
    {
        if (value < minimum)
        {
            throw Fail($"must be at least {Text(minimum)}, found {RawText()}");
        }

        return value <= maximum ? value : throw Fail($"must be at most {Text(maximum)}, found {RawText()}");
    }

    private static string Text<T>(T number) where T : INumber<T> => number.ToString(null, CultureInfo.InvariantCulture);

    // 1900.0 and 1.9e3 are whole numbers too, as JSON Schema counts them.
    private bool TryGetWholeNumber(out int value)
    {
        if (_element.TryGetInt32(out value))
        {
            return true;
        }

        bool whole = _element.TryGetDouble(out double number) && double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue;
        value = whole ? (int)number : 0;
        return whole;
    }

    private string RawText() => ContentText.Clip(_element.GetRawText(), QuotedLength);

    private void RequireKind(JsonValueKind kind, string what)
    {
        if (_element.ValueKind != kind)
        {
            throw Fail($"must be {what}, found {Describe()}");
        }
    }

    private string Describe() => _element.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => $"the text \"{ContentText.Clip(_element.GetString()!, QuotedLength)}\"",
        JsonValueKind.Number => $"the number {RawText()}",
        JsonValueKind.True or JsonValueKind.False => _element.GetRawText(),
        JsonValueKind.Null => "null",
        _ => "nothing",
    };

    private static bool Contains(ReadOnlySpan<string> names, string name)
    {
        foreach (string known in names)
        {
            if (known == name)
            {
                return true;
            }
        }

        return false;
    }
}
