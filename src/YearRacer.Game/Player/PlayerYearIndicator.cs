using YearRacer.Engine.Core;

namespace YearRacer.Game.Player;

/// <summary>The year label that travels with the car.</summary>
public sealed class PlayerYearIndicator : Component
{
    private int _year;

    /// <summary>The year currently shown.</summary>
    public int ShownYear => _year;

    /// <summary>Shows <paramref name="newValue"/> without a popup.</summary>
    public void ChangeYearIndicatorText(int newValue) => _year = newValue;
}
