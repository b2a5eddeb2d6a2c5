namespace YearRacer.Game.Economy;

/// <summary>The "Range" upgrade: its game value is the car's shooting range at the start of a run.</summary>
public sealed class RangeUpgrade : UpgradeItemBase
{
    public override string Name => "Range";

    public override int Priority => 1;

    public override float GetPriceForLevel(int level) => GetContinousData(Configs.RangeUpgradeMultiplier.GetPriceValues(), level - 1);

    public override float GetGameValueForLevel(int level) => GetContinousData(Configs.RangeUpgradeMultiplier.GetPropertyValues(), level - 1);

    protected override void OnItemUpgraded()
    {
    }
}
