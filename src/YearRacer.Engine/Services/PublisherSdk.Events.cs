using YearRacer.Engine.Core;

namespace YearRacer.Engine.Services;

public sealed partial class PublisherSdk : IDisposable
{
    /// <summary>The event log's name in the data folder.</summary>
    public const string EventsFileName = "events.jsonl";

    private readonly TimeProvider _clock;
    private bool _writeProblemReported;
    private readonly byte[] _line = new byte[256];
    private FileStream? _events;

    /// <summary>The event log's full path; null when events are not recorded.</summary>
    public string? EventsPath { get; }

    /// <summary>A run of the 1-based level <paramref name="level"/> started.</summary>
    public void LevelStarted(int level) => Append("level_started", level);

    /// <summary>The 1-based level <paramref name="level"/> was won.</summary>
    public void LevelCompleted(int level) => Append("level_completed", level);

    /// <summary>The 1-based level <paramref name="level"/> was lost.</summary>
    public void LevelFailed(int level) => Append("level_failed", level);

    /// <summary>Closes the event log.</summary>
    public void Dispose()
    {
        _events?.Dispose();
        _events = null;
    }

    // One JSON object per line, written straight through to a log kept open from the SDK's start (or the first event)
    // on: the line is formatted into a kept buffer, so an event in the middle of play (a run starting) allocates nothing.
    private void Append(string name, int level)
    {
        if (EventsPath is null)
        {
            return;
        }

        var line = new EventLine(_line);
        line.Text("{\"event\":\"");
        line.Text(name);
        line.Text("\",\"level\":");
        line.Number(level);
        line.Text(",\"at\":\"");
        line.Timestamp(_clock.GetUtcNow().UtcDateTime);
        line.Text("\"}\n");
        int length = line.Length;
        try
        {
            OpenEventLog()?.Write(_line, 0, length);
        }
        catch (Exception exception)
        {
            ReportWriteProblem(exception);
        }
    }

    // The open log; null when events are not recorded or the log cannot be opened (said once).
    private FileStream? OpenEventLog()
    {
        if (EventsPath is null)
        {
            return null;
        }

        try
        {
            return _events ??= OpenLog(EventsPath);
        }
        catch (Exception exception)
        {
            ReportWriteProblem(exception);
            return null;
        }
    }

    private void ReportWriteProblem(Exception exception)
    {
        if (!_writeProblemReported)
        {
            _writeProblemReported = true;
            EngineLog.Warning($"The event log '{EventsPath}' cannot be written ({exception.Message}); level events are not recorded.");
        }
    }

    private static FileStream OpenLog(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Unbuffered, so every line is on disk when the call returns; others may read the log meanwhile.
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
