using System.Numerics;
using Raylib_cs;

namespace YearRacer.Engine.Raylib;

/// <summary>
/// Keeps the window where the player left it: before the window opens it gives the saved size, once it is open it
/// moves it back (clamped onto a visible monitor) and fills the screen again if it did; every frame it notes the
/// windowed placement (a fullscreen window still goes back to that size), and on close it saves it.
/// </summary>
internal sealed class WindowPlacementKeeper(string? file)
{
    private readonly WindowPlacement? _saved = file is null ? null : WindowPlacement.Load(file);
    private WindowPlacement? _current;

    /// <summary>The window size to open with.</summary>
    public (int Width, int Height) OpeningSize(int width, int height) => _saved is { } saved ? (saved.Width, saved.Height) : (width, height);

    /// <summary>Puts the open window back where it was saved.</summary>
    public void Restore()
    {
        if (_saved is null)
        {
            return;
        }

        var placement = _saved.ClampOnto(Monitors());
        Raylib_cs.Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib_cs.Raylib.SetWindowPosition(placement.X, placement.Y);
        if (placement.Fullscreen)
        {
            Raylib_cs.Raylib.ToggleBorderlessWindowed();
        }
    }

    /// <summary>Notes the placement of this frame.</summary>
    public void Track()
    {
        bool fullscreen = Raylib_cs.Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (fullscreen && _current is { } windowed)
        {
            _current = windowed with { Fullscreen = true };
            return;
        }

        Vector2 position = Raylib_cs.Raylib.GetWindowPosition();
        _current = new WindowPlacement((int)position.X, (int)position.Y, Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight(), fullscreen);
    }

    /// <summary>Saves the last noted placement.</summary>
    public void Save()
    {
        if (file is not null && _current is { } placement)
        {
            placement.Save(file);
        }
    }

    private static List<(int X, int Y, int Width, int Height)> Monitors()
    {
        var monitors = new List<(int, int, int, int)>();
        for (int i = 0; i < Raylib_cs.Raylib.GetMonitorCount(); i++)
        {
            var origin = Raylib_cs.Raylib.GetMonitorPosition(i);
            monitors.Add(((int)origin.X, (int)origin.Y, Raylib_cs.Raylib.GetMonitorWidth(i), Raylib_cs.Raylib.GetMonitorHeight(i)));
        }

        return monitors;
    }
}
