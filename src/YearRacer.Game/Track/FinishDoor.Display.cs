using System.Globalization;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Track;

public sealed partial class FinishDoor
{
    // The label gets its room when the row is laid out, so a hit creates no text.
    private void ReserveLabelRoom() => text?.ReserveText(LabelNumbers.Room);

    // A whole health shows as a whole number, any other in the general format.
    private void ShowHealth()
    {
        if (text is null)
        {
            return;
        }

        int whole = (int)_health;
        if (whole == _health)
        {
            LabelNumbers.Show(text, whole, CultureInfo.InvariantCulture);
        }
        else
        {
            LabelNumbers.Show(text, _health, CultureInfo.InvariantCulture);
        }
    }
}
