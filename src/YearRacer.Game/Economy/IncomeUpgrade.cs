using YearRacer.Engine.UI;

namespace YearRacer.Game.Economy;

/// <summary>The "Income" upgrade: its game value is the money of one pickup, enemy or finish door, and a fifth of it per second of drifting.</summary>
public sealed class IncomeUpgrade : UpgradeItemBase
{
    public override string Name => "Income";

    public override int Priority => 3;

    protected override Sprite? GetIconSprite() => Configs.IncomeIcon;

    protected override Sprite? GetBackgroundSprite() => Configs.IncomeBackground;

    protected override void OnItemUpgraded()
    {
    }

    public override float GetPriceForLevel(int level) => GetContinousData(Configs.IncomeUpgradeMultiplier.PriceRows(), level - 1);

    public override float GetGameValueForLevel(int level) => GetContinousData(Configs.IncomeUpgradeMultiplier.PropertyRows(), level - 1);
}
