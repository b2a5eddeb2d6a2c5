/*
 * Checks that driving over a coin pays at once, without the flying coin that other payments use,
 * and that the run's ledger records it. Both tests start the car at z 10 and step until the amount
 * they watch changes.
 */
using YearRacer.Game.Economy;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Track;

public sealed class MoneyPickupTests
{
    private readonly DriftCanyon _level = new();

    // The car drives straight along x 0 over the middle coin of three at z 22.
    [Fact]
    public void The_car_touching_a_coin_adds_the_income_value_to_the_wallet_at_once_and_the_coin_is_gone()
    {
        _level.StartAt(0f, 10f);
        float before = PlayerStats.Money;
        // Picks the middle coin of the first row; Single fails the test if the level holds none or
        // several there.
        var coin = _level.Game.World.FindComponents<Money>().Single(money => float.Abs(money.Transform.Position.X) < 0.1f && money.Transform.Position.Z < 30f);

        _level.StepUntil(() => PlayerStats.Money != before, "the pickup");
        Assert.Equal(before + DriftCanyon.Income, PlayerStats.Money);
        Assert.Equal(PlayerStats.Money, _level.Game.Store.GetFloat("Money"));
        Assert.False(coin.texture!.ActiveSelf);
        Assert.False(coin.coll!.Enabled);
        // Driving on past z 30 shows that the taken coin does not pay again.
        _level.StepUntil(() => _level.Car.Transform.Position.Z > 30f, "the boost pad");

        Assert.Equal(before + DriftCanyon.Income, PlayerStats.Money);
        Assert.DoesNotContain(_level.Game.UI.moneyPanel.Transform.Children, child => child.SceneObject.Name == "FlyingCoin" && child.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_coin_taken_counts_as_money_earned_in_the_run()
    {
        _level.StartAt(0f, 10f);
        var ledger = RunLedger.For(_level.Game.World);
        float runBefore = ledger.RunEarned;
        float totalBefore = ledger.TotalEarned;

        _level.StepUntil(() => ledger.TotalEarned != totalBefore, "the pickup");

        // Run and total must both grow by one income.
        Assert.Equal(runBefore + DriftCanyon.Income, ledger.RunEarned);
        Assert.Equal(totalBefore + DriftCanyon.Income, ledger.TotalEarned);
    }
}
