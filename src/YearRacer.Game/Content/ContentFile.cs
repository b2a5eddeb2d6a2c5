using System.Text.Json;

namespace YearRacer.Game.Content;

/// <summary>Reads a content file into a parsed document, turning every file and syntax problem into one clear failure.</summary>
public static class ContentFile
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = false };

    /// <summary>The parsed document of <paramref name="path"/>; dispose it after reading.</summary>
    /// <exception cref="ContentLoadException">The file is missing, unreadable or not valid JSON.</exception>
    public static JsonDocument Parse(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            string reason = exception is FileNotFoundException or DirectoryNotFoundException ? "the file does not exist" : $"the file cannot be read ({exception.Message})";
            throw new ContentLoadException(path, "$", reason, exception);
        }

        try
        {
            return JsonDocument.Parse(text, Options);
        }
        catch (JsonException exception)
        {
            // The parser's path is where it stopped; the line and column say where to look in an editor.
            string where = string.IsNullOrEmpty(exception.Path) ? "$" : exception.Path;
            long line = (exception.LineNumber ?? 0) + 1;
            long column = (exception.BytePositionInLine ?? 0) + 1;
            throw new ContentLoadException(path, where, $"not valid JSON at line {line}, column {column}", exception);
        }
    }
}
