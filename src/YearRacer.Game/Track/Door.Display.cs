using System.Globalization;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Track;

public sealed partial class Door
{
    /// <summary>A percentage in the general numeric format with a point, whatever the device's language (10, 12.5).</summary>
    public static string FormatNumber(float number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>An increment with its sign, so a gate that shrinks with every hit says so (+2, -1.5).</summary>
    public static string FormatIncrement(float number) => number >= 0f ? "+" + FormatNumber(number) : FormatNumber(number);

    // The number label gets its room before play, so a hit creates no text.
    private void ReserveLabelRoom() => numberText?.ReserveText(LabelNumbers.Room);

    // The sign is told by shape as well as by colour: an arrow up over a gate that helps, a warning mark over one that hurts.
    private void ShowSign()
    {
        bool helps = value >= 0f;
        if (helpsMark is not null && helpsMark.ActiveSelf != helps)
        {
            helpsMark.SetActive(helps);
        }

        if (hurtsMark is not null && hurtsMark.ActiveSelf == helps)
        {
            hurtsMark.SetActive(!helps);
        }
    }

    private void ShowValue()
    {
        ShowSign();
        if (numberText is not null)
        {
            LabelNumbers.Show(numberText, value, CultureInfo.InvariantCulture);
        }
    }
}
