namespace YearRacer.Desktop.Tests;

/// <summary>A test that needs a display: skipped, with the reason, where none can be had.</summary>
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute()
    {
        if (DisplayFixture.WhyNoDisplay() is { } reason)
        {
            Skip = reason;
        }
    }
}
