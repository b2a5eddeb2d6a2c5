using System.Text.Json;

namespace YearRacer.Engine.Services;

/// <summary>
/// The save file's JSON: <c>{"ints":{...},"floats":{...},"strings":{...}}</c>. Floats are written in their shortest
/// round-trip form, so every finite 32-bit value reads back bit for bit (the store never holds another). A file of any
/// other shape (a section missing or of the wrong type, an unknown member, a value that does not fit its section) is
/// refused as damaged.
/// </summary>
internal static class SaveFileFormat
{
    private const string IntsName = "ints";
    private const string FloatsName = "floats";
    private const string StringsName = "strings";

    /// <summary>The whole file, written as one object through <paramref name="writer"/> (flushed by the caller).</summary>
    public static void Write(Utf8JsonWriter writer, StoreContents contents)
    {
        writer.WriteStartObject();
        writer.WriteStartObject(IntsName);
        foreach (var (key, value) in contents.Ints)
        {
            writer.WriteNumber(key, value);
        }

        writer.WriteEndObject();
        writer.WriteStartObject(FloatsName);
        foreach (var (key, value) in contents.Floats)
        {
            writer.WriteNumber(key, value);
        }

        writer.WriteEndObject();
        writer.WriteStartObject(StringsName);
        foreach (var (key, value) in contents.Strings)
        {
            writer.WriteString(key, value);
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    /// <summary>Parses a whole file; on failure returns null and says what is wrong with it.</summary>
    public static StoreContents? TryParse(byte[] bytes, out string problem)
    {
        ReadOnlyMemory<byte> json = bytes;
        if (json.Span.StartsWith(stackalloc byte[] { 0xEF, 0xBB, 0xBF }))
        {
            json = json[3..];
        }

        if (json.Span.Trim(" \t\r\n"u8).IsEmpty)
        {
            problem = "the file is empty";
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            return TryRead(document.RootElement, out problem);
        }
        catch (JsonException exception)
        {
            problem = $"it is not valid JSON: {exception.Message}";
            return null;
        }
    }

    private static StoreContents? TryRead(JsonElement root, out string problem)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            problem = $"the top level is {Describe(root.ValueKind)} instead of an object";
            return null;
        }

        foreach (var member in root.EnumerateObject())
        {
            if (member.Name is not (IntsName or FloatsName or StringsName))
            {
                problem = $"it has the unknown member \"{Shorten(member.Name)}\"";
                return null;
            }
        }

        var contents = new StoreContents();
        bool ok = TryReadSection(root, IntsName, contents.Ints, TryReadInt, "a 32-bit integer", out problem)
            && TryReadSection(root, FloatsName, contents.Floats, TryReadFloat, "a 32-bit float", out problem)
            && TryReadSection(root, StringsName, contents.Strings, TryReadString, "a string", out problem);
        return ok ? contents : null;
    }

    private delegate bool ValueReader<T>(JsonElement element, out T value);

    private static bool TryReadSection<T>(
        JsonElement root, string name, Dictionary<string, T> into, ValueReader<T> read, string expected, out string problem)
    {
        if (!root.TryGetProperty(name, out var section))
        {
            problem = $"the section \"{name}\" is missing";
            return false;
        }

        if (section.ValueKind != JsonValueKind.Object)
        {
            problem = $"\"{name}\" is {Describe(section.ValueKind)} instead of an object";
            return false;
        }

        foreach (var property in section.EnumerateObject())
        {
            if (!read(property.Value, out var value))
            {
                problem = $"\"{name}\".\"{Shorten(property.Name)}\" is not {expected}";
                return false;
            }

            into[property.Name] = value;
        }

        problem = "";
        return true;
    }

    private static bool TryReadInt(JsonElement element, out int value)
    {
        value = 0;
        return element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out value);
    }

    private static bool TryReadFloat(JsonElement element, out float value)
    {
        value = 0f;
        return element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out value) && float.IsFinite(value);
    }

    private static bool TryReadString(JsonElement element, out string value)
    {
        value = element.ValueKind == JsonValueKind.String ? element.GetString()! : "";
        return element.ValueKind == JsonValueKind.String;
    }

    // A damaged file's key may be of any length; the warning stays one readable line.
    private static string Shorten(string key) => key.Length <= 40 ? key : string.Concat(key.AsSpan(0, 40), "\u2026");

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        _ => "an object",
    };
}
