using System.Globalization;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Foundation;

/// <summary>
/// Writes numbers into world labels through a stack buffer that the label copies, in the general format of a culture:
/// labels whose number changes with every hit (gate values, health) then make no string, neither in play nor ahead of
/// it as a table of every text they might show.
/// </summary>
public static class LabelNumbers
{
    /// <summary>Room for any number in the general format ("-1.17549435E-38"); reserve it to make the first write allocate nothing.</summary>
    public const int Room = 16;

    /// <summary>Shows <paramref name="number"/> (a float, an int...) on <paramref name="label"/>.</summary>
    public static void Show<T>(WorldLabel label, T number, CultureInfo culture) where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[64];
        if (number.TryFormat(text, out int written, default, culture))
        {
            label.SetText(text[..written]);
        }
        else
        {
            label.Text = number.ToString(null, culture);
        }
    }
}
