using System.Globalization;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Services;

public sealed partial class PublisherSdk
{
    /// <summary>The event log's name in the data folder.</summary>
    public const string EventsFileName = "events.jsonl";

    private readonly TimeProvider _clock;
    private bool _writeProblemReported;

    /// <summary>The event log's full path; null when events are not recorded.</summary>
    public string? EventsPath { get; }

    /// <summary>A run of the 1-based level <paramref name="level"/> started.</summary>
    public void LevelStarted(int level) => Append("level_started", level);

    /// <summary>The 1-based level <paramref name="level"/> was won.</summary>
    public void LevelCompleted(int level) => Append("level_completed", level);

    /// <summary>The 1-based level <paramref name="level"/> was lost.</summary>
    public void LevelFailed(int level) => Append("level_failed", level);

    // One JSON object per line; the file is opened per event because there are only a few per run.
    private void Append(string name, int level)
    {
        if (EventsPath is null)
        {
            return;
        }

        string at = _clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        string line = string.Create(CultureInfo.InvariantCulture, $"{{\"event\":\"{name}\",\"level\":{level},\"at\":\"{at}\"}}\n");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(EventsPath)!);
            File.AppendAllText(EventsPath, line);
        }
        catch (Exception exception)
        {
            if (!_writeProblemReported)
            {
                _writeProblemReported = true;
                EngineLog.Warning($"The event log '{EventsPath}' cannot be written ({exception.Message}); level events are not recorded.");
            }
        }
    }
}
