using System.Numerics;
using YearRacer.Engine.Tweening;
using YearRacer.Engine.UI;

namespace YearRacer.Game.UI;

/// <summary>
/// A switch that shrinks slightly while pressed and shows its on or off look at once, by colour (the selected colour
/// when on, the normal colour when off) or by picture (the selected sprite when on, its own picture when off). Its
/// animations run on real time, so it works in the paused settings popup.
/// </summary>
public sealed class ImageToggle : UIToggle
{
    /// <summary>The size factor while pressed.</summary>
    public const float PressScaleFactor = 0.92f;

    private const float ScaleSeconds = 0.2f;

    private Sprite? _originalGraphicSprite;
    private Vector3 _originalScale;
    private float _currentScaleFactor = 1f;
    private TweenHandle _scaleTween;
    private readonly Func<float> _scaleFactor;
    private readonly Action<float> _setScaleFactor;

    /// <summary>The size tween's getter and setter are made with the toggle, so a change of state allocates nothing.</summary>
    public ImageToggle()
    {
        _scaleFactor = () => _currentScaleFactor;
        _setScaleFactor = value =>
        {
            _currentScaleFactor = value;
            Transform.LocalScale = _originalScale * value;
        };
    }

    /// <summary>The size factor now (1 at rest, <see cref="PressScaleFactor"/> after a long press).</summary>
    public float CurrentScaleFactor => _currentScaleFactor;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        base.OnCreate();
        _originalScale = Transform.LocalScale;
        if (Interactable && _originalGraphicSprite is null)
        {
            _originalGraphicSprite = (TargetGraphic as UIImage)?.Sprite;
        }
    }

    /// <inheritdoc/>
    protected override void OnPointerClick()
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        base.OnPointerClick();
        SetGraphics(SelectionState.Normal);
    }

    /// <inheritdoc/>
    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        // A state can be shown before creation (the toggle is built inactive); the look follows once it runs.
        if (SceneObject is null || !IsAlive)
        {
            return;
        }

        if (_originalGraphicSprite is null)
        {
            _originalGraphicSprite = (TargetGraphic as UIImage)?.Sprite;
        }

        UpdateScaleFactor(state == SelectionState.Pressed ? PressScaleFactor : 1f);
        SetGraphics(state);
    }

    private void UpdateScaleFactor(float scaleFactor)
    {
        _scaleTween.Kill();
        _scaleTween = World.Tweens().To(_scaleFactor, _setScaleFactor, scaleFactor, ScaleSeconds).SetRealTime();
    }

    private void SetGraphics(SelectionState state)
    {
        switch (Transition)
        {
            case SelectableTransition.ColorTint:
                if (TargetGraphic is { } graphic)
                {
                    graphic.Color = state == SelectionState.Disabled ? Colors.DisabledColor : IsOn ? Colors.SelectedColor : Colors.NormalColor;
                }

                break;
            case SelectableTransition.SpriteSwap:
                if (TargetGraphic is UIImage image)
                {
                    image.Sprite = state == SelectionState.Disabled && Sprites.DisabledSprite is { } disabled
                        ? disabled
                        : IsOn ? Sprites.SelectedSprite : _originalGraphicSprite;
                }

                break;
            case SelectableTransition.None:
            case SelectableTransition.Animation:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), Transition, "Unknown transition mode.");
        }
    }
}
