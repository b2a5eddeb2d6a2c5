namespace YearRacer.Engine.UI;

/// <summary>A selectable that raises <see cref="OnClick"/> when a press begins and ends on it.</summary>
public class UIButton : UISelectable
{
    /// <summary>Raised on every click while the button is interactable.</summary>
    public event Action? OnClick;

    /// <summary>Clicks the button from code, as the pointer would (nothing happens while it is not interactable).</summary>
    public void Click() => OnPointerClick();

    /// <inheritdoc/>
    protected internal override void OnPointerClick()
    {
        if (IsInteractable())
        {
            OnClick?.Invoke();
        }
    }
}
