namespace YearRacer.Engine.UI;

/// <summary>The look a button, toggle or slider is in.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
