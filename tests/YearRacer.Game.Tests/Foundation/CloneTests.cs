/*
 * Checks FunctionHelpers.Clone on GameConfigs: a null source still yields a usable object and one
 * logged error, and a real source yields a copy whose lists can change alone.
 */
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Foundation;

public class CloneTests
{
    [Fact]
    public void A_missing_asset_logs_one_error_naming_the_type_and_gives_a_default_instance()
    {
        using var log = new LogCapture();

        var copy = FunctionHelpers.Clone<GameConfigs>(null);

        Assert.NotNull(copy);
        // 5000 rather than 0 shows that the fallback instance carries the defaults of its class.
        Assert.Equal(5000, copy.AddCurrencyCheatAmount);
        string error = Assert.Single(log.Errors);
        Assert.Contains("null", error, StringComparison.Ordinal);
        Assert.Contains(nameof(GameConfigs), error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_copy_keeps_the_name_and_never_shares_its_tables_with_the_source()
    {
        var source = new GameConfigs { Name = "GameConfigs", StartingMoney = 300 };
        source.FireRateUpgradeMultiplier.Properties.Add(new UpgradeMultiplierProperty(100f, 2f));
        source.carYearList.Add(new GameConfigs.CarModelChanges { year = 1990 });

        var copy = FunctionHelpers.Clone(source);
        // One list of the copy grows to two entries and the other is emptied. Were the lists
        // shared, the source would show 2 and 0 entries instead of one in each.
        copy.FireRateUpgradeMultiplier.Properties.Add(new UpgradeMultiplierProperty(150f, 2.5f));
        copy.carYearList.Clear();

        Assert.NotSame(source, copy);
        Assert.Equal("GameConfigs", copy.Name);
        Assert.Equal(300, copy.StartingMoney);
        Assert.Single(source.FireRateUpgradeMultiplier.Properties);
        Assert.Single(source.carYearList);
    }
}
