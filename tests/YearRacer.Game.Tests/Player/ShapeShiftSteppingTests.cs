/*
 * Checks which car model is shown as the year moves through a four-entry model list, and how often
 * the swap is announced. The constructor boots a game that starts in 1985, starts the run and
 * counts OnShapeShift from then on. Tests either change the year of that car or boot a second game
 * with another starting year through the same helper.
 */
using YearRacer.Engine.Core;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Player;

// Car models from the years 0, 1990, 2000 and 2010, each its own template; the run starts in 1985.
public sealed class ShapeShiftSteppingTests
{
    private readonly PlayerController _car;
    private int _shifts;

    public ShapeShiftSteppingTests()
    {
        var game = Booted(1985f);
        game.PressStart();
        game.StepFrames(1);
        _car = LevelManager.CurrentLevel!.playerController!;
        _car.OnShapeShift += () => _shifts++;
    }

    [Fact]
    public void A_change_from_1985_to_2005_swaps_once_to_entry_two_with_the_effect_and_the_spin()
    {
        Assert.Equal("Model0", _car.shapeShift.CurrentCar!.Name);

        // 1985 + 20 = 2005 passes both 1990 and 2000 in one call, yet raises one shift, straight
        // to index 2.
        _car.AddYear(20);

        Assert.Equal((2, 1), (_car.shapeShift.checkCarIndex, _shifts));
        Assert.Equal("Model2000", _car.shapeShift.CurrentCar!.Name);
        Assert.True(_car.shapeShift.changeParticles!.IsPlaying);
        Assert.True(_car.movement.IsAnimating);
    }

    [Theory]
    [InlineData(1985f, "Model0", 0)]
    [InlineData(2005f, "Model2000", 2)]
    [InlineData(2030f, "Model2010", 3)]
    public void A_bought_starting_year_shows_its_own_model_in_the_menu_and_the_run_keeps_it(float startYear, string model, int index)
    {
        // Booting again changes what the static LevelManager refers to, so the car is read afresh
        // here; _car belongs to the constructor's game.
        var game = Booted(startYear);
        var car = LevelManager.CurrentLevel!.playerController!;
        Assert.Equal(model, car.shapeShift.CurrentCar!.Name);
        Assert.Equal(index, car.shapeShift.checkCarIndex);

        game.PressStart();
        game.StepFrames(1);

        Assert.Equal(model, car.shapeShift.CurrentCar!.Name);
    }

    [Fact]
    public void Once_the_last_entry_is_reached_its_model_is_kept_whatever_the_year_does()
    {
        _car.AddYear(30);
        // 2015 - 25 = 1990 is above the 1985 floor and would match entry one by year, but index 3
        // stays and no second shift is raised.
        _car.AddYear(-25);

        Assert.Equal((3, 1), (_car.shapeShift.checkCarIndex, _shifts));
        Assert.Equal("Model2010", _car.shapeShift.CurrentCar!.Name);
    }

    private static GameHarness Booted(float startYear)
    {
        var configs = GameHarness.Configuration();
        // Years ascend, and the templates build nothing, so a model can be told apart by its name
        // alone.
        configs.carYearList = [.. new[] { 0, 1990, 2000, 2010 }.Select(year => new GameConfigs.CarModelChanges { year = year, car = new Template($"Model{year}", _ => { }) })];
        configs.YearUpgradeMultiplier = TestConfigs.Table((100f, startYear));
        return new GameHarness(content: new GameContent(configs, TinyLevels.Make(1))).BootToMenu();
    }
}
