using System.Globalization;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Track;

public sealed partial class FinishDoor
{
    // The highest whole health the label shows as a whole number; other values show in the general format.
    private int _fullHealth;

    // The label gets its room when the row is laid out, so a hit creates no text.
    private void PrepareTexts()
    {
        _fullHealth = Math.Max(0, (int)_health);
        text?.ReserveText(LabelNumbers.Room);
    }

    private void ShowHealth()
    {
        if (text is null)
        {
            return;
        }

        int whole = (int)_health;
        if (whole == _health && whole >= 0 && whole <= _fullHealth)
        {
            LabelNumbers.Show(text, whole, CultureInfo.InvariantCulture);
        }
        else
        {
            LabelNumbers.Show(text, _health, CultureInfo.InvariantCulture);
        }
    }
}
