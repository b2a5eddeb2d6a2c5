/*
 * Checks the two lookups of ReflectionHelpers, finding the classes derived from given bases and
 * creating an object from its full class name, mainly on the upgrade items.
 */
using YearRacer.Game.Economy;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Tests.Foundation;

public class ReflectionHelpersTests
{
    [Fact]
    public void The_classes_derived_from_the_item_base_are_exactly_the_four_kinds()
    {
        var kinds = ReflectionHelpers.GetInheritedClassTypes([typeof(UpgradeItemBase)]);

        // Sorted by name so that discovery order does not matter. The list is exact, so a further
        // class derived from UpgradeItemBase fails this test until it is added.
        Assert.Equal(
            [typeof(FireRateUpgrade), typeof(IncomeUpgrade), typeof(RangeUpgrade), typeof(YearUpgrade)],
            kinds.OrderBy(type => type.Name));
    }

    [Fact]
    public void A_class_deriving_from_two_given_bases_is_listed_twice()
    {
        // The same base given twice stands for two bases: 4 kinds found for each make 8, with no
        // duplicates removed.
        var kinds = ReflectionHelpers.GetInheritedClassTypes([typeof(UpgradeItemBase), typeof(UpgradeItemBase)]);

        Assert.Equal(8, kinds.Count);
    }

    [Fact]
    public void An_item_made_from_its_full_class_name_keys_its_level_by_the_class_name()
    {
        var item = ReflectionHelpers.CreateInstanceFromTypeName<UpgradeItemBase>(typeof(YearUpgrade).FullName!);

        Assert.IsType<YearUpgrade>(item);
        // The key is the class name without its namespace, so renaming the class changes the key
        // of its level.
        Assert.Equal("YearUpgrade", item.SavePrefKey);
    }

    [Fact]
    public void An_unknown_name_gives_none_and_a_class_of_another_kind_fails_the_cast()
    {
        Assert.Null(ReflectionHelpers.CreateInstanceFromTypeName<UpgradeItemBase>("NoSuchUpgrade"));
        // The type exists but is not an upgrade item, so this throws where an unknown name gives
        // null.
        Assert.Throws<InvalidCastException>(() =>
            ReflectionHelpers.CreateInstanceFromTypeName<UpgradeItemBase>(typeof(UpgradeMultiplier).FullName!));
    }

    [Fact]
    public void Constructor_arguments_pick_the_matching_constructor()
    {
        // Asking for object accepts any class, so only the choice of constructor by its Type
        // argument is tested.
        var row = ReflectionHelpers.CreateInstanceFromTypeName<object>(typeof(TypeSelectorAttribute).FullName!, typeof(UpgradeItemBase));

        Assert.Equal(typeof(UpgradeItemBase), Assert.IsType<TypeSelectorAttribute>(row).baseType);
    }
}
