namespace YearRacer.Game.Economy;

/// <summary>The player's wallet as one world keeps it.</summary>
public sealed class WalletState
{
    /// <summary>The amount in memory.</summary>
    public float Money { get; set; }

    /// <summary>Listeners of every write, with the new amount.</summary>
    public Action<float>? OnMoneyChanged { get; set; }
}
