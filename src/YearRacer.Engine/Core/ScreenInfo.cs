namespace YearRacer.Engine.Core;

/// <summary>The size of the drawing surface in pixels; the window host keeps it current, headless runs use the default.</summary>
public sealed class ScreenInfo
{
    /// <summary>Width in pixels.</summary>
    public int Width { get; set; } = 540;

    /// <summary>Height in pixels.</summary>
    public int Height { get; set; } = 960;

    /// <summary>True while the window has the keyboard focus (always true headless).</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>Raised when the window gains (true) or loses (false) the focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Called by the host when the focus changes.</summary>
    public void ReportFocus(bool focused)
    {
        if (focused == HasFocus)
        {
            return;
        }

        HasFocus = focused;
        FocusChanged?.Invoke(focused);
    }
}
