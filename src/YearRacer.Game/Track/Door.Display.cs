using System.Globalization;

namespace YearRacer.Game.Track;

public sealed partial class Door
{
    // Texts of the values the first hits reach, made before play, so a hit creates no text.
    private const int PreparedHits = 64;

    private readonly string[] _valueTexts = new string[PreparedHits + 1];
    private int _hits;

    /// <summary>A percentage in the general numeric format with a point, whatever the device's language (10, 12.5).</summary>
    public static string FormatNumber(float number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>An increment with its sign, so a gate that shrinks with every hit says so (+2, -1.5).</summary>
    public static string FormatIncrement(float number) => number >= 0f ? "+" + FormatNumber(number) : FormatNumber(number);

    // The same additions as the hits make, so each text matches its value exactly.
    private void PrepareTexts()
    {
        float next = startingValue;
        for (int hit = 0; hit <= PreparedHits; hit++)
        {
            _valueTexts[hit] = FormatNumber(next);
            next += increment;
        }

        _hits = 0;
    }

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
        if (numberText is null)
        {
            return;
        }

        int hit = _hits++;
        numberText.Text = hit <= PreparedHits ? _valueTexts[hit] : FormatNumber(value);
    }
}
