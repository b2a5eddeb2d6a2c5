using YearRacer.Game.Flow;

namespace YearRacer.Game.Economy;

/// <summary>
/// The player's wallet: one amount kept in memory, saved under the float key "Money" at every write and announced after
/// it. Nothing rounds or bounds it; purchases check the price before they write.
/// </summary>
public static class PlayerStats
{
    internal const string MoneyKey = "Money";

    private static float _money;

    /// <summary>Raised after every write of <see cref="Money"/> with the new amount, also when it did not change.</summary>
    public static event Action<float>? OnMoneyChanged;

    /// <summary>The amount; a write saves it and raises <see cref="OnMoneyChanged"/>.</summary>
    public static float Money
    {
        get => _money;
        set
        {
            _money = value;
            SaveMoney();
            OnMoneyChanged?.Invoke(_money);
        }
    }

    /// <summary>
    /// Loads the saved amount, or the configured starting money when none is saved (a saved 0 stays 0); this first write
    /// also saves and announces it.
    /// </summary>
    public static void Initialize()
    {
        var store = GameServices.Store;
        Money = store.HasKey(MoneyKey)
            ? store.GetFloat(MoneyKey)
            : (GameConfigs.Instance ?? throw new InvalidOperationException("The wallet was loaded before the game configuration was installed.")).StartingMoney;
    }

    /// <summary>Back to a fresh launch: no amount, no listeners.</summary>
    internal static void ResetStatics()
    {
        _money = 0f;
        OnMoneyChanged = null;
    }

    private static void SaveMoney() => GameServices.Store.SetFloat(MoneyKey, _money);
}
