using YearRacer.Engine.UI;

namespace YearRacer.Game.Economy;

/// <summary>The "Fire Rate" upgrade: its game value is the car's fire rate at the start of a run, in volleys per second.</summary>
public sealed class FireRateUpgrade : UpgradeItemBase
{
    public override string Name => "Fire Rate";

    public override int Priority => 1;

    protected override Sprite? GetIconSprite() => Configs.FireRateIcon;

    protected override Sprite? GetBackgroundSprite() => Configs.FireRateBackground;

    protected override void OnItemUpgraded()
    {
    }

    public override float GetPriceForLevel(int level) => GetContinousData(Configs.FireRateUpgradeMultiplier.PriceRows(), level - 1);

    public override float GetGameValueForLevel(int level) => GetContinousData(Configs.FireRateUpgradeMultiplier.PropertyRows(), level - 1);
}
