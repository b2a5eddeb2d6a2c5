using System.Numerics;

namespace YearRacer.Engine.Input;

/// <summary>
/// An input source driven by code (tests, the built-in player): calls between frames describe what the next frame sees.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressedSinceSample = [];
    private bool _pressed;
    private bool _released;
    private bool _down;
    private Vector2 _position;

    /// <summary>Puts the pointer down at <paramref name="position"/>.</summary>
    public void Press(Vector2 position)
    {
        _position = position;
        if (!_down)
        {
            _pressed = true;
            _down = true;
        }
    }

    /// <summary>Moves the pointer (held or not).</summary>
    public void MoveTo(Vector2 position) => _position = position;

    /// <summary>Moves the pointer by an offset.</summary>
    public void MoveBy(Vector2 offset) => _position += offset;

    /// <summary>Lifts the pointer.</summary>
    public void Release()
    {
        if (_down)
        {
            _released = true;
            _down = false;
        }
    }

    /// <summary>A press and a release that both land in the next frame.</summary>
    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Holds a key down from the next frame on.</summary>
    public void KeyDown(Key key)
    {
        if (_held.Add(key))
        {
            _pressedSinceSample.Add(key);
        }
    }

    /// <summary>Lets a key go.</summary>
    public void KeyUp(Key key) => _held.Remove(key);

    /// <inheritdoc/>
    public InputSample SamplePointer()
    {
        var sample = new InputSample
        {
            PointerPressed = _pressed,
            PointerReleased = _released,
            PointerHeld = _down,
            PointerPosition = _position,
        };
        _pressed = false;
        _released = false;
        return sample;
    }

    /// <inheritdoc/>
    public void SampleKeys(HashSet<Key> held, HashSet<Key> pressed)
    {
        // Element loops, not set unions: those box the enumerator every frame.
        foreach (var key in _held)
        {
            held.Add(key);
        }

        foreach (var key in _pressedSinceSample)
        {
            pressed.Add(key);
        }

        _pressedSinceSample.Clear();
    }
}
