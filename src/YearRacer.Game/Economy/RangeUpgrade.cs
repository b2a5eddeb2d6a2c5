using YearRacer.Engine.UI;

namespace YearRacer.Game.Economy;

/// <summary>The "Range" upgrade: its game value is the car's shooting range at the start of a run.</summary>
public sealed class RangeUpgrade : UpgradeItemBase
{
    public override string Name => "Range";

    public override int Priority => 1;

    protected override Sprite? GetIconSprite() => Configs.RangeIcon;

    protected override Sprite? GetBackgroundSprite() => Configs.RangeBackground;

    protected override void OnItemUpgraded()
    {
    }

    public override float GetPriceForLevel(int level) => GetContinousData(Configs.RangeUpgradeMultiplier.PriceRows(), level - 1);

    public override float GetGameValueForLevel(int level) => GetContinousData(Configs.RangeUpgradeMultiplier.PropertyRows(), level - 1);
}
