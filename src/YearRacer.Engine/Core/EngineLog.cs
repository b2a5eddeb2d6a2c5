namespace YearRacer.Engine.Core;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The one log of the engine and the game. Lines go to standard error unless a sink is installed on the writing thread
/// (a test captures the lines of the worlds it runs on its own thread, whatever other tests log beside it).
/// </summary>
public static class EngineLog
{
    [ThreadStatic]
    private static Action<LogLevel, string>? _sink;
    private static int _errorCount;

    /// <summary>Number of error lines logged since start, on any thread.</summary>
    public static int ErrorCount => Volatile.Read(ref _errorCount);

    /// <summary>Replaces where the calling thread's lines go; null restores standard error.</summary>
    public static void SetSink(Action<LogLevel, string>? sink) => _sink = sink;

    /// <summary>Logs an informational line.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Logs a warning.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Logs an error.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Interlocked.Increment(ref _errorCount);
        }

        if (_sink is { } sink)
        {
            sink(level, message);
            return;
        }

        Console.Error.WriteLine($"[{level.ToString().ToUpperInvariant()}] {message}");
    }
}
