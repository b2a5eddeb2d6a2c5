/*
 * Tests the upgrade cards of the menu and of the failure screen: their text, when they can be
 * clicked, and what a purchase changes. Where the amount of money matters, it is put into the
 * saved store before the harness boots. The tests then take cards from a panel, press a button and
 * read back the card, the money and the level. Level and price are compared as text through Lines,
 * so the tests that do so fix the culture first.
 */
using System.Numerics;
using YearRacer.Engine.Input;
using YearRacer.Engine.UI;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.UI;

// The harness's tables have three rows each, priced 100, 200 and 300; later levels continue by the last step (+100).
public class UpgradesPanelTests
{
    [Fact]
    public void A_tap_on_a_card_with_money_exactly_its_price_buys_it_and_shows_the_next_level_and_price()
    {
        using var culture = new CultureScope("en-US");
        var game = new GameHarness(saved: store => store.SetFloat("Money", 100f)).BootToMenu();
        var pointer = new ScriptedInput();
        // The scripted pointer replaces the input source, so this purchase has to reach the button
        // through its place on the screen, while the other tests call Click directly.
        game.World.Input.Source = pointer;
        var (fireRate, year) = MenuCards(game);
        Assert.Equal(("Level 1", "100 <sprite=0>"), Lines(fireRate));

        pointer.Tap(fireRate.Button.GetComponent<UIRect>()!.ScreenRect.Center);
        game.StepFrames(2);

        Assert.Equal(0f, PlayerStats.Money);
        Assert.Equal(("Level 2", "200 <sprite=0>"), Lines(fireRate));
        // The money left is short of both prices now, the other card's included.
        Assert.False(fireRate.Button.IsInteractable());
        Assert.False(year.Button.IsInteractable());
        Assert.Equal(("Level 1", "100 <sprite=0>"), Lines(year));
    }

    [Theory]
    [InlineData(100f, true)]
    [InlineData(99.99f, false)]
    public void A_card_is_clickable_only_while_the_money_covers_its_price(float money, bool clickable)
    {
        var game = new GameHarness(saved: store => store.SetFloat("Money", money)).BootToMenu();
        var (fireRate, _) = MenuCards(game);

        Assert.Equal(clickable, fireRate.Button.IsInteractable());
        fireRate.Button.Click();

        // Clicking a card that is short of money must change nothing: with 99.99 against a price
        // of 100 the level stays at 1.
        Assert.Equal(clickable ? 2 : 1, fireRate.UpgradeItem.Level);
    }

    [Fact]
    public void A_short_card_becomes_clickable_in_the_frame_the_flying_money_lands()
    {
        var game = new GameHarness(saved: store => store.SetFloat("Money", 60f)).BootToMenu();
        var (fireRate, year) = MenuCards(game);
        Assert.False(fireRate.Button.IsInteractable());
        Assert.Equal(0f, fireRate.affordableBadge!.Alpha);

        // 60 saved and 40 in flight make exactly 100, the price of both cards. The money counts
        // only once it lands, which must happen between 0.65 and 0.75 seconds after the spawn.
        game.UI.SpawnMoney(40f, Vector3.Zero);
        game.StepSeconds(0.65);
        Assert.False(year.Button.IsInteractable());
        game.StepSeconds(0.1);

        Assert.Equal(100f, PlayerStats.Money);
        Assert.True(fireRate.Button.IsInteractable());
        Assert.True(year.Button.IsInteractable());
        Assert.Equal(1f, fireRate.affordableBadge.Alpha);
    }

    [Fact]
    public void A_purchase_shakes_the_card_in_size_for_a_moment_and_it_settles_at_its_own_size()
    {
        var game = new GameHarness().BootToMenu();
        var (fireRate, _) = MenuCards(game);

        fireRate.Button.Click();
        game.StepSeconds(0.05);
        // The lower bound of 1% proves that the card is moving at all; without it a purchase with
        // no animation would pass.
        Assert.InRange(float.Abs(fireRate.Transform.LocalScale.X - 1f), 0.01f, 0.2f);

        game.StepSeconds(0.4);
        // The comparison is exact, so the shake may leave no drift in the scale once 0.45 seconds
        // have passed since the click.
        Assert.Equal(Vector3.One, fireRate.Transform.LocalScale);
    }

