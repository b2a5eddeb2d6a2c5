using System.Numerics;

namespace YearRacer.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum, always clamped into that range, shown by a fill rectangle (anchored from
/// the start edge to the value) and an optional handle, and dragged with the pointer while interactable.
/// </summary>
public class UISlider : UISelectable
{
    private float _minValue;
    private float _maxValue = 1f;
    private float _value;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<float>? OnValueChanged;

    /// <summary>The rectangle stretched from the start edge to the value, or null.</summary>
    public UIRect? FillRect
    {
        get;
        set
        {
            field = value;
            UpdateVisuals();
        }
    }

    /// <summary>The rectangle placed at the value, or null.</summary>
    public UIRect? HandleRect
    {
        get;
        set
        {
            field = value;
            UpdateVisuals();
        }
    }

    /// <summary>Which way the value grows.</summary>
    public SliderDirection Direction
    {
        get;
        set
        {
            field = value;
            UpdateVisuals();
        }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            SetValue(_value, notify: true);
        }
    }

    /// <summary>The lower end; the value is clamped again when it changes.</summary>
    public float MinValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            SetValue(_value, notify: true);
        }
    }

    /// <summary>The upper end; the value is clamped again when it changes.</summary>
    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            SetValue(_value, notify: true);
        }
    }

    /// <summary>The value, clamped into [min, max] (and rounded with <see cref="WholeNumbers"/>).</summary>
    public float Value
    {
        get => _value;
        set => SetValue(value, notify: true);
    }

    /// <summary>Where the value lies between min and max, 0 to 1 (0 when the range is empty).</summary>
    public float NormalizedValue
    {
        get => _maxValue == _minValue ? 0f : Math.Clamp((_value - _minValue) / (_maxValue - _minValue), 0f, 1f);
        set => Value = _minValue + ((_maxValue - _minValue) * Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Sets the value without raising the event.</summary>
    public void SetValueWithoutNotify(float value) => SetValue(value, notify: false);

    /// <inheritdoc/>
    protected internal override void OnPointerDown(Vector2 position) => DragTo(position);

    /// <inheritdoc/>
    protected internal override void OnDrag(Vector2 position) => DragTo(position);

    private void DragTo(Vector2 position)
    {
        if (!IsInteractable())
        {
            return;
        }

        var area = (FillRect?.ParentRect ?? GetComponent<UIRect>())?.ScreenRect;
        if (area is not { } rect || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        float t = Direction switch
        {
            SliderDirection.LeftToRight => (position.X - rect.X) / rect.Width,
            SliderDirection.RightToLeft => 1f - ((position.X - rect.X) / rect.Width),
            SliderDirection.BottomToTop => (position.Y - rect.Y) / rect.Height,
            _ => 1f - ((position.Y - rect.Y) / rect.Height),
        };
        NormalizedValue = t;
    }

    private void SetValue(float value, bool notify)
    {
        float lower = Math.Min(_minValue, _maxValue);
        float upper = Math.Max(_minValue, _maxValue);
        float clamped = Math.Clamp(value, lower, upper);
        if (WholeNumbers)
        {
            clamped = float.Round(clamped);
        }

        bool changed = clamped != _value;
        _value = clamped;
        UpdateVisuals();
        if (changed && notify)
        {
            OnValueChanged?.Invoke(clamped);
        }
    }

    private void UpdateVisuals()
    {
        float t = NormalizedValue;
        bool horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        bool reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        if (FillRect is { } fill)
        {
            float from = reversed ? 1f - t : 0f;
            float to = reversed ? 1f : t;
            fill.AnchorMin = horizontal ? new Vector2(from, 0f) : new Vector2(0f, from);
            fill.AnchorMax = horizontal ? new Vector2(to, 1f) : new Vector2(1f, to);
        }

        if (HandleRect is { } handle)
        {
            float at = reversed ? 1f - t : t;
            handle.AnchorMin = horizontal ? new Vector2(at, 0f) : new Vector2(0f, at);
            handle.AnchorMax = horizontal ? new Vector2(at, 1f) : new Vector2(1f, at);
        }
    }
}
