namespace YearRacer.Engine.Core;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The one log of the engine and the game. Lines go to standard error unless a sink is installed (tests capture it).
/// </summary>
public static class EngineLog
{
    private static Action<LogLevel, string>? _sink;

    /// <summary>Number of error lines logged since start (the report counts them).</summary>
    public static int ErrorCount { get; private set; }

    /// <summary>Replaces where lines go; null restores standard error.</summary>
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
            ErrorCount++;
        }

        if (_sink is { } sink)
        {
            sink(level, message);
            return;
        }

        Console.Error.WriteLine($"[{level.ToString().ToUpperInvariant()}] {message}");
    }
}
