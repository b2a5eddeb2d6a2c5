/*
 * Checks how the car widget of the in-game panel turns the car's year into a slider range, a fill
 * and a label for the next model. Each case starts a run in 1990, applies its year changes through
 * AddYear and then reads the widget.
 */
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.UI;

// Car models from 1990, 2000, 2010 and 2020; the run starts in 1990.
public sealed class UICarsTests
{
    private readonly GameHarness _game = new GameHarness().BootToMenu();

    /// <summary>
    /// Adding 5 gives 1995, halfway from 1990 to 2000. After 30 and then -25 the car keeps model 3,
    /// so the slider must stay full.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, 0, 1990f, 2000f, 0.5f, "2000")]
    [InlineData(new[] { 25 }, 2, 2010f, 2020f, 0.5f, "???")]
    [InlineData(new[] { 30 }, 3, 2019f, 2020f, 1f, "???")]
    [InlineData(new[] { 30, -25 }, 3, 2019f, 2020f, 1f, "???")]
    public void The_slider_runs_to_the_next_threshold_and_is_full_at_the_last_model(int[] changes, int model, float min, float max, float filled, string nextYear)
    {
        _game.PressStart();
        _game.StepFrames(1);
        var car = LevelManager.CurrentLevel!.playerController!;
        foreach (int change in changes)
        {
            car.AddYear(change);
        }

        var widget = _game.UI.GetPanel<InGamePanel>()!.uICars;
        Assert.Equal(model, car.shapeShift.checkCarIndex);
        Assert.Equal((min, max), (widget.slider.MinValue, widget.slider.MaxValue));
        Assert.Equal(filled, widget.slider.NormalizedValue, 3);
        Assert.Equal(nextYear, widget.car2Text.Text);
    }
}
