using YearRacer.Engine.Services;
using YearRacer.Game.Economy;

namespace YearRacer.Game.Flow;

/// <summary>
/// What a saved game may hold: money finite and not negative, a level index from 0 to a bound no player reaches (one
/// past it still fits an int, so the next win cannot overflow). A save outside these is damaged, not played.
/// </summary>
public static class SavedProgressRules
{
    /// <summary>The highest level index a save may hold.</summary>
    public const int MaximumLevelIndex = 999_999;

    public static SaveRules Create() => new SaveRules()
        .FloatWithin(PlayerStats.MoneyKey, 0f, float.MaxValue)
        .IntWithin(LevelManager.LevelKey, 0, MaximumLevelIndex);
}
