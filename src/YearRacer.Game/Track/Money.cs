using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Economy;

namespace YearRacer.Game.Track;

/// <summary>
/// A money pickup on the road: the car touching it adds the income value straight to the wallet, once, and the run's
/// ledger counts it as earned in play.
/// </summary>
public sealed class Money : Component, IPlayerCollideable
{
    /// <summary>Played when collected.</summary>
    public ParticleEffect? ps;

    /// <summary>The pickup's collider, on its own object.</summary>
    public Collider? coll;

    /// <summary>The visible money; hidden when collected.</summary>
    public SceneObject? texture;

    /// <summary>The car touched the pickup.</summary>
    public void OnPlayerCollide() => Collected();

    // The wallet stores and announces the new amount itself; no sound, haptic or flying coin belongs to a pickup.
    private void Collected()
    {
        float amount = UpgradesController.GetUpgradeItem<IncomeUpgrade>()!.GameValueFloat;
        PlayerStats.Money += amount;
        RunLedger.For(World).Credit(amount);
        if (coll is not null)
        {
            coll.Enabled = false;
        }

        ps?.Play();
        texture?.SetActive(false);
    }
}
