/*
 * Takes over the engine's log sink on construction and clears it on disposal; lines already
 * collected stay readable.
 */
using YearRacer.Engine.Core;

namespace YearRacer.Game.Tests.Support;

/// <summary>Collects the log lines written until disposed.</summary>
public sealed class LogCapture : IDisposable
{
    public LogCapture() => EngineLog.SetSink((level, message) => Lines.Add((level, message)));

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>
    /// Filtered anew on each enumeration, so later lines show up too.
    /// </summary>
    public IEnumerable<string> Errors => Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public void Dispose() => EngineLog.SetSink(null);
}
