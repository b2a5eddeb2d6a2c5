using System.Text.Json;

namespace YearRacer.Engine.Raylib;

// The file is read and written by hand: the runtime's serializer builds its machinery on first use, which took 15 to
// 40 ms of every window's close (and of every start that finds a saved placement).
public sealed partial record WindowPlacement
{
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    private byte[] ToJson()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteNumber("x", X);
            writer.WriteNumber("y", Y);
            writer.WriteNumber("width", Width);
            writer.WriteNumber("height", Height);
            writer.WriteBoolean("fullscreen", Fullscreen);
            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    // Unknown fields are skipped and missing ones are 0 or false; a field of the wrong kind makes the file unusable.
    private static WindowPlacement Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"the placement must be an object, not {root.ValueKind}");
        }

        int x = 0, y = 0, width = 0, height = 0;
        bool fullscreen = false;
        foreach (var field in root.EnumerateObject())
        {
            switch (field.Name)
            {
                case "x":
                    x = Whole(field);
                    break;
                case "y":
                    y = Whole(field);
                    break;
                case "width":
                    width = Whole(field);
                    break;
                case "height":
                    height = Whole(field);
                    break;
                case "fullscreen":
                    fullscreen = field.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
                        ? field.Value.GetBoolean()
                        : throw new JsonException("\"fullscreen\" must be true or false");
                    break;
            }
        }

        return new WindowPlacement(x, y, width, height, fullscreen);
    }

    private static int Whole(JsonProperty field) =>
        field.Value.ValueKind == JsonValueKind.Number && field.Value.TryGetInt32(out int value)
            ? value
            : throw new JsonException($"\"{field.Name}\" must be a whole number");
}
