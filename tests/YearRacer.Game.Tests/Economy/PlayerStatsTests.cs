/*
 * Checks the player's money: where its first value comes from, that a write is saved and
 * announced, and that it survives a restart. PlayerStats is static, so each test first creates an
 * EconomyWorld, which supplies the configuration and the store, and only then calls Initialize.
 */
using YearRacer.Engine.Services;
using YearRacer.Game.Economy;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Economy;

public class PlayerStatsTests
{
    [Fact]
    public void A_first_launch_starts_with_the_configured_money_saved_and_announced()
    {
        var scope = new EconomyWorld(TestConfigs.Create(startingMoney: 250));
        var announced = new List<float>();
        // Subscribed before Initialize, or the announcement of the first amount would be missed.
        PlayerStats.OnMoneyChanged += announced.Add;

        PlayerStats.Initialize();

        Assert.Equal(250f, PlayerStats.Money);
        Assert.Equal(250f, scope.Store.GetFloat("Money"));
        Assert.Equal([250f], announced);
    }

    /// <summary>
    /// A saved 0 is an amount and not a missing save, so a player who has spent everything gets no
    /// new starting money. A negative amount is kept too, not raised to 0.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(12.2f)]
    [InlineData(-3f)]
    public void A_saved_amount_wins_over_the_starting_money_unrounded(float saved)
    {
        var scope = new EconomyWorld(TestConfigs.Create(startingMoney: 250));
        scope.Store.SetFloat("Money", saved);

        PlayerStats.Initialize();

        Assert.Equal(saved, PlayerStats.Money);
    }

    [Fact]
    public void Every_write_saves_and_announces_even_an_unchanged_amount()
    {
        var scope = new EconomyWorld();
        PlayerStats.Initialize();
        var announced = new List<float>();
        PlayerStats.OnMoneyChanged += announced.Add;

        // From the starting 100 this gives 102.2; the second line writes the same amount back and
        // must still be announced.
        PlayerStats.Money += 2.2f;
        PlayerStats.Money = PlayerStats.Money;

        Assert.Equal([102.2f, 102.2f], announced);
        Assert.Equal(102.2f, scope.Store.GetFloat("Money"));
    }

    [Fact]
    public void Money_outlives_the_process_through_the_save_file()
    {
        string folder = Directory.CreateTempSubdirectory("yearracer-wallet-").FullName;
        try
        {
            var first = new EconomyWorld(store: new KeyValueStore(folder));
            PlayerStats.Initialize();
            PlayerStats.Money -= 37.5f;
            // Puts the amount on disk, where the second store, opened on the same folder, finds
            // it: 100 - 37.5 = 62.5.
            first.Store.Save();

            // A new world is a new launch: nothing of the first one is in memory.
            new EconomyWorld(store: new KeyValueStore(folder));
            PlayerStats.Initialize();

            Assert.Equal(62.5f, PlayerStats.Money);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Deleting_all_saved_data_brings_back_the_starting_money()
    {
        var scope = new EconomyWorld();
        PlayerStats.Initialize();
        PlayerStats.Money = 0f;

        // Without this the saved 0 would win over the starting money in the second Initialize.
        scope.Store.DeleteAll();
        PlayerStats.Initialize();

        Assert.Equal(100f, PlayerStats.Money);
    }
}
