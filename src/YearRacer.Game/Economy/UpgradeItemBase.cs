using System.Numerics;
using YearRacer.Engine.UI;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Economy;

/// <summary>
/// One purchasable upgrade kind. Its level lives only in the key-value store under <see cref="SavePrefKey"/> (the class
/// name), so items can be created again at any time and every read sees the saved level; prices and game values come
/// from the kind's table in the configuration in force, continued in a straight line past the table's end.
/// </summary>
public abstract class UpgradeItemBase
{
    protected UpgradeItemBase() => SavePrefKey = GetType().Name;

    /// <summary>The store key of this item's level: the class name of its kind.</summary>
    public string SavePrefKey { get; }

    /// <summary>Raised after each level purchase with this item and its new level.</summary>
    public event Action<UpgradeItemBase, int>? OnUpgraded;

    /// <summary>Display name.</summary>
    public abstract string Name { get; }

    /// <summary>Sort key among the items of a set, smaller first.</summary>
    public abstract int Priority { get; }

    /// <summary>The card icon.</summary>
    public Sprite? Icon => GetIconSprite();

    /// <summary>The card background.</summary>
    public Sprite? Background => GetBackgroundSprite();

    /// <summary>The saved level, 1 when nothing is saved.</summary>
    public int Level
    {
        get => GameServices.Store.GetInt(SavePrefKey, 1);
        protected set => GameServices.Store.SetInt(SavePrefKey, value);
    }

    /// <summary>The price of the next purchase.</summary>
    public float Price => GetPriceForLevel(Level);

    /// <summary>The game value at the saved level.</summary>
    public float GameValueFloat => GetGameValueForLevel(Level);

    /// <summary>The game value rounded to the nearest whole number, an exact half going to the even neighbour.</summary>
    public int GameValueInt => (int)float.Round(GameValueFloat, MidpointRounding.ToEven);

    /// <summary>The configuration in force, which every table and picture is read from at each call.</summary>
    protected static GameConfigs Configs =>
        GameConfigs.Instance ?? throw new InvalidOperationException("Upgrade prices were read before the game configuration was installed.");

    /// <summary>The card icon, from the configuration in force.</summary>
    protected abstract Sprite? GetIconSprite();

    /// <summary>The card background, from the configuration in force.</summary>
    protected abstract Sprite? GetBackgroundSprite();

    /// <summary>Price for the 1-based <paramref name="level"/>: what buys the level after it.</summary>
    public abstract float GetPriceForLevel(int level);

    /// <summary>Game value in effect at the 1-based <paramref name="level"/>.</summary>
    public abstract float GetGameValueForLevel(int level);

    /// <summary>Buys one level: saves the next level, runs the hook, then announces the new level.</summary>
    public void ApplyUpgradeOneLevel()
    {
        Level++;
        OnItemUpgraded();
        OnUpgraded?.Invoke(this, Level);
    }

    /// <summary>Saves level 1 for this item.</summary>
    public void ResetSaveData() => Level = 1;

    /// <summary>Runs after a level purchase has been saved.</summary>
    protected abstract void OnItemUpgraded();

    /// <summary>
    /// Entry <paramref name="index"/>; past the end, the last entry plus the last step per index beyond it (a one-entry
    /// table is flat), in the arithmetic of the entries (32-bit float for the price tables). A negative index (a saved
    /// level below 1, edited from outside) reads as the first entry.
    /// </summary>
    protected static T GetContinousData<T>(ReadOnlySpan<T> dataArray, int index) where T : INumber<T>
    {
        int n = RowCount(dataArray.Length);
        if (index < n)
        {
            return dataArray[Math.Max(index, 0)];
        }

        if (n == 1)
        {
            return dataArray[0];
        }

        T step = dataArray[n - 1] - dataArray[n - 2];
        return dataArray[n - 1] + (step * T.CreateChecked(index - (n - 1)));
    }

    private static int RowCount(int length) =>
        length > 0 ? length : throw new InvalidOperationException("An upgrade table has no rows; every table needs at least one.");
}
