/*
 * Exercises how upgrade sets are built and how they share one registry. Creating an
 * UpgradesController makes an item for each given type, keeps them sorted in its own
 * AllUpgradeItems and enters them in the static GlobalUpgradeItems, where GetUpgradeItem looks
 * them up. Purchases are passed on through the static OnItemUpgraded. Because this state is
 * static, each test constructs an EconomyWorld before it touches a controller or the registry.
 */
using YearRacer.Game.Economy;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Economy;

public class UpgradesControllerTests
{
    [Fact]
    public void The_registry_is_empty_before_any_set_was_created()
    {
        var scope = new EconomyWorld();

        Assert.Null(UpgradesController.GetUpgradeItem<YearUpgrade>());
    }

    [Fact]
    public void After_both_sets_every_kind_is_found_whichever_set_holds_it()
    {
        var scope = new EconomyWorld();
        var menu = new UpgradesController([typeof(FireRateUpgrade), typeof(YearUpgrade)]);
        var failure = new UpgradesController([typeof(IncomeUpgrade), typeof(RangeUpgrade)]);

        Assert.Same(menu.AllUpgradeItems[0], UpgradesController.GetUpgradeItem<FireRateUpgrade>());
        Assert.Same(menu.AllUpgradeItems[1], UpgradesController.GetUpgradeItem<YearUpgrade>());
        // Income was given first but sits at index 1, because its set is sorted and Range comes
        // ahead of it.
        Assert.Same(failure.AllUpgradeItems[1], UpgradesController.GetUpgradeItem<IncomeUpgrade>());
        Assert.Same(failure.AllUpgradeItems[0], UpgradesController.GetUpgradeItem<RangeUpgrade>());
        // The base type finds an item too, so the lookup accepts derived items and not just an
        // exact type match.
        Assert.NotNull(UpgradesController.GetUpgradeItem<UpgradeItemBase>());
    }

    [Fact]
    public void Sets_sort_by_priority_keeping_creation_order_among_equals()
    {
        var scope = new EconomyWorld();
        var menu = new UpgradesController([typeof(FireRateUpgrade), typeof(YearUpgrade)]);
        var failure = new UpgradesController([typeof(IncomeUpgrade), typeof(RangeUpgrade)]);

        Assert.Equal(["Fire Rate", "Year"], menu.AllUpgradeItems.Select(item => item.Name));
        Assert.Equal(["Range", "Income"], failure.AllUpgradeItems.Select(item => item.Name));
    }

    [Fact]
    public void A_kind_twice_gives_two_items_in_the_set_and_only_the_later_in_the_registry()
    {
        var scope = new EconomyWorld();
        var set = new UpgradesController([typeof(YearUpgrade), typeof(RangeUpgrade), typeof(YearUpgrade)]);

        Assert.Equal(3, set.AllUpgradeItems.Count);
        Assert.Equal([typeof(RangeUpgrade), typeof(YearUpgrade)], UpgradesController.GlobalUpgradeItems.Select(item => item.GetType()));
        // The second YearUpgrade is still last in its set after sorting, and it has taken the
        // first one's place in the registry.
        Assert.Same(set.AllUpgradeItems[2], UpgradesController.GetUpgradeItem<YearUpgrade>());
    }

    [Fact]
    public void A_purchase_in_any_set_is_relayed_to_the_static_event()
    {
        var scope = new EconomyWorld();
        var failure = new UpgradesController([typeof(IncomeUpgrade), typeof(RangeUpgrade)]);
        var relayed = new List<(UpgradeItemBase Item, int Level)>();
        UpgradesController.OnItemUpgraded += (item, level) => relayed.Add((item, level));
        var income = UpgradesController.GetUpgradeItem<IncomeUpgrade>()!;

        income.ApplyUpgradeOneLevel();
        income.ApplyUpgradeOneLevel();

        // Items start at level 1 and the event carries the level after the purchase, so two
        // purchases report 2 and then 3.
        Assert.Equal([(income, 2), (income, 3)], relayed);
        failure.ResetSaveData();
        Assert.Equal(1, income.Level);
    }

    [Fact]
    public void Without_kinds_a_set_holds_every_upgrade_kind()
    {
        var scope = new EconomyWorld();

        var all = new UpgradesController();

        Assert.Equal(
            [typeof(FireRateUpgrade), typeof(IncomeUpgrade), typeof(RangeUpgrade), typeof(YearUpgrade)],
            all.AllUpgradeItems.Select(item => item.GetType()).OrderBy(type => type.Name));
        // Income sorts behind the other kinds, so it is last here whatever order the kinds were
        // discovered in.
        Assert.IsType<IncomeUpgrade>(all.AllUpgradeItems[^1]);
    }
}
