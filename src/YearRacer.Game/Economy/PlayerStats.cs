using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Economy;

/// <summary>
/// The player's wallet: one amount kept in memory (the running world's <see cref="WalletState"/>), saved under the
/// float key "Money" at every write and announced after it. Nothing rounds or bounds it; purchases check the price
/// before they write.
/// </summary>
public static class PlayerStats
{
    internal const string MoneyKey = "Money";

    /// <summary>Raised after every write of <see cref="Money"/> with the new amount, also when it did not change.</summary>
    public static event Action<float>? OnMoneyChanged
    {
        add => Wallet.OnMoneyChanged += value;
        remove => Wallet.OnMoneyChanged -= value;
    }

    /// <summary>The amount; a write saves it and raises <see cref="OnMoneyChanged"/>.</summary>
    public static float Money
    {
        get => Wallet.Money;
        set
        {
            var wallet = Wallet;
            wallet.Money = value;
            GameServices.Store.SetFloat(MoneyKey, value);
            wallet.OnMoneyChanged?.Invoke(value);
        }
    }

    private static WalletState Wallet => GameWorldState.Running.Wallet;

    /// <summary>
    /// Loads the saved amount, or the starting money of the configuration in force when none is saved (a saved 0 stays
    /// 0); this first write also saves and announces it.
    /// </summary>
    public static void Initialize()
    {
        var store = GameServices.Store;
        Money = store.HasKey(MoneyKey)
            ? store.GetFloat(MoneyKey)
            : (GameConfigs.Instance ?? throw new InvalidOperationException("The wallet was loaded before the game configuration was installed.")).StartingMoney;
    }
}
