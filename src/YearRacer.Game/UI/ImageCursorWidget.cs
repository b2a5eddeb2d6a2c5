using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Input;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Tweening;
using YearRacer.Engine.UI;

namespace YearRacer.Game.UI;

/// <summary>
/// A drawn cursor that follows the primary pointer: an open picture while it is up, a closed one while it is held,
/// both easing to a pressed size and tint, and a ripple on every press. A key toggles it with a fade; while it is on,
/// the system's own mouse pointer is hidden. It runs on real time: it is there to show the taps that close the
/// tutorial's pages, which pause the game.
/// </summary>
public sealed class ImageCursorWidget : Component, ILateFrameUpdate
{
    private const float FadeSeconds = 0.2f;
    private const float RippleSeconds = 0.2f;

    /// <summary>Shown while the pointer is up.</summary>
    public UIImage cursorImageOpen = null!;

    /// <summary>Shown while the pointer is held.</summary>
    public UIImage cursorImageClosed = null!;

    /// <summary>The ripple played on each press.</summary>
    public UIImage clickImage = null!;

    /// <summary>Moved to the pointer every frame.</summary>
    public Transform cursorTransform = null!;

    /// <summary>Fades the whole cursor.</summary>
    public OpacityGroup cursorOpacityGroup = null!;

    /// <summary>Size factor of the pictures while held.</summary>
    public float clickScale = 0.85f;

    /// <summary>Tint of the pictures while held.</summary>
    public Color clickColor = new(1f, 1f, 1f, 1f);

    /// <summary>Whether the cursor is on.</summary>
    public bool cursorIsEnabled;

    /// <summary>The key that toggles the cursor.</summary>
    public Key cursorVisibilityKey = Key.Space;

    private SequenceHandle _clickImageSequence;
    private TweenHandle cursorVisibilityTween;
    private readonly Action _showRipple;
    private readonly Action _hideRipple;

    /// <summary>The ripple's callbacks are made with the widget, so no press allocates, not even the first.</summary>
    public ImageCursorWidget()
    {
        _showRipple = ShowRipple;
        _hideRipple = HideRipple;
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => cursorOpacityGroup.Alpha = cursorIsEnabled ? 1f : 0f;

    /// <inheritdoc/>
    protected override void OnDisabled() => SystemPointer.Of(World).Visible = true;

    /// <inheritdoc/>
    public void OnLateUpdate()
    {
        var input = World.Input;
        if (input.GetKeyDown(cursorVisibilityKey))
        {
            cursorVisibilityTween.Kill();
            cursorVisibilityTween = cursorOpacityGroup.TweenAlpha(cursorIsEnabled ? 0f : 1f, FadeSeconds).SetRealTime();
            cursorIsEnabled = !cursorIsEnabled;
        }

        bool held = input.PointerHeld;
        cursorImageOpen.SceneObject.SetActive(!held);
        cursorImageClosed.SceneObject.SetActive(held);
        SystemPointer.Of(World).Visible = !cursorIsEnabled;
        if (!cursorIsEnabled)
        {
            return;
        }

        cursorTransform.Position = new Vector3(input.PointerPosition, 0f);
        float t = Math.Clamp(World.Time.UnscaledDeltaTime * 20f, 0f, 1f);
        float scale = held ? clickScale : 1f;
        var color = held ? clickColor : Color.White;
        Ease(cursorImageOpen, scale, color, t);
        Ease(cursorImageClosed, scale, color, t);
        if (input.PointerDown)
        {
            PlayRipple();
        }
    }

    private static void Ease(UIImage image, float scale, Color color, float t)
    {
        var transform = image.Transform;
        transform.LocalScale = Vector3.Lerp(transform.LocalScale, new Vector3(scale), t);
        image.Color = Color.Lerp(image.Color, color, t);
    }

    private void PlayRipple()
    {
        _clickImageSequence.Kill();
        var ripple = clickImage;
        _clickImageSequence = World.Tweens().Sequence()
            .AppendCallback(_showRipple)
            .Append(ripple.TweenAlpha(0f, RippleSeconds))
            .Join(ripple.Transform.TweenScale(1.5f, RippleSeconds))
            .AppendCallback(_hideRipple)
            .SetRealTime();
    }

    private void ShowRipple()
    {
        clickImage.SceneObject.SetActive(true);
        clickImage.Transform.LocalScale = Vector3.One;
        clickImage.Alpha = 1f;
    }

    private void HideRipple() => clickImage.SceneObject.SetActive(false);
}