    [Fact]
    public void A_container_with_children_ends_with_one_card_per_item_in_priority_order()
    {
        var game = new GameHarness().BootToMenu();
        var menu = game.UI.menuPanel;
        var row = UIRect.Create(game.World, "Row", menu.Transform);
        // This child is in the container before Initialize. The last assert compares the whole
        // list of children with the cards, so it fails if this one is still there.
        UIRect.Create(game.World, "LeftInTheScene", row.Transform);
        var panel = row.SceneObject.AddComponent<UpgradesPanel>();
        panel.itemsContainer = row.Transform;
        panel.upgradeItemWidgetTemplate = menu.upgradesPanel.upgradeItemWidgetTemplate;

        // The types are handed over as income, year, fire rate, so cards that merely kept the
        // order given would fail.
        panel.Initialize(new UpgradesController([typeof(IncomeUpgrade), typeof(YearUpgrade), typeof(FireRateUpgrade)]));
        game.StepFrames(1);

        Assert.Equal(["Year", "Fire Rate", "Income"], panel.Cards.Select(card => card.titleText.Text));
        Assert.Equal(panel.Cards, row.Transform.Children.Select(child => child.SceneObject.GetComponent<UpgradeCardController>()));
    }

    [Fact]
    public void At_the_last_table_row_a_purchase_goes_on_at_the_continued_price()
    {
        using var culture = new CultureScope("en-US");
        var game = new GameHarness(saved: store =>
        {
            store.SetFloat("Money", 1000f);
            // The level is saved under the upgrade's type name, and 3 is the last row of the
            // table.
            store.SetInt(nameof(YearUpgrade), 3);
        }).BootToMenu();
        var (_, year) = MenuCards(game);
        Assert.Equal(("Level 3", "300 <sprite=0>"), Lines(year));

        year.Button.Click();
        year.Button.Click();

        // The first click pays 300 for level 4 and the second 400 for level 5. That leaves 300,
        // short of the next price of 500.
        Assert.Equal(("Level 5", "500 <sprite=0>"), Lines(year));
        Assert.Equal(1000f - 300f - 400f, PlayerStats.Money);
        Assert.False(year.Button.IsInteractable());
    }

    [Fact]
    public void The_failure_screen_offers_range_then_income_and_a_purchase_there_dims_the_menu_cards_too()
    {
        using var culture = new CultureScope("en-US");
        var game = new GameHarness(saved: store => store.SetFloat("Money", 150f)).BootToMenu();
        game.PressStart();
        GameManager.EndGame(false);
        game.StepFrames(1);
        var failure = ((FinishFailPanel)game.UI.failPanel).finalUpgradesPanel;
        Assert.Equal(["Range", "Income"], failure.Cards.Select(card => card.titleText.Text));
        Assert.Equal(failure.Cards, failure.itemsContainer.Children.Select(child => child.SceneObject.GetComponent<UpgradeCardController>()));

        var range = failure.Cards[0];
        Assert.True(range.Button.IsInteractable());
        range.Button.Click();

        Assert.Equal(("Level 2", "200 <sprite=0>"), Lines(range));
        Assert.Equal(2, UpgradesController.GetUpgradeItem<RangeUpgrade>()!.Level);
        // 150 less 100 leaves 50, below the 200 for range and the 100 for the other cards. The
        // menu cards must follow although the purchase was made on another panel.
        Assert.All(failure.Cards.Concat(game.UI.menuPanel.upgradesPanel.Cards), card => Assert.False(card.Button.Interactable));
    }

    /// <summary>
    /// Returns the menu's two cards by position, after checking their titles, so a changed order
    /// fails here with a clear message and not later as a wrong price or level.
    /// </summary>
    private static (UpgradeCardController FireRate, UpgradeCardController Year) MenuCards(GameHarness game)
    {
        var cards = game.UI.menuPanel.upgradesPanel.Cards;
        Assert.Equal(["Fire Rate", "Year"], cards.Select(card => card.titleText.Text));
        return (cards[0], cards[1]);
    }

    private static (string Level, string Price) Lines(UpgradeCardController card) => (card.levelText.Text, card.priceText.Text);
}
