namespace YearRacer.Game.Economy;

/// <summary>The "Fire Rate" upgrade: its game value is the car's fire rate at the start of a run, in volleys per second.</summary>
public sealed class FireRateUpgrade : UpgradeItemBase
{
    public override string Name => "Fire Rate";

    public override int Priority => 1;

    public override float GetPriceForLevel(int level) => GetContinousData(Configs.FireRateUpgradeMultiplier.GetPriceValues(), level - 1);

    public override float GetGameValueForLevel(int level) => GetContinousData(Configs.FireRateUpgradeMultiplier.GetPropertyValues(), level - 1);

    protected override void OnItemUpgraded()
    {
    }
}
