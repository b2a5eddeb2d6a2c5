namespace YearRacer.Game.Economy;

/// <summary>The newest upgrade item of every kind, and the listeners of every purchase, as one world keeps them.</summary>
public sealed class UpgradeRegistry
{
    /// <summary>The newest item of every kind, in registration order; never emptied.</summary>
    public List<UpgradeItemBase> Items { get; set; } = [];

    /// <summary>Listeners of a purchase in any set, with the item and its new level.</summary>
    public Action<UpgradeItemBase, int>? OnItemUpgraded { get; set; }
}
