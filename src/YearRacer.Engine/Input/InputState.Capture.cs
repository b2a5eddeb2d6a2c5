namespace YearRacer.Engine.Input;

public sealed partial class InputState
{
    private bool _gameSawHeld;

    /// <summary>True in frames in which the UI keeps the pointer from the game (a panel that takes the pointer is open).</summary>
    public bool PointerCaptured { get; private set; }

    /// <summary>
    /// Called once per frame by the UI after it has handled the pointer. While captured, what the rest of the frame
    /// reads shows the pointer lifted: a press that was held when the capture began gets its release, so steering
    /// stops instead of keeping its last delta. When a capture ends on a held pointer, the game sees a fresh press there
    /// rather than a drag from where it last saw the pointer.
    /// </summary>
    internal void SetPointerCaptured(bool captured)
    {
        if (captured)
        {
            PointerUp = _gameSawHeld;
            PointerDown = false;
            PointerHeld = false;
        }
        else if (PointerCaptured && PointerHeld && !PointerDown)
        {
            PointerDown = true;
        }

        PointerCaptured = captured;
        _gameSawHeld = PointerHeld;
    }

    /// <summary>
    /// Called by an overlay that types (the debug panel) after it has read this frame's keys: the rest of the frame
    /// reads no key held or pressed, so the game neither steers nor acts on Enter or Escape meant for the overlay.
    /// </summary>
    internal void CaptureKeys()
    {
        _held.Clear();
        _pressed.Clear();
    }
}
