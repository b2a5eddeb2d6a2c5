namespace YearRacer.Desktop.Tests;

/// <summary>
/// A test that needs a display: skipped, with the reason, where none can be had. Under CI (CI=true) it is never
/// skipped, because CI installs Xvfb: a missing display there must fail the run, not hide the window tests.
/// </summary>
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute()
    {
        bool underCi = string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);
        if (DisplayFixture.WhyNoDisplay() is { } reason && !underCi)
        {
            Skip = reason;
        }
    }
}
