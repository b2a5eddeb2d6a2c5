using System.Globalization;

namespace YearRacer.Game.Track;

public sealed partial class FinishDoor
{
    // One text per health the door can show, made when the row is laid out, so a hit creates no text.
    private string[] _healthTexts = [];

    private void PrepareTexts()
    {
        int full = Math.Max(0, (int)_health);
        if (_healthTexts.Length != full + 1)
        {
            _healthTexts = new string[full + 1];
        }

        for (int health = 0; health <= full; health++)
        {
            _healthTexts[health] = health.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void ShowHealth()
    {
        if (text is null)
        {
            return;
        }

        int whole = (int)_health;
        text.Text = whole == _health && whole >= 0 && whole < _healthTexts.Length
            ? _healthTexts[whole]
            : _health.ToString(CultureInfo.InvariantCulture);
    }
}
