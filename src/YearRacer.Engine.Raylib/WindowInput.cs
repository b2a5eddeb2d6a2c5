using System.Numerics;
using Raylib_cs;
using YearRacer.Engine.Input;

namespace YearRacer.Engine.Raylib;

/// <summary>
/// The window's pointer and keyboard for the engine: the left mouse button or the first touch is the primary pointer,
/// its position in pixels from the window's bottom-left corner.
/// </summary>
public sealed class WindowInput : IInputSource
{
    private bool _wasHeld;

    /// <inheritdoc/>
    public InputSample SamplePointer()
    {
        bool touching = Raylib_cs.Raylib.GetTouchPointCount() > 0;
        var position = touching ? Raylib_cs.Raylib.GetTouchPosition(0) : Raylib_cs.Raylib.GetMousePosition();
        bool held = touching || Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left);
        bool pressed = Raylib_cs.Raylib.IsMouseButtonPressed(MouseButton.Left) || (held && !_wasHeld);
        bool released = Raylib_cs.Raylib.IsMouseButtonReleased(MouseButton.Left) || (!held && _wasHeld);
        _wasHeld = held;
        return new InputSample
        {
            PointerPressed = pressed,
            PointerHeld = held,
            PointerReleased = released,
            PointerPosition = new Vector2(position.X, Raylib_cs.Raylib.GetScreenHeight() - position.Y),
        };
    }

    /// <inheritdoc/>
    public void SampleKeys(HashSet<Key> held, HashSet<Key> pressed)
    {
        foreach (var (key, native) in KeyMap.Pairs)
        {
            if (Raylib_cs.Raylib.IsKeyDown(native))
            {
                held.Add(key);
            }

            if (Raylib_cs.Raylib.IsKeyPressed(native))
            {
                pressed.Add(key);
            }
        }
    }
}
