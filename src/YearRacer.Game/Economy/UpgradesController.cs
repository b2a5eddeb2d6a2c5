using YearRacer.Game.Foundation;

namespace YearRacer.Game.Economy;

/// <summary>
/// One set of upgrade items shown and bought together, sorted by priority, relaying every purchase to the static
/// <see cref="OnItemUpgraded"/>. A registry (the running world's <see cref="UpgradeRegistry"/>) keeps the newest item
/// of every kind, so any part of the game reads current upgrade values through <see cref="GetUpgradeItem{T}"/> without
/// knowing which set holds the kind.
/// </summary>
public sealed class UpgradesController
{
    /// <summary>This set's items, by ascending priority (creation order among equals).</summary>
    public List<UpgradeItemBase> AllUpgradeItems = [];

    private readonly UpgradeRegistry _registry;

    /// <summary>The newest item of every kind, in registration order; outlives scenes and is never emptied.</summary>
    public static List<UpgradeItemBase> GlobalUpgradeItems
    {
        get => Registry.Items;
        set => Registry.Items = value;
    }

    /// <summary>Raised after a level of any item of any set was bought, with the item and its new level.</summary>
    public static event Action<UpgradeItemBase, int>? OnItemUpgraded
    {
        add => Registry.OnItemUpgraded += value;
        remove => Registry.OnItemUpgraded -= value;
    }

    private static UpgradeRegistry Registry => GameWorldState.Running.Upgrades;

    /// <summary>A set of one item per kind in <paramref name="upgradeItemClassTypes"/>, created in that order.</summary>
    public UpgradesController(IReadOnlyList<Type> upgradeItemClassTypes)
    {
        // The set relays to the registry of the world it was made in, whichever world runs when an item is bought.
        _registry = Registry;
        CreateItems(upgradeItemClassTypes);
    }

    /// <summary>A set of one item of every upgrade kind the game knows.</summary>
    public UpgradesController()
        : this(ReflectionHelpers.GetInheritedClassTypes([typeof(UpgradeItemBase)]))
    {
    }

    /// <summary>The registry's item of kind <typeparamref name="T"/> (or derived from it), or null before any set holds one.</summary>
    public static T? GetUpgradeItem<T>() where T : UpgradeItemBase
    {
        foreach (var item in GlobalUpgradeItems)
        {
            if (item is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Saves level 1 for every item of this set.</summary>
    public void ResetSaveData()
    {
        foreach (var item in AllUpgradeItems)
        {
            item.ResetSaveData();
        }
    }

    private void CreateItems(IReadOnlyList<Type> kinds)
    {
        AllUpgradeItems.Clear();
        foreach (var kind in kinds)
        {
            var item = ReflectionHelpers.CreateInstanceFromTypeName<UpgradeItemBase>(kind.FullName!)
                ?? throw new InvalidOperationException($"No upgrade kind is called '{kind.FullName}'.");
            item.OnUpgraded += UpgradeItem_OnUpgraded;
            AllUpgradeItems.Add(item);
            var registered = _registry.Items;
            int older = registered.FindIndex(other => other.GetType() == kind);
            if (older >= 0)
            {
                registered.RemoveAt(older);
            }

            registered.Add(item);
        }

        // A stable sort: items of equal priority keep their creation order.
        AllUpgradeItems = [.. AllUpgradeItems.OrderBy(item => item.Priority)];
    }

    private void UpgradeItem_OnUpgraded(UpgradeItemBase sender, int level) => _registry.OnItemUpgraded?.Invoke(sender, level);
}
