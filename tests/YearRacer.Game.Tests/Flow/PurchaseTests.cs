/*
 * Checks buying upgrades through GameManager.TryUpgradeItem: the price check, the money and level
 * that result, the haptic pulse, and the change on the car. Items come from the static
 * UpgradesController registry, which is filled while the harness boots, so the lookups follow
 * BootToMenu. The last test checks which set each screen offers.
 */
using YearRacer.Engine.Services;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.Flow;

public class PurchaseTests
{
    // The harness's tables: level 1 costs 100; the year goes 1990, 1992, 1994.
    [Theory]
    [InlineData(100f, true, 0f, 2)]
    [InlineData(99.99f, false, 99.99f, 1)]
    public void A_purchase_needs_money_at_least_the_price_and_equal_money_leaves_zero(float money, bool bought, float left, int level)
    {
        var game = new GameHarness(saved: store => store.SetFloat("Money", money)).BootToMenu();
        var year = UpgradesController.GetUpgradeItem<YearUpgrade>()!;

        Assert.Equal(bought, game.GameManager.TryUpgradeItem(year));

        Assert.Equal(left, PlayerStats.Money);
        Assert.Equal(level, year.Level);
        // A refused purchase must give no pulse, so feedback is tied to success and not to the
        // attempt.
        Assert.Equal(bought ? 1 : 0, game.Haptics.PulseCount(HapticPreset.MediumImpact));
    }

    [Fact]
    public void Buying_the_year_in_the_menu_shows_on_the_car_at_once_and_other_kinds_leave_it_alone()
    {
        var game = new GameHarness(saved: store => store.SetFloat("Money", 1000f)).BootToMenu();
        var car = LevelManager.CurrentLevel!.playerController!;
        Assert.Equal(1990, car.year);

        game.GameManager.TryUpgradeItem(UpgradesController.GetUpgradeItem<YearUpgrade>()!);
        // No frame is stepped after the purchase, so the indicator must be updated within the call
        // itself.
        Assert.Equal(1992, car.yearIndicator.ShownYear);
        Assert.Equal(1992, car.year);

        game.GameManager.TryUpgradeItem(UpgradesController.GetUpgradeItem<FireRateUpgrade>()!);
        game.GameManager.TryUpgradeItem(UpgradesController.GetUpgradeItem<RangeUpgrade>()!);
        // Still 1992: the year moves on with its own upgrade, not with purchases of fire rate or
        // range.
        Assert.Equal(1992, car.yearIndicator.ShownYear);
    }

    [Fact]
    public void The_menu_offers_fire_rate_then_year_and_the_failure_screen_range_then_income()
    {
        var ui = new GameHarness().BootToMenu().UI;

        Assert.Equal(["Fire Rate", "Year"], ui.menuPanel.upgradesPanel.UpgradesController.AllUpgradeItems.Select(item => item.Name));
        var failure = (FinishFailPanel)ui.failPanel;
        Assert.Equal(["Range", "Income"], failure.finalUpgradesPanel.UpgradesController.AllUpgradeItems.Select(item => item.Name));
    }
}
