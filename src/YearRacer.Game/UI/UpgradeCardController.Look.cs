using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Tweening;
using YearRacer.Engine.UI;

namespace YearRacer.Game.UI;

public sealed partial class UpgradeCardController
{
    private const float TintSeconds = 0.1f;
    private const float PunchSeconds = 0.35f;
    private const float BadgePulse = 1.15f;
    private const float BadgePulseSeconds = 0.5f;

    /// <summary>Look: the background's tint while the card cannot be clicked.</summary>
    public Color disabledTint = new(0.46f, 0.48f, 0.55f);

    /// <summary>Look: the icon's tint while the card cannot be clicked.</summary>
    public Color disabledIconTint = new(0.75f, 0.75f, 0.8f, 0.7f);

    /// <summary>Look: the background's tint while the button is held.</summary>
    public Color pressedTint = new(0.85f, 0.85f, 0.85f);

    /// <summary>Look: the price colour while it can be paid.</summary>
    public Color priceColor = Color.White;

    /// <summary>Look: the price colour while the money is short.</summary>
    public Color shortPriceColor = new(1f, 0.55f, 0.5f);

    /// <summary>Look: the "can be bought" badge, shown while the card can be clicked; none on a card without one.</summary>
    public OpacityGroup? affordableBadge;

    /// <summary>Look: how far the card swells for a moment after a purchase.</summary>
    public float purchasePunch = 0.12f;

    /// <summary>A short swell of the card that confirms a purchase; a new one restarts from the card's own size.</summary>
    public void PlayPurchased()
    {
        Tweens.KillAll(Transform);
        Transform.LocalScale = Vector3.One;
        Transform.PunchScale(new Vector3(purchasePunch, purchasePunch, 0f), PunchSeconds, vibrato: 6, elasticity: 0.6f).SetRealTime();
    }

    // The card tints several parts, so it takes the button's state as an event rather than one tinted graphic.
    private void ListenToButtonState()
    {
        Button.Transition = SelectableTransition.Animation;
        Button.StateAnimation -= ShowState;
        Button.StateAnimation += ShowState;
        ShowState(Button.CurrentState);
        // One endless pulse for the card's life; the badge's opacity decides whether it is seen.
        affordableBadge?.Transform.TweenScale(BadgePulse, BadgePulseSeconds).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetRealTime().LinkTo(SceneObject);
    }

    private void ShowState(SelectionState state)
    {
        bool disabled = state == SelectionState.Disabled;
        var background = disabled ? disabledTint : state == SelectionState.Pressed ? pressedTint : Color.White;
        backgroundImage.CrossFadeTint(background, TintSeconds);
        iconImage.CrossFadeTint(disabled ? disabledIconTint : Color.White, TintSeconds);
        priceText.Color = disabled ? shortPriceColor : priceColor;
        if (affordableBadge is not null)
        {
            affordableBadge.Alpha = disabled ? 0f : 1f;
        }
    }
}
