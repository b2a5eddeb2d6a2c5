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
            member = new JsonCursor(File, value, $"{Path}.{name}");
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
            if (member.Name != "$schema" && !Contains(known, member.Name))
            {
                throw new ContentLoadException(File, $"{Path}.{member.Name}", $"unknown member; expected one of: {string.Join(", ", known.ToArray())}");
            }
        }
    }

    /// <summary>The items of this array.</summary>
    public List<JsonCursor> Items(int minimumCount = 0)
    {
        RequireKind(JsonValueKind.Array, "an array");
        int count = _element.GetArrayLength();
        if (count < minimumCount)
        {
            throw Fail($"needs at least {minimumCount} item{(minimumCount == 1 ? string.Empty : "s")}, found {count}");
        }

        var items = new List<JsonCursor>(count);
        int index = 0;
        foreach (var item in _element.EnumerateArray())
        {
            items.Add(new JsonCursor(File, item, $"{Path}[{index++}]"));
        }

        return items;
    }

    /// <summary>A whole number that fits 32 bits.</summary>
    public int Int()
    {
        RequireKind(JsonValueKind.Number, "a whole number");
        return _element.TryGetInt32(out int value) ? value : throw Fail($"must be a whole number between {int.MinValue} and {int.MaxValue}, found {_element.GetRawText()}");
    }

    /// <summary>A finite number that fits a 32-bit float.</summary>
    public float Float()
    {
        RequireKind(JsonValueKind.Number, "a number");
        float value = _element.GetSingle();
        return float.IsFinite(value) ? value : throw Fail($"the number {_element.GetRawText()} is too large");
    }

    /// <summary>A number not below <paramref name="minimum"/>.</summary>
    public float Float(float minimum)
    {
        float value = Float();
        return value >= minimum ? value : throw Fail($"must be at least {minimum.ToString(CultureInfo.InvariantCulture)}, found {_element.GetRawText()}");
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

    /// <summary>An array of three numbers.</summary>
    public Vector3 Vector3()
    {
        var items = Numbers(3);
        return new Vector3(items[0], items[1], items[2]);
    }

    /// <summary>An array of <paramref name="count"/> numbers.</summary>
    public float[] Numbers(int count)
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
            values[i] = items[i].Float();
        }

        return values;
    }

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
        JsonValueKind.String => $"the text \"{_element.GetString()}\"",
        JsonValueKind.Number => $"the number {_element.GetRawText()}",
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
