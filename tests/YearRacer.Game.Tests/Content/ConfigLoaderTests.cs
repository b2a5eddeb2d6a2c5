/*
 * Checks that the shipped configuration loads in full and that bad input is refused with an error
 * a content editor can act on. The failure tests write a file into a temporary folder, load it and
 * inspect the ContentLoadException for file, JSON path and reason. Most start from the shipped
 * text with a single edit, so the edited value is the only thing that can cause the error. Changes
 * to the shipped values or to the wording of the reasons therefore have to be matched here.
 */
using YearRacer.Game.Content;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

public class ConfigLoaderTests
{
    [Fact]
    public void The_shipped_configuration_loads_every_field()
    {
        var configs = ConfigLoader.Load(Path.Combine(ShippedContent.Folder, "config.json"));

        Assert.Equal("GameConfigs", configs.Name);
        Assert.Equal(150, configs.StartingMoney);
        // The years are in rising order, which the loader itself demands.
        Assert.Equal([1900, 1920, 1950, 1970, 1990, 2020], configs.carYearList.Select(model => model.year));
        Assert.All(configs.carYearList, model => Assert.NotNull(model.car));
        Assert.All(configs.carYearList, model => Assert.NotNull(model.img));
        Assert.All(configs.enemyYearList, step => Assert.NotNull(step.skin));
        // Index 0 is the first level of each upgrade, so these four lines pin the starting values.
        Assert.Equal(2f, configs.FireRateUpgradeMultiplier.GetPropertyValues()[0]);
        Assert.Equal(40f, configs.RangeUpgradeMultiplier.GetPropertyValues()[0]);
        Assert.Equal(1900f, configs.YearUpgradeMultiplier.GetPropertyValues()[0]);
        Assert.Equal(10f, configs.IncomeUpgradeMultiplier.GetPropertyValues()[0]);
        Assert.NotNull(configs.IncomeBackground);
        Assert.NotNull(configs.RangeIcon);
        Assert.Equal(24f, configs.partConveyorSpeed);
        // The loader gives this same number when the member is absent, so this line alone does not
        // show that it was read from the file.
        Assert.Equal(5000, configs.AddCurrencyCheatAmount);
    }

    /// <summary>
    /// Each row gives the path to edit, the new JSON text, the path the error should name and part
    /// of its reason. A null value removes the member, and the error then names the object that
    /// lacks it: without partConveyorSpeed the path is the root. The value 1e39 is a valid JSON
    /// number but exceeds what a float can hold, and 1e10 is whole but above the limit of
    /// 1000000000. A first year of 10000 also breaks the rising order, yet the range error is the
    /// one reported.
    /// </summary>
    [Theory]
    [InlineData("$.StartingMoney", "\"lots\"", "$.StartingMoney", "must be a whole number, found the text \"lots\"")]
    [InlineData("$.StartingMoney", "1.5", "$.StartingMoney", "must be a whole number between")]
    [InlineData("$.StartingMoney", "-5", "$.StartingMoney", "must be at least 0, found -5")]
    [InlineData("$.partConveyorSpeed", null, "$", "the required member \"partConveyorSpeed\" is missing")]
    [InlineData("$.StartMoney", "100", "$.StartMoney", "unknown member")]
    [InlineData("$.FireRateUpgradeMultiplier.Properties", "[]", "$.FireRateUpgradeMultiplier.Properties", "needs at least 1 item, found 0")]
    [InlineData("$.IncomeUpgradeMultiplier.Properties[1].PriceValue", null, "$.IncomeUpgradeMultiplier.Properties[1]", "\"PriceValue\" is missing")]
    [InlineData("$.RangeUpgradeMultiplier.Properties[0].PropertyValue", "1e39", "$.RangeUpgradeMultiplier.Properties[0].PropertyValue", "too large")]
    [InlineData("$.carYearList[1].year", "1800", "$.carYearList[1].year", "years must rise from entry to entry: 1800 follows 1900")]
    [InlineData("$.carYearList[0].car", "\"car-nope\"", "$.carYearList[0].car", "no template has the id \"car-nope\"")]
    [InlineData("$.YearIcon", "\"icon-nope\"", "$.YearIcon", "no picture has the id \"icon-nope\"")]
    [InlineData("$.enemyYearList[0].skin", "3", "$.enemyYearList[0].skin", "must be a text, found the number 3")]
    [InlineData("$.enemyYearList", "{}", "$.enemyYearList", "must be an array, found an object")]
    [InlineData("$.carYearList", "[]", "$.carYearList", "needs at least 1 item")]
    [InlineData("$.StartingMoney", "1e10", "$.StartingMoney", "must be a whole number between 0 and 1000000000, found 1e10")]
    [InlineData("$.partConveyorSpeed", "5000", "$.partConveyorSpeed", "must be at most 1000")]
    [InlineData("$.IncomeUpgradeMultiplier.Properties[0].PriceValue", "1000000001", "$.IncomeUpgradeMultiplier.Properties[0].PriceValue", "must be at most 1000000000")]
    [InlineData("$.carYearList[0].year", "10000", "$.carYearList[0].year", "must be at most 9999")]
    public void A_broken_value_names_the_file_the_path_and_the_reason(string editPath, string? newValue, string expectedPath, string reason)
    {
        using var folder = new TempFolder();
        string file = folder.Write("config.json", JsonEdit.Apply(ShippedContent.ConfigText, editPath, newValue));

        var error = Assert.Throws<ContentLoadException>(() => ConfigLoader.Load(file));

        Assert.Equal(file, error.File);
        Assert.Equal(expectedPath, error.JsonPath);
        // Only a part of the reason is compared, so a row can leave out details such as the exact
        // limits.
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
        // The message is built from the three parts, so a log line alone is enough to find the bad
        // value.
        Assert.Equal($"{file}: {expectedPath}: {error.Reason}", error.Message);
    }

    [Theory]
    [InlineData("{ \"StartingMoney\": ", "not valid JSON at line 1")]
    [InlineData("{\n  \"StartingMoney\": 100,\n  oops\n}", "not valid JSON at line 3")]
    [InlineData("[]", "must be an object, found an array")]
    [InlineData("", "not valid JSON")]
    public void A_file_that_is_not_a_configuration_object_is_refused(string text, string reason)
    {
        using var folder = new TempFolder();
        string file = folder.Write("config.json", text);

        var error = Assert.Throws<ContentLoadException>(() => ConfigLoader.Load(file));

        Assert.Equal(file, error.File);
        Assert.Contains(reason, error.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_file_is_named_in_the_message()
    {
        using var folder = new TempFolder();
        // The folder exists but nothing is written to it, so only the file is missing. The error
        // uses the root path, as there is no JSON to point into.
        string file = Path.Combine(folder.Path, "config.json");

        var error = Assert.Throws<ContentLoadException>(() => ConfigLoader.Load(file));

        Assert.Equal($"{file}: $: the file does not exist", error.Message);
    }

    [Fact]
    public void The_cheat_amount_may_be_left_out()
    {
        using var folder = new TempFolder();
        // Removing the member must not raise the missing-member error that required ones do; the
        // loader supplies 5000 instead.
        string file = folder.Write("config.json", JsonEdit.Apply(ShippedContent.ConfigText, "$.AddCurrencyCheatAmount", null));

        Assert.Equal(5000, ConfigLoader.Load(file).AddCurrencyCheatAmount);
    }
}
