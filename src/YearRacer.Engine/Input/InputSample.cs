using System.Numerics;

namespace YearRacer.Engine.Input;

/// <summary>
/// What an input source saw since the previous frame. Press and release are reported as events, so a press and a
/// release inside one frame both arrive.
/// </summary>
public struct InputSample
{
    /// <summary>The primary pointer went down since the previous frame.</summary>
    public bool PointerPressed;

    /// <summary>The primary pointer is down now.</summary>
    public bool PointerHeld;

    /// <summary>The primary pointer went up since the previous frame.</summary>
    public bool PointerReleased;

    /// <summary>Pointer position in pixels from the bottom-left corner of the window.</summary>
    public Vector2 PointerPosition;
}

/// <summary>Where the engine reads input from: the window host, a test script or a replay.</summary>
public interface IInputSource
{
    /// <summary>Pointer events and state since the previous call.</summary>
    InputSample SamplePointer();

    /// <summary>Fills <paramref name="held"/> with the keys down now and <paramref name="pressed"/> with those that went down since the previous call.</summary>
    void SampleKeys(HashSet<Key> held, HashSet<Key> pressed);
}
