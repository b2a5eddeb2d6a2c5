using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.UI;

namespace YearRacer.Game.Player;

/// <summary>
/// The hub of the player's car: its model year, fire rate and range, reset from the bought upgrades when play starts,
/// and the references through which other parts reach its movement, model switcher and year label.
/// </summary>
public sealed class PlayerController : Singleton<PlayerController>
{
    /// <summary>The car's movement; disabled until the run starts, so the car stands still in the menu.</summary>
    public PlayerMovement movement = null!;

    /// <summary>The car's model switcher.</summary>
    public CarShapeShift shapeShift = null!;

    /// <summary>Raised after every change of <see cref="year"/> made here.</summary>
    public event Action? OnYearChange;

    /// <summary>Raised by the model switcher when the car is to change (or first take) its model.</summary>
    public event Action? OnShapeShift;

    /// <summary>The year label above the car.</summary>
    public PlayerYearIndicator yearIndicator = null!;

    /// <summary>Volleys per second.</summary>
    public float fireRate;

    /// <summary>The car's current model year as shown to the player.</summary>
    public int year;

    /// <summary>How far a projectile travels before it vanishes, in world units.</summary>
    public float range;

    /// <summary>Sets the car up while its level loads; raises no year change.</summary>
    public void Init()
    {
        year = UpgradesController.GetUpgradeItem<YearUpgrade>()!.GameValueInt;
        shapeShift.Init();
        GameManager.OnGameStarted += OnGameStarted;
        UpgradesController.OnItemUpgraded += UpgradesControllerOnOnItemUpgraded;
        // The progress widget listens to this car from now, so the start of the run adds no listener.
        GameManager.Instance?.uiManager?.GetPanel<InGamePanel>()?.uICars.Follow(this);

        // The scene's camera rig follows the car of the level being set up, keeping the rig's own offset.
        CameraManager.CameraFollower?.SetTarget(Transform);
        // A won level leaves the camera at its finish placement.
        CameraManager.PlaceCameraAtRest();
    }

    /// <summary>
    /// Changes the year by a signed amount, never below the starting year of the run (the year upgrade's value), raises
    /// <see cref="OnYearChange"/> every time and pops up the change that was actually shown.
    /// </summary>
    public void AddYear(int yearsToAdd)
    {
        year += yearsToAdd;
        int floor = UpgradesController.GetUpgradeItem<YearUpgrade>()!.GameValueInt;
        if (year < floor)
        {
            year = floor;
        }

        OnYearChange?.Invoke();
        yearIndicator.ChangeYearIndicatorText(year, true);
    }

    /// <summary>Raises or lowers the fire rate by a percentage of its current value; gates compound.</summary>
    public void AddFireRate(float fireRateToAdd) => fireRate += fireRate * fireRateToAdd / 100f;

    /// <summary>Raises or lowers the range by a percentage of its current value; gates compound.</summary>
    public void AddRange(float rangeToAdd) => range += range * rangeToAdd / 100f;

    /// <summary>Raises <see cref="OnShapeShift"/>; the model switcher is its only source.</summary>
    public void RaiseShapeShift() => OnShapeShift?.Invoke();

    /// <summary>The upgrade subscription ends with the car.</summary>
    protected override void OnDestroyed() => UpgradesController.OnItemUpgraded -= UpgradesControllerOnOnItemUpgraded;

    private void UpgradesControllerOnOnItemUpgraded(UpgradeItemBase item, int level)
    {
        if (item is not YearUpgrade || !IsAlive)
        {
            return;
        }

        year = item.GameValueInt;
        OnYearChange?.Invoke();
    }

    private void OnGameStarted()
    {
        movement.Enabled = true;
        fireRate = UpgradesController.GetUpgradeItem<FireRateUpgrade>()!.GameValueFloat;
        year = UpgradesController.GetUpgradeItem<YearUpgrade>()!.GameValueInt;
        range = UpgradesController.GetUpgradeItem<RangeUpgrade>()!.GameValueFloat;
        GameManager.Instance!.uiManager.GetPanel<InGamePanel>()!.uICars.Init();
        yearIndicator.ChangeYearIndicatorText(year);
    }
}
