using System.Text.Json;
using YearRacer.Engine.Services;

namespace YearRacer.Game.Content;

/// <summary>Reads a content file into a parsed document, turning every file and syntax problem into one clear failure.</summary>
public static class ContentFile
{
    // Far above any real content file; reading a bigger one whole would only waste memory.
    private const long MaximumBytes = 4 * 1024 * 1024;

    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = false };

    /// <summary>The parsed document of <paramref name="path"/>; dispose it after reading.</summary>
    /// <exception cref="ContentLoadException">The file is missing, unreadable or not valid JSON.</exception>
    public static JsonDocument Parse(string path)
    {
        string text = ReadText(path);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, Options);
        }
        catch (JsonException exception)
        {
            // The parser's path is where it stopped; the line and column say where to look in an editor.
            string where = string.IsNullOrEmpty(exception.Path) ? "$" : exception.Path;
            long line = (exception.LineNumber ?? 0) + 1;
            long column = (exception.BytePositionInLine ?? 0) + 1;
            throw new ContentLoadException(path, where, $"not valid JSON at line {line}, column {column}", exception);
        }

        try
        {
            RequireWholeCharacters(path, document.RootElement, "$");
            return document;
        }
        catch
        {
            document.Dispose();
            throw;
        }
    }

    private static string ReadText(string path)
    {
        // A pipe or a device at the path would be waited on, or read for ever.
        switch (FileKinds.Of(path))
        {
            case FileKind.Missing:
                throw new ContentLoadException(path, "$", "the file does not exist");
            case FileKind.Other:
                throw new ContentLoadException(path, "$", "not a regular file (a folder, pipe or device)");
        }

        try
        {
            long length = new FileInfo(path).Length;
            return length <= MaximumBytes
                ? File.ReadAllText(path)
                : throw new ContentLoadException(path, "$", $"the file holds {length} bytes, more than the {MaximumBytes} a content file may");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            string reason = exception is FileNotFoundException or DirectoryNotFoundException ? "the file does not exist" : $"the file cannot be read ({exception.Message})";
            throw new ContentLoadException(path, "$", reason, exception);
        }
    }

    // JSON escapes can spell half of a character pair, which no text can hold: refused here, once, so no reader
    // meets it later.
    private static void RequireWholeCharacters(string path, JsonElement element, string where)
    {
        try
        {
            switch (element.ValueKind)
            {
                case JsonValueKind.String:
                    _ = element.GetString();
                    break;
                case JsonValueKind.Array:
                    int index = 0;
                    foreach (var item in element.EnumerateArray())
                    {
                        RequireWholeCharacters(path, item, $"{where}[{index++}]");
                    }

                    break;
                case JsonValueKind.Object:
                    foreach (var member in element.EnumerateObject())
                    {
                        RequireWholeCharacters(path, member.Value, $"{where}.{ContentText.Clip(member.Name, 40)}");
                    }

                    break;
            }
        }
        catch (InvalidOperationException exception)
        {
            throw new ContentLoadException(path, where, "a text holds an escaped half of a character pair (\\uD800 to \\uDFFF alone)", exception);
        }
    }
}
