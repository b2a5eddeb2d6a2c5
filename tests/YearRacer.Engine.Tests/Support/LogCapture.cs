using YearRacer.Engine.Core;

namespace YearRacer.Engine.Tests.Support;

/// <summary>Collects the engine log's lines while alive; use only inside the <see cref="ProcessWideState"/> collection.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public LogCapture() => EngineLog.SetSink((level, message) => _lines.Add((level, message)));

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;

    public IReadOnlyList<string> Warnings => [.. _lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message)];

    public void Clear() => _lines.Clear();

    public void Dispose() => EngineLog.SetSink(null);
}
