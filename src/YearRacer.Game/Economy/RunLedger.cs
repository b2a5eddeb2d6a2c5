using YearRacer.Engine.Core;

namespace YearRacer.Game.Economy;

/// <summary>
/// What play has earned and bought in this world: the money credited during the current run and since launch, and the
/// upgrades bought. Held by the world, so it outlives level and scene loads.
/// </summary>
public sealed class RunLedger : IEngineSystem
{
    /// <summary>Money credited since the current run started (coins still landing after its end count too).</summary>
    public float RunEarned { get; private set; }

    /// <summary>Money credited by play since launch.</summary>
    public float TotalEarned { get; private set; }

    /// <summary>Upgrades bought since launch.</summary>
    public int UpgradesBought { get; private set; }

    /// <summary>The ledger of <paramref name="world"/>, added on first use.</summary>
    public static RunLedger For(World world) => world.GetOrAddSystem(static _ => new RunLedger());

    /// <summary>A run starts: its earnings start from zero.</summary>
    public void StartRun() => RunEarned = 0f;

    /// <summary>Play credited <paramref name="amount"/> to the wallet.</summary>
    public void Credit(float amount)
    {
        RunEarned += amount;
        TotalEarned += amount;
    }

    /// <summary>An upgrade was bought.</summary>
    public void CountPurchase() => UpgradesBought++;
}
