/*
 * Follows coins from UIManager-style spawning calls on the game's UI through their flight to the
 * wallet. The tests boot to the menu, spawn money at the zero vector, and compare
 * PlayerStats.Money, the money text, the coins' positions and the pool size.
 */
using System.Numerics;
using YearRacer.Game.Economy;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.UI;

public class MoneyPanelTests
{
    [Fact]
    public void Money_flies_for_0_7_s_and_only_its_arrival_credits_the_wallet()
    {
        // The money text is compared with a decimal point, which a machine set to another culture
        // might print as a comma.
        using var culture = new CultureScope("en-US");
        var game = new GameHarness().BootToMenu();

        game.UI.SpawnMoney(40f, Vector3.Zero);
        game.UI.SpawnMoney(2.5f, Vector3.Zero);
        game.StepSeconds(0.65);
        Assert.Equal(GameHarness.StartingMoney, PlayerStats.Money);

        // Now 0.75 s have passed and both coins have landed: 250 + 40 + 2.5 = 292.5.
        game.StepSeconds(0.1);
        Assert.Equal(GameHarness.StartingMoney + 42.5f, PlayerStats.Money);
        Assert.Equal("292.5", game.UI.moneyPanel.moneyText.Text);
    }

    [Fact]
    public void A_spawn_at_the_zero_vector_starts_within_300_pixels_of_the_screen_centre()
    {
        var game = new GameHarness().BootToMenu();
        var centre = new Vector2(game.World.Screen.Width / 2, game.World.Screen.Height / 2);

        for (int i = 0; i < 10; i++)
        {
            game.UI.SpawnMoney(1f, Vector3.Zero);
        }

        // Landed coins stay in the pool as inactive children, so the filter counts those in
        // flight.
        var coins = game.UI.moneyPanel.Transform.Children.Where(c => c.SceneObject.Name == "FlyingCoin" && c.SceneObject.ActiveSelf);
        Assert.Equal(10, coins.Count());
        Assert.All(coins, coin => Assert.InRange(Vector2.Distance(new Vector2(coin.Position.X, coin.Position.Y), centre), 0f, 300f));
    }

    [Fact]
    public void Eleven_coins_in_flight_grow_the_pool_to_eleven_and_landed_coins_are_reused()
    {
        var game = new GameHarness().BootToMenu();
        var panel = game.UI.moneyPanel;

        for (int i = 0; i < 11; i++)
        {
            game.UI.SpawnMoney(1f, Vector3.Zero);
        }

        Assert.Equal(11, panel.PoolSize);
        // All eleven land within 0.8 s, so the next spawn can take one of them and the pool does
        // not grow.
        game.StepSeconds(0.8);
        game.UI.SpawnMoney(1f, Vector3.Zero);
        Assert.Equal(11, panel.PoolSize);
        // The twelfth coin is still flying, so its 1 is not yet in the wallet.
        Assert.Equal(GameHarness.StartingMoney + 11f, PlayerStats.Money);
    }
}
