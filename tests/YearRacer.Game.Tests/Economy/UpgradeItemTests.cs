/*
 * Checks the upgrade items: how price and value follow from the level and a configuration table,
 * and how a purchase or a reset changes the level. An item keeps no state of its own; it reads its
 * level from the store under its SavePrefKey and its rows from the configuration in force at each
 * call. An EconomyWorld therefore comes before any price or value is read, and a test may change
 * the store or the configuration after creating an item.
 */
using YearRacer.Engine.UI;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Economy;

public class UpgradeItemTests
{
    // Fire rate prices [100, 150, 250]: past the end each level adds the last step, 100.
    [Theory]
    [InlineData(1, 100f, 2f)]
    [InlineData(3, 250f, 3f)]
    [InlineData(4, 350f, 3.5f)]
    [InlineData(5, 450f, 4f)]
    [InlineData(12, 1150f, 7.5f)]
    public void Price_and_value_continue_the_last_step_past_the_end_of_the_table(int level, float price, float value)
    {
        var scope = new EconomyWorld();
        var item = new FireRateUpgrade();
        // Level 1 is the first row. Level 5 lies two past the third row: 250 + 2 x 100 = 450, and
        // the value 3 + 2 x 0.5 = 4. Level 12 lies nine past it: 250 + 9 x 100 = 1150 and 3 + 9 x
        // 0.5 = 7.5.
        scope.Store.SetInt("FireRateUpgrade", level);

        Assert.Equal(price, item.Price);
        Assert.Equal(value, item.GameValueFloat);
    }

    /// <summary>
    /// A single row has no row before it to take a step from, so nothing is added, even at level
    /// 40.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(40)]
    public void A_table_of_one_row_is_the_same_at_every_level(int level)
    {
        var scope = new EconomyWorld();
        scope.Store.SetInt("RangeUpgrade", level);

        Assert.Equal(80f, new RangeUpgrade().Price);
        Assert.Equal(30f, new RangeUpgrade().GameValueFloat);
    }

    [Fact]
    public void A_table_whose_last_two_rows_are_equal_stays_flat()
    {
        var scope = new EconomyWorld();
        // Far past the end of the table, but the last step is 0, so adding it any number of times
        // changes nothing.
        scope.Store.SetInt("YearUpgrade", 9);

        Assert.Equal(200f, new YearUpgrade().Price);
        Assert.Equal(1995, new YearUpgrade().GameValueInt);
    }

    /// <summary>
    /// Halves go to the even neighbour, as .NET rounds by default: 12.5 gives 12 and 13.5 gives 14,
    /// where rounding up would give 13 and 14. Code that rounds another way shifts the year by one
    /// at such values.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.4f, 2)]
    [InlineData(2.6f, 3)]
    public void GameValueInt_rounds_halves_to_even(float value, int expected)
    {
        var configs = TestConfigs.Create();
        // One row of price and value; with nothing saved the item is at level 1 and reads this
        // row.
        configs.YearUpgradeMultiplier = TestConfigs.Table((10f, value));
        var scope = new EconomyWorld(configs);

        Assert.Equal(expected, new YearUpgrade().GameValueInt);
    }

    [Fact]
    public void A_new_player_is_at_level_1_and_a_purchase_saves_level_2_before_announcing_it()
    {
        var scope = new EconomyWorld();
        var item = new FireRateUpgrade();
        var announced = new List<(UpgradeItemBase Item, int Level, int SavedLevel)>();
        // The store is read inside the handler, so the third number shows what was saved at the
        // moment of the announcement. Were the event raised first, it would not be 2 yet.
        item.OnUpgraded += (sender, level) => announced.Add((sender, level, scope.Store.GetInt("FireRateUpgrade")));
        Assert.Equal(1, item.Level);
        Assert.Equal(100f, item.Price);

        item.ApplyUpgradeOneLevel();

        Assert.Equal(2, item.Level);
        Assert.Equal(150f, item.Price);
        Assert.Equal((item, 2, 2), Assert.Single(announced));
    }

    [Fact]
    public void Items_cache_nothing_so_a_second_item_of_a_kind_sees_the_same_level()
    {
        var scope = new EconomyWorld();
        var first = new IncomeUpgrade();
        // Both items have the same type and so the same key; the purchase through the first
        // reaches the second only by way of the store.
        var second = new IncomeUpgrade();

        first.ApplyUpgradeOneLevel();

        Assert.Equal(2, second.Level);
        Assert.Equal(12f, second.GameValueFloat);
    }

    [Fact]
    public void Reset_saves_level_1()
    {
        var scope = new EconomyWorld();
        var item = new YearUpgrade();
        item.ApplyUpgradeOneLevel();

        item.ResetSaveData();

        // Read from the store and not from the item, since a deleted entry would also read as
        // level 1 there.
        Assert.Equal(1, scope.Store.GetInt("YearUpgrade"));
    }

    [Fact]
    public void A_saved_level_below_1_reads_as_level_1()
    {
        var scope = new EconomyWorld();
        scope.Store.SetInt("FireRateUpgrade", -3);

        // The level is raised to 1 before the table is used, so -3 gives the first row's price
        // instead of an index before the table.
        Assert.Equal(100f, new FireRateUpgrade().Price);
    }

    [Fact]
    public void A_table_without_rows_fails_with_a_clear_error()
    {
        var configs = TestConfigs.Create();
        configs.RangeUpgradeMultiplier = new UpgradeMultiplier();
        var scope = new EconomyWorld(configs);

        // An empty table does no harm while the world is set up; it fails when a price is asked
        // for.
        var error = Assert.Throws<InvalidOperationException>(() => new RangeUpgrade().Price);
        Assert.Contains("no rows", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The key is the class name, so renaming one of these classes would cut players off from their
    /// saved levels.
    /// </summary>
    [Theory]
    [InlineData(typeof(FireRateUpgrade), "Fire Rate", 1)]
    [InlineData(typeof(IncomeUpgrade), "Income", 3)]
    [InlineData(typeof(RangeUpgrade), "Range", 1)]
    [InlineData(typeof(YearUpgrade), "Year", 1)]
    public void Each_kind_has_its_name_priority_and_key(Type kind, string name, int priority)
    {
        var item = (UpgradeItemBase)Activator.CreateInstance(kind)!;

        Assert.Equal(name, item.Name);
        Assert.Equal(priority, item.Priority);
        Assert.Equal(kind.Name, item.SavePrefKey);
    }

    [Fact]
    public void Tables_are_read_from_the_configuration_in_force_at_every_call()
    {
        var scope = new EconomyWorld();
        var item = new RangeUpgrade();
        Assert.Equal(80f, item.Price);

        var replacement = TestConfigs.Create();
        replacement.RangeUpgradeMultiplier = TestConfigs.Table((90f, 35f));
        // The item already exists and has been read once, so a table kept from the first call
        // would still give 80.
        GameConfigs.Instance = replacement;

        Assert.Equal(90f, item.Price);
    }

    [Fact]
    public void Pictures_come_from_the_configuration_in_force()
    {
        var configs = TestConfigs.Create();
        configs.RangeIcon = BuiltInSprites.Star;
        configs.RangeBackground = BuiltInSprites.Panel;
        var scope = new EconomyWorld(configs);

        var item = new RangeUpgrade();

        // The very same picture object is expected, not an equal copy.
        Assert.Same(BuiltInSprites.Star, item.Icon);
        Assert.Same(BuiltInSprites.Panel, item.Background);
    }
}
