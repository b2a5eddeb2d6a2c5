namespace YearRacer.Game.Content;

/// <summary>
/// A content file that cannot be used: names the file, the JSON path of the offending value ("$" for the whole file)
/// and the reason. The executable prints <see cref="Exception.Message"/> and stops; whatever the file holds, the
/// message is one line of at most 300 characters.
/// </summary>
public sealed class ContentLoadException : Exception
{
    private const int MessageLength = 300;
    private const int FileLength = 100;
    private const int PathLength = 60;

    public ContentLoadException(string file, string jsonPath, string reason, Exception? innerException = null)
        : base($"{ContentText.Clip(file, FileLength)}: {ContentText.Clip(jsonPath, PathLength)}: {ShownReason(file, jsonPath, reason)}", innerException)
    {
        File = file;
        JsonPath = jsonPath;
        Reason = ShownReason(file, jsonPath, reason);
    }

    /// <summary>The file as it was named to the loader.</summary>
    public string File { get; }

    /// <summary>Where in the file, as a JSON path such as <c>$.objects[2].position</c>.</summary>
    public string JsonPath { get; }

    /// <summary>What is wrong there.</summary>
    public string Reason { get; }

    // The reason gets whatever the file and the path leave of the line.
    private static string ShownReason(string file, string jsonPath, string reason) =>
        ContentText.Clip(reason, MessageLength - ContentText.Clip(file, FileLength).Length - ContentText.Clip(jsonPath, PathLength).Length - 4);
}
