/*
 * Drives the car's year up and down and checks which model index results, how often the model is
 * swapped and whether the movement turns the new one. The constructor starts a run and counts
 * swaps through OnShapeShift, subscribing after the start so that the first model is not counted.
 */
using YearRacer.Game.Flow;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Player;

// Car models from 1990, 2000, 2010 and 2020; the run starts at 1990 with the first model.
public sealed class CarShapeShiftTests
{
    private readonly PlayerController _car;
    private readonly CarShapeShift _shift;
    private int _shifts;

    public CarShapeShiftTests()
    {
        var game = new GameHarness(carModel: TestCars.Shooter(firePoints: 1)).BootToMenu();
        game.PressStart();
        game.StepFrames(1);
        _car = LevelManager.CurrentLevel!.playerController!;
        _shift = _car.shapeShift;
        _car.OnShapeShift += () => _shifts++;
    }

    [Fact]
    public void A_jump_over_two_thresholds_swaps_the_model_once_to_the_entry_reached_and_the_movement_follows()
    {
        var first = _shift.CurrentCar;

        _car.AddYear(25);

        // 1990 + 25 = 2015 lies past 2000 and 2010, so the index goes from 0 to 2 with a single
        // swap.
        Assert.Equal(2, _shift.checkCarIndex);
        Assert.Equal(1, _shifts);
        Assert.NotSame(first, _shift.CurrentCar);
        Assert.Same(_shift.CurrentCar!.Transform, _car.movement.graphics);
        Assert.True(_car.movement.IsAnimating);
    }

    [Fact]
    public void A_drop_below_the_threshold_steps_down_but_the_last_model_is_kept_for_good()
    {
        _car.AddYear(25);
        // 2015 - 10 = 2005 is below 2010 but not below 2000, which gives index 1.
        _car.AddYear(-10);
        Assert.Equal(1, _shift.checkCarIndex);

        _car.AddYear(30);
        // 2005 + 30 = 2035 reached the last model. 2035 - 20 = 2015 would mean index 2, but the
        // last one stays, so this drop adds no fourth swap.
        _car.AddYear(-20);
        Assert.Equal(3, _shift.checkCarIndex);
        Assert.Equal(3, _shifts);
    }
}
