using System.Globalization;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Track;

/// <summary>
/// What a health label shows: the starting health less the whole hits taken (up to a limit), so a health that starts
/// at a fraction counts down by exactly those steps, and any other value as it is. The characters go straight into the
/// label's buffer, so neither the level load nor a hit makes a text.
/// </summary>
public sealed class HealthTexts
{
    private const int MaximumCounted = 100;

    private readonly float _start;
    private readonly int _counted;
    private readonly CultureInfo _culture;

    /// <summary>The texts of a health that starts at <paramref name="start"/>, in <paramref name="culture"/>'s general format.</summary>
    public HealthTexts(float start, CultureInfo culture)
    {
        _start = start;
        _culture = culture;
        _counted = start > 0f ? (int)float.Min(MaximumCounted, float.Ceiling(start)) : 1;
    }

    /// <summary>Shows the text of <paramref name="health"/> on <paramref name="label"/>.</summary>
    public void Show(WorldLabel label, float health)
    {
        float hits = _start - health;
        int index = (int)hits;
        LabelNumbers.Show(label, index == hits && index >= 0 && index < _counted ? _start - index : health, _culture);
    }
}
