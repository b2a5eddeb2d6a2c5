using System.Numerics;

namespace YearRacer.Engine.Input;

/// <summary>This frame's pointer and keys, read by the game; filled once per frame by the frame loop.</summary>
public sealed partial class InputState
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];

    /// <summary>The source the frame loop samples.</summary>
    public IInputSource Source { get; set; } = NoInput.Instance;

    /// <summary>The primary pointer went down this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The primary pointer is held down.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>The primary pointer went up this frame.</summary>
    public bool PointerUp { get; private set; }

    /// <summary>Pointer position in pixels from the bottom-left corner.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>True in the frame a key went down.</summary>
    public bool GetKeyDown(Key key) => _pressed.Contains(key);

    /// <summary>True while a key is held.</summary>
    public bool GetKey(Key key) => _held.Contains(key);

    internal void Sample()
    {
        var sample = Source.SamplePointer();
        PointerDown = sample.PointerPressed;
        PointerHeld = sample.PointerHeld;
        PointerUp = sample.PointerReleased;
        PointerPosition = sample.PointerPosition;
        _held.Clear();
        _pressed.Clear();
        Source.SampleKeys(_held, _pressed);
    }

    private sealed class NoInput : IInputSource
    {
        public static readonly NoInput Instance = new();

        public InputSample SamplePointer() => default;

        public void SampleKeys(HashSet<Key> held, HashSet<Key> pressed)
        {
        }
    }
}
