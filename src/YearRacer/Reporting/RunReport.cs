/*
 * Defines the shape of the JSON report together with the source-generated context that serializes
 * it. Property names become the keys in camelCase, so renaming one changes the output for whoever
 * reads it.
 */
using System.Text.Json.Serialization;

namespace YearRacer.Reporting;

/// <summary>The JSON summary written at exit by --report.</summary>
internal sealed record RunReport
{
    public int Frames { get; init; }

    /// <summary>
    /// Read from the world's clock, while WallSeconds comes from the host's measurements, so the
    /// two can differ.
    /// </summary>
    public double GameSeconds { get; init; }

    public double WallSeconds { get; init; }

    public double MeanFrameMilliseconds { get; init; }

    public double P99FrameMilliseconds { get; init; }

    public int SlowFrames { get; init; }

    public double DrawCallsPerFrame { get; init; }

    public double AllocatedBytesPerFrame { get; init; }

    public long MedianAllocatedBytesPerFrame { get; init; }

    public int AllocatingFrames { get; init; }

    public int RunsStarted { get; init; }

    public int RunsWon { get; init; }

    public int RunsLost { get; init; }

    public int Exceptions { get; init; }

    /// <summary>
    /// Null, like Money and SavedLevel, when no GameManager instance exists at exit, which tells
    /// "no game scene" apart from a real zero.
    /// </summary>
    public string? FinalState { get; init; }

    public float? Money { get; init; }

    public int? SavedLevel { get; init; }

    public float MoneyEarned { get; init; }

    public int UpgradesBought { get; init; }

    public int ModelChanges { get; init; }

    public int MaxYear { get; init; }
}

[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(RunReport))]
internal sealed partial class RunReportJson : JsonSerializerContext
{
}
