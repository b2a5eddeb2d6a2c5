using YearRacer.Engine.Maths;

namespace YearRacer.Engine.UI;

/// <summary>
/// A selectable with an on state: a click flips it, every change raises <see cref="OnValueChanged"/>, and the optional
/// <see cref="Checkmark"/> fades in while on.
/// </summary>
public class UIToggle : UISelectable
{
    private bool _isOn;

    /// <summary>Raised with the new state whenever the on state changes.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>A graphic shown while on (a check mark or a knob), or null.</summary>
    public UIGraphic? Checkmark
    {
        get;
        set
        {
            field = value;
            value?.CrossFadeTint(CheckmarkTint(), 0f);
        }
    }

    /// <summary>How long the check mark fades.</summary>
    public float CheckmarkFadeSeconds { get; set; } = 0.1f;

    /// <summary>The on state; setting a different value raises <see cref="OnValueChanged"/>.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the on state without raising the event.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <inheritdoc/>
    protected internal override void OnPointerClick()
    {
        if (IsInteractable())
        {
            IsOn = !IsOn;
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Checkmark?.CrossFadeTint(CheckmarkTint(), 0f);
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }

        _isOn = value;
        if (SceneObject is not null && IsActiveAndEnabled)
        {
            Checkmark?.CrossFadeTint(CheckmarkTint(), CheckmarkFadeSeconds);
        }

        if (notify)
        {
            OnValueChanged?.Invoke(value);
        }
    }

    private Color CheckmarkTint() => _isOn ? Color.White : Color.Clear;
}
