namespace YearRacer.Engine.Raylib;

/// <summary>How the window host opens its window and when it takes a picture of it.</summary>
public sealed class WindowHostOptions
{
    /// <summary>Window width in pixels.</summary>
    public int Width { get; set; } = 540;

    /// <summary>Window height in pixels.</summary>
    public int Height { get; set; } = 960;

    /// <summary>The window title.</summary>
    public string Title { get; set; } = "YearRacer";

    /// <summary>Four-sample anti-aliasing (smoother edges, about a millisecond more per frame on software GL).</summary>
    public bool AntiAliasing { get; set; } = true;

    /// <summary>Stop after this many frames; 0 or less runs until the window closes.</summary>
    public int MaxFrames { get; set; }

    /// <summary>Where to save a picture of the window, or null.</summary>
    public string? ScreenshotFile { get; set; }

    /// <summary>Seconds of running time after which <see cref="ScreenshotFile"/> is saved; the host then closes.</summary>
    public double ScreenshotAtSeconds { get; set; } = 1.0;

    /// <summary>Folder for pictures taken with F12.</summary>
    public string ScreenshotFolder { get; set; } = ".";

    /// <summary>Where the window's size, position and fullscreen state are kept between starts, or null to forget them.</summary>
    public string? PlacementFile { get; set; }

    /// <summary>A TrueType font file to use instead of the system's, or null.</summary>
    public string? FontFile { get; set; }
}
