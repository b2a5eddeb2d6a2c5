using System.Globalization;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Economy;

namespace YearRacer.Game.Player;

/// <summary>The year label that travels with the car, with a short rising popup of every change during play.</summary>
public sealed class PlayerYearIndicator : Component
{
    private int _year;

    /// <summary>Shows the year.</summary>
    public WorldLabel? yearText;

    /// <summary>Shows the change popup; its object may start inactive.</summary>
    public WorldLabel? scorePopupText;

    /// <summary>The year currently shown.</summary>
    public int ShownYear => _year;

    /// <summary>Shows the starting year before the first frame.</summary>
    protected override void OnStart() =>
        ChangeYearIndicatorText(UpgradesController.GetUpgradeItem<YearUpgrade>()!.GameValueInt);

    /// <summary>Shows <paramref name="newValue"/> without a popup.</summary>
    public void ChangeYearIndicatorText(int newValue)
    {
        SetText(newValue);
        _year = newValue;
    }

    /// <summary>Shows <paramref name="newValue"/> with a popup of the change from the shown value; the flag is not used.</summary>
    public void ChangeYearIndicatorText(int newValue, bool bolean)
    {
        SetText(newValue);
        ScorePopup(newValue - _year);
        _year = newValue;
    }

    /// <summary>A popup of <paramref name="increment"/> that rises one unit and fades over 2 s; a zero change shows nothing.</summary>
    public void ScorePopup(int increment)
    {
        if (increment == 0 || scorePopupText is null)
        {
            return;
        }

        var label = scorePopupText;
        Tweens.CompleteAll(label);
        Tweens.CompleteAll(label.Transform);
        label.Alpha = 1f;
        // Written into a stack buffer the label copies, so a year change in play makes no string.
        Span<char> text = stackalloc char[16];
        increment.TryFormat(text, out int written, default, CultureInfo.CurrentCulture);
        label.SetText(text[..written]);
        label.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        label.SceneObject.SetActive(true);
        // A gain shows green and a loss red; measuring the change against the starting year would paint every gain red.
        label.Color = increment > 0 ? new Color(0f, 1f, 0f, 1f) : new Color(1f, 0f, 0f, 1f);
        label.Transform.TweenLocalMoveY(1f, 2f).SetEase(Ease.InOutQuad);
        label.TweenAlpha(0f, 2f, label.SceneObject).SetEase(Ease.InOutQuad);
    }

    private void SetText(int value)
    {
        // The year shown keeps its text, and a new one is copied into the label's buffer: neither makes a string.
        if (yearText is not null && (value != _year || yearText.TextSpan.IsEmpty))
        {
            Span<char> text = stackalloc char[16];
            value.TryFormat(text, out int written, default, CultureInfo.InvariantCulture);
            yearText.SetText(text[..written]);
        }
    }
}
