using YearRacer.Engine.UI;
using YearRacer.Game.Economy;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Flow;

/// <summary>
/// The game configuration asset: car models by year, enemy appearances by year, the starting money, the upgrade
/// pictures and price tables, and the conveyor speed. The game never writes its fields; the one in force is
/// <see cref="Instance"/>, kept in the running world's state.
/// </summary>
public sealed partial class GameConfigs : ConfigurationAsset
{
    /// <summary>The configuration in force in the running world; null until its game scene installs one.</summary>
    public static GameConfigs? Instance
    {
        get => GameWorldState.Running.Configs;
        set => GameWorldState.Running.Configs = value;
    }

    // Car
    public List<CarModelChanges> carYearList = [];

    // Enemies
    public List<EnemyYearVariable> enemyYearList = [];

    // Economy
    public int StartingMoney;

    // Upgrades - Visuals
    public Sprite? IncomeBackground;
    public Sprite? IncomeIcon;
    public Sprite? FireRateBackground;
    public Sprite? FireRateIcon;
    public Sprite? YearBackground;
    public Sprite? YearIcon;
    public Sprite? RangeBackground;
    public Sprite? RangeIcon;

    // Upgrades - Prices
    public UpgradeMultiplier IncomeUpgradeMultiplier = new();
    public UpgradeMultiplier FireRateUpgradeMultiplier = new();
    public UpgradeMultiplier YearUpgradeMultiplier = new();
    public UpgradeMultiplier RangeUpgradeMultiplier = new();

    // Misc
    public float partConveyorSpeed;

    // Settings: the privacy policy's web address; only an https:// address is ever opened.
    public string privacyPolicyUrl = "";

    // Cheats
    public int AddCurrencyCheatAmount = 5000;

    /// <summary>Makes this asset the configuration in force.</summary>
    public void Initialize() => Instance = this;

    /// <inheritdoc/>
    protected internal override ConfigurationAsset DeepCopy()
    {
        var copy = (GameConfigs)MemberwiseClone();
        copy.carYearList = [.. carYearList];
        copy.enemyYearList = [.. enemyYearList];
        copy.IncomeUpgradeMultiplier = IncomeUpgradeMultiplier.Copy();
        copy.FireRateUpgradeMultiplier = FireRateUpgradeMultiplier.Copy();
        copy.YearUpgradeMultiplier = YearUpgradeMultiplier.Copy();
        copy.RangeUpgradeMultiplier = RangeUpgradeMultiplier.Copy();
        return copy;
    }
}
