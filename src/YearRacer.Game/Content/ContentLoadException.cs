namespace YearRacer.Game.Content;

/// <summary>
/// A content file that cannot be used: names the file, the JSON path of the offending value ("$" for the whole file)
/// and the reason. The executable prints <see cref="Exception.Message"/> and stops.
/// </summary>
public sealed class ContentLoadException : Exception
{
    public ContentLoadException(string file, string jsonPath, string reason, Exception? innerException = null)
        : base($"{file}: {jsonPath}: {reason}", innerException)
    {
        File = file;
        JsonPath = jsonPath;
        Reason = reason;
    }

    /// <summary>The file as it was named to the loader.</summary>
    public string File { get; }

    /// <summary>Where in the file, as a JSON path such as <c>$.objects[2].position</c>.</summary>
    public string JsonPath { get; }

    /// <summary>What is wrong there.</summary>
    public string Reason { get; }
}
