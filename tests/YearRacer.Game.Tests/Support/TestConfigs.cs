/*
 * Builds a fresh configuration per call, with short upgrade tables written as price and value
 * pairs.
 */
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Tests.Support;

/// <summary>Small configurations built in code, so tests state the numbers they rely on.</summary>
public static class TestConfigs
{
    /// <summary>
    /// Table lengths differ, down to a single range row, and the last two year rows are identical
    /// (price 200, value 1995).
    /// </summary>
    public static GameConfigs Create(int startingMoney = 100) => new()
    {
        Name = "TestConfigs",
        StartingMoney = startingMoney,
        FireRateUpgradeMultiplier = Table((100f, 2f), (150f, 2.5f), (250f, 3f)),
        IncomeUpgradeMultiplier = Table((50f, 10f), (75f, 12f)),
        RangeUpgradeMultiplier = Table((80f, 30f)),
        YearUpgradeMultiplier = Table((120f, 1990f), (200f, 1995f), (200f, 1995f)),
    };

    /// <summary>
    /// Rows keep the order given.
    /// </summary>
    public static UpgradeMultiplier Table(params (float Price, float Value)[] rows) =>
        new() { Properties = [.. rows.Select(row => new UpgradeMultiplierProperty(row.Price, row.Value))] };
}
