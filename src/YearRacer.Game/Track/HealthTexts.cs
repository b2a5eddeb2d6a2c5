using System.Globalization;

namespace YearRacer.Game.Track;

/// <summary>
/// The texts a health label can show, formatted once when the level loads: the starting health and every value one hit
/// after another leaves above zero (up to a limit), so a hit changes the label without making a new text.
/// </summary>
public sealed class HealthTexts
{
    private const int MaximumPrepared = 100;

    private readonly float _start;
    private readonly string[] _texts;
    private readonly CultureInfo _culture;

    /// <summary>Prepares the texts of a health that starts at <paramref name="start"/>, in <paramref name="culture"/>'s general format.</summary>
    public HealthTexts(float start, CultureInfo culture)
    {
        _start = start;
        _culture = culture;
        int count = start > 0f ? (int)float.Min(MaximumPrepared, float.Ceiling(start)) : 1;
        _texts = new string[count];
        for (int hits = 0; hits < count; hits++)
        {
            _texts[hits] = (start - hits).ToString(culture);
        }
    }

    /// <summary>The text of <paramref name="health"/>; values it did not prepare are formatted now.</summary>
    public string For(float health)
    {
        float hits = _start - health;
        int index = (int)hits;
        return index == hits && index >= 0 && index < _texts.Length ? _texts[index] : health.ToString(_culture);
    }
}
