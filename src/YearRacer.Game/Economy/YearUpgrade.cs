using YearRacer.Engine.UI;

namespace YearRacer.Game.Economy;

/// <summary>The "Year" upgrade: its game value is the car's model year at level set-up and run start, and the lowest year it can fall to.</summary>
public sealed class YearUpgrade : UpgradeItemBase
{
    public override string Name => "Year";

    public override int Priority => 1;

    protected override Sprite? GetIconSprite() => Configs.YearIcon;

    protected override Sprite? GetBackgroundSprite() => Configs.YearBackground;

    protected override void OnItemUpgraded()
    {
    }

    public override float GetPriceForLevel(int level) => GetContinousData(Configs.YearUpgradeMultiplier.PriceRows(), level - 1);

    public override float GetGameValueForLevel(int level) => GetContinousData(Configs.YearUpgradeMultiplier.PropertyRows(), level - 1);
}
