using System.Text.Json;

namespace YearRacer.Engine.Raylib;

/// <summary>Where the window was and how big, and whether it filled the screen: saved on close, restored at the next start.</summary>
/// <param name="X">Left edge on the desktop, in pixels.</param>
/// <param name="Y">Top edge on the desktop, in pixels.</param>
/// <param name="Width">Width of the windowed window (the size it goes back to when fullscreen is left).</param>
/// <param name="Height">Height of the windowed window.</param>
/// <param name="Fullscreen">True when it filled the screen.</param>
public sealed partial record WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen)
{
    /// <summary>How much of the window's top strip (where it is grabbed) must lie on a monitor to count as visible.</summary>
    public const int GrabbablePixels = 48;

    /// <summary>The placement saved in <paramref name="path"/>, or null when there is none or it cannot be read (said as a warning).</summary>
    public static WindowPlacement? Load(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var placement = Parse(File.ReadAllBytes(path));
            return placement is { Width: > 0, Height: > 0 } ? placement : throw new JsonException("the size must be above 0");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Core.EngineLog.Warning($"{path}: the saved window placement was ignored ({exception.Message}).");
            return null;
        }
    }

    /// <summary>Writes the placement to <paramref name="path"/>; a folder that cannot be written is reported, not fatal.</summary>
    public void Save(string path)
    {
        try
        {
            File.WriteAllBytes(path, ToJson());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Core.EngineLog.Warning($"{path}: the window placement could not be saved ({exception.Message}).");
        }
    }

    /// <summary>
    /// The placement moved and shrunk onto a visible monitor: kept where it is when its top strip lies on one of
    /// <paramref name="monitors"/> (desktop rectangles), otherwise centred on the first; never larger than that monitor.
    /// </summary>
    public WindowPlacement ClampOnto(IReadOnlyList<(int X, int Y, int Width, int Height)> monitors)
    {
        if (monitors.Count == 0)
        {
            return this;
        }

        foreach (var monitor in monitors)
        {
            if (TopStripOverlaps(monitor))
            {
                return this with { Width = Math.Min(Width, monitor.Width), Height = Math.Min(Height, monitor.Height) };
            }
        }

        var first = monitors[0];
        int width = Math.Min(Width, first.Width);
        int height = Math.Min(Height, first.Height);
        return this with { X = first.X + ((first.Width - width) / 2), Y = first.Y + ((first.Height - height) / 2), Width = width, Height = height };
    }

    private int StripHeight => Math.Min(GrabbablePixels, Height);

    private bool TopStripOverlaps((int X, int Y, int Width, int Height) monitor)
    {
        int left = Math.Max(X, monitor.X);
        int right = Math.Min(X + Width, monitor.X + monitor.Width);
        int top = Math.Max(Y, monitor.Y);
        int bottom = Math.Min(Y + StripHeight, monitor.Y + monitor.Height);
        return right - left >= GrabbablePixels && bottom - top >= StripHeight / 2;
    }
}
