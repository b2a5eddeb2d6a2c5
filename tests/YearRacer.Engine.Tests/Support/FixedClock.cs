namespace YearRacer.Engine.Tests.Support;

/// <summary>A wall clock that reads whatever the test set.</summary>
public sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;
}
