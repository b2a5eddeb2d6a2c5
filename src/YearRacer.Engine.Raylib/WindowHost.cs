using System.Diagnostics;
using Raylib_cs;
using YearRacer.Engine.Audio;
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Engine.Raylib.Audio;
using YearRacer.Engine.Raylib.Scene;
using YearRacer.Engine.Raylib.Text;

namespace YearRacer.Engine.Raylib;

/// <summary>
/// Runs a world in a resizable window: each frame it reads the window's size, focus, pointer and keys, runs the world
/// for the real time that passed, draws the scene and then every overlay in order. Escape is left to the game (it
/// never closes the window), F11 toggles fullscreen, F12 saves a picture; closing the window shuts the world down so
/// the store is flushed, and the window's size, position and fullscreen state are kept for the next start.
/// </summary>
public sealed class WindowHost(World world, WindowHostOptions options) : IFrameHost
{
    private readonly List<IScreenOverlay> _overlays = [];
    private readonly FrameLoop _loop = new(world);
    private readonly WindowPlacementKeeper _placement = new(options.PlacementFile);
    private readonly SystemPointerSync _pointer = new();
    private readonly FramePacer _pacer = new();
    private long _frameStartTicks = -1;
    private bool _appliedVerticalSync;
    private WindowAudioOutput? _audio;
    private bool _screenshotTaken;
    private bool? _opened;

    /// <summary>The world being run.</summary>
    public World World => _loop.World;

    /// <summary>Per-frame measurements.</summary>
    public FrameStats Stats => _loop.Stats;

    /// <summary>The scene drawer, available while running.</summary>
    public SceneRenderer? Renderer { get; private set; }

    /// <summary>Adds something drawn over the scene; overlays draw in ascending order.</summary>
    public void AddOverlay(IScreenOverlay overlay)
    {
        _overlays.Add(overlay);
        _overlays.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>
    /// Opens the window ahead of <see cref="Run"/>, so that it can open while the caller prepares the world (opening a
    /// software GL context takes a good part of a start). Returns false when no window could be opened; run the world
    /// from the same thread.
    /// </summary>
    public bool Open()
    {
        _opened ??= OpenWindow();
        return _opened.Value;
    }

    /// <summary>Closes a window opened by <see cref="Open"/> without running the world.</summary>
    public void Close()
    {
        if (_opened == true)
        {
            Raylib_cs.Raylib.CloseWindow();
        }

        _opened = false;
    }

    /// <summary>
    /// Opens the window unless <see cref="Open"/> did, and runs until it is closed, the world asks to quit, or a stop
    /// condition is met. Returns false, after saying why, when no window could be opened.
    /// </summary>
    public bool Run()
    {
        if (!Open())
        {
            EngineLog.Error("Could not open a window: no display or no OpenGL 3.3 driver was found. Run with --headless to play without a window.");
            World.Shutdown();
            return false;
        }

        _placement.Restore();
        var input = new WindowInput();
        World.Input.Source = input;
        using var audio = new WindowAudioOutput();
        var audioManager = AudioManager.For(World);
        audioManager.Output = audio;
        if (World.GetSystem<TextDrawer>() is null)
        {
            World.AddSystem(new TextDrawer(options.FontFile));
        }
        Renderer = new SceneRenderer();
        _audio = audio;
        try
        {
            _loop.Run(this, options.MaxFrames);
        }
        finally
        {
            _audio = null;
            audioManager.Output = null;
            foreach (var overlay in _overlays)
            {
                (overlay as IDisposable)?.Dispose();
            }

            Renderer.Dispose();
            Renderer = null;
            _placement.Save();
            Close();
        }

        return true;
    }

    bool IFrameHost.ContinueRunning() => !Raylib_cs.Raylib.WindowShouldClose();

    float IFrameHost.BeginFrame()
    {
        HandleWindowKeys();
        _placement.Track();
        ApplyFrameSettings();
        World.Screen.Width = Raylib_cs.Raylib.GetScreenWidth();
        World.Screen.Height = Raylib_cs.Raylib.GetScreenHeight();
        World.Screen.ReportFocus(Raylib_cs.Raylib.IsWindowFocused());
        return SecondsSinceLastFrame();
    }

    void IFrameHost.EndFrame()
    {
        _pointer.Apply(World);
        _audio!.Update();
        Renderer!.RenderPictures(World);
        Raylib_cs.Raylib.BeginDrawing();
        DrawFrame();
        if (!_screenshotTaken && options.ScreenshotFile is { } file && World.Time.RealTime >= options.ScreenshotAtSeconds)
        {
            _screenshotTaken = true;
            Screenshot.Save(file);
            World.RequestQuit();
        }

        if (Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.F12))
        {
            Screenshot.Save(Path.Combine(options.ScreenshotFolder, $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss}.png"));
        }

        Raylib_cs.Raylib.EndDrawing();
        Stats.CountDrawCalls(Renderer.DrawCalls);
        _pacer.WaitForNextFrame();
    }

    // The library's frame time leaves out the pacer's wait, which comes after its own bookkeeping.
    private float SecondsSinceLastFrame()
    {
        long now = Stopwatch.GetTimestamp();
        float seconds = _frameStartTicks < 0 ? 0f : (float)Stopwatch.GetElapsedTime(_frameStartTicks, now).TotalSeconds;
        _frameStartTicks = now;
        return seconds;
    }

    private bool OpenWindow()
    {
        var flags = ConfigFlags.ResizableWindow;
        if (options.AntiAliasing)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }

        if (World.Time.VerticalSync)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        // The library crashes instead of failing when it cannot reach the display server (it speaks X11 only here), so
        // reach it first and hold it until the window is open.
        using var display = OperatingSystem.IsLinux() ? X11DisplayHold.Open() : null;
        if (OperatingSystem.IsLinux() && display is null)
        {
            return false;
        }

        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.SetConfigFlags(flags);
        var (width, height) = _placement.OpeningSize(options.Width, options.Height);
        Raylib_cs.Raylib.InitWindow(width, height, options.Title);
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            return false;
        }

        // Escape belongs to the game; the library would otherwise close the window on it.
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        Raylib_cs.Raylib.SetWindowMinSize(240, 320);
        // The pacer holds the frame rate; the library's own cap would spin at the end of every wait.
        Raylib_cs.Raylib.SetTargetFPS(0);
        _appliedVerticalSync = World.Time.VerticalSync;
        return true;
    }

    // The game sets its frame rate and vertical sync from its start-up scene, after the window is open.
    private void ApplyFrameSettings()
    {
        _pacer.TargetFrameRate = World.Time.TargetFrameRate;

        if (World.Time.VerticalSync != _appliedVerticalSync)
        {
            _appliedVerticalSync = World.Time.VerticalSync;
            if (_appliedVerticalSync)
            {
                Raylib_cs.Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib_cs.Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }
    }

    private void HandleWindowKeys()
    {
        if (Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib_cs.Raylib.ToggleBorderlessWindowed();
        }
    }

    private void DrawFrame()
    {
        int width = Raylib_cs.Raylib.GetScreenWidth();
        int height = Raylib_cs.Raylib.GetScreenHeight();
        Renderer!.Draw(World, width, height);
        foreach (var overlay in _overlays)
        {
            overlay.Draw(World, width, height);
        }
    }
}
