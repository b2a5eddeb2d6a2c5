/*
 * Checks how the car changes its year, fire rate and range, how the year popup animates, and the
 * state a run begins in. xUnit builds a new instance per test case, so the field initializer boots
 * a fresh game to the menu, and the constructor then starts the run and steps one frame before
 * taking the car from the current level. The year counter is hooked up last, so it counts just the
 * changes a test makes itself.
 */
using YearRacer.Game.Flow;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Player;

// The harness's first upgrade rows: starting year 1990, fire rate 2, range 40.
public sealed class PlayerControllerTests
{
    private readonly GameHarness _game = new GameHarness().BootToMenu();
    private readonly PlayerController _car;
    private int _yearChanges;

    public PlayerControllerTests()
    {
        _game.PressStart();
        _game.StepFrames(1);
        _car = LevelManager.CurrentLevel!.playerController!;
        _car.OnYearChange += () => _yearChanges++;
    }

    /// <summary>
    /// In the first row 1992 - 5 = 1987 is held at 1990, so the popup reads -2, the years really
    /// lost. A change that comes to nothing shows no popup but still raises OnYearChange once.
    /// </summary>
    [Theory]
    [InlineData(1992, -5, 1990, "-2")]
    [InlineData(1990, 5, 1995, "5")]
    [InlineData(1990, 0, 1990, null)]
    [InlineData(1990, -3, 1990, null)]
    public void AddYear_never_goes_below_the_starting_year_and_pops_up_the_change_actually_shown(int from, int add, int expected, string? popup)
    {
        _car.year = from;
        _car.yearIndicator.ChangeYearIndicatorText(from);

        _car.AddYear(add);

        Assert.Equal(expected, _car.year);
        Assert.Equal(1, _yearChanges);
        Assert.Equal(expected, _car.yearIndicator.ShownYear);
        var label = _car.yearIndicator.scorePopupText!;
        Assert.Equal(popup is not null, label.SceneObject.ActiveSelf);
        if (popup is not null)
        {
            Assert.Equal(popup, label.Text);
        }
    }

    [Fact]
    public void A_popup_rises_one_unit_and_fades_over_two_seconds()
    {
        _car.AddYear(5);
        var label = _car.yearIndicator.scorePopupText!;
        _game.StepSeconds(2.1);

        Assert.Equal(1f, label.Transform.LocalPosition.Y, 3);
        Assert.Equal(0f, label.Alpha, 3);
    }

    [Fact]
    public void Percentage_changes_compound_and_are_not_clamped()
    {
        Assert.Equal(2f, _car.fireRate);
        _car.AddFireRate(10f);
        _car.AddFireRate(10f);
        // A percentage applies to the current value: 2 × 1.1 × 1.1 = 2.42, not 2.4.
        Assert.Equal(2.42f, _car.fireRate, 4);

        _car.fireRate = 2f;
        _car.AddFireRate(50f);
        Assert.Equal(3f, _car.fireRate);
        _car.AddRange(-25f);
        Assert.Equal(30f, _car.range);
        _car.AddFireRate(-150f);
        // 3 - 150% of 3 = 3 - 4.5 = -1.5, with no floor at zero.
        Assert.Equal(-1.5f, _car.fireRate);
    }

    [Fact]
    public void The_run_starts_from_the_upgrades_with_the_movement_enabled_and_the_camera_rig_on_the_car()
    {
        Assert.True(_car.movement.Enabled);
        Assert.Equal((2f, 1990, 40f), (_car.fireRate, _car.year, _car.range));
        Assert.Same(_car.Transform, CameraManager.CameraFollower!.target);
    }
}
