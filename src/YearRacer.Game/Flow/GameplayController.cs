using YearRacer.Engine.Core;
using YearRacer.Game.Economy;

namespace YearRacer.Game.Flow;

/// <summary>
/// Wires the economy and the levels together at scene start: builds the two upgrade sets, loads the wallet and
/// initialises the level manager, then loads the level each time the game manager prepares one.
/// </summary>
public sealed class GameplayController : Component
{
    /// <summary>References: the scene's level manager.</summary>
    public LevelManager levelManager = null!;

    /// <summary>True once <see cref="Initialize"/> has run.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Set when a run starts; never set back.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The menu's set: fire rate and year.</summary>
    public UpgradesController UpgradesController { get; private set; } = null!;

    /// <summary>The finish-failure screen's set: income and range.</summary>
    public UpgradesController FinalUpgradesController { get; private set; } = null!;

    /// <summary>Builds both upgrade sets and loads the wallet before any level, car or panel reads them.</summary>
    public void Initialize()
    {
        UpgradesController = new UpgradesController([typeof(FireRateUpgrade), typeof(YearUpgrade)]);
        FinalUpgradesController = new UpgradesController([typeof(IncomeUpgrade), typeof(RangeUpgrade)]);
        // The event is static and shared by both sets, so one subscription hears purchases in either.
        UpgradesController.OnItemUpgraded += UpgradesController_OnItemUpgraded;
        PlayerStats.Initialize();
        levelManager.Initialize();
        IsInitialized = true;
    }

    /// <summary>Loads the level at the saved index.</summary>
    public void PrepareGameplay() => levelManager.LoadLevel(LevelManager.LevelIndex);

    /// <summary>Marks the run as started.</summary>
    public void StartGameplay() => IsActive = true;

    /// <summary>The subscription ends with the controller, as the design's event subscriptions do.</summary>
    protected override void OnDestroyed() => UpgradesController.OnItemUpgraded -= UpgradesController_OnItemUpgraded;

    private void UpgradesController_OnItemUpgraded(UpgradeItemBase item, int level)
    {
        // A bought year shows on the car at once, before the run starts.
        if (item is YearUpgrade)
        {
            int year = UpgradesController.GetUpgradeItem<YearUpgrade>()!.GameValueInt;
            LevelManager.CurrentLevel?.playerController?.yearIndicator.ChangeYearIndicatorText(year);
        }
    }
}
