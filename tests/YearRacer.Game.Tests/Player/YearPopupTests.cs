/*
 * Checks the popup's sign, colour and number format by changing the year of a running game under a
 * chosen culture, while the year label itself stays culture-independent.
 */
using YearRacer.Engine.Maths;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Player;

// The run starts in 1990, the harness's starting year.
public sealed class YearPopupTests
{
    private readonly GameHarness _game = new GameHarness().BootToMenu();

    /// <summary>
    /// Swedish writes negative numbers with U+2212 instead of the ASCII hyphen, which is what the
    /// last row tells apart. 1995 - 3 = 1992 stays above the starting year, so the loss is shown in
    /// full.
    /// </summary>
    [Theory]
    [InlineData("en-US", 1990, 25, "25", true)]
    [InlineData("en-US", 1995, -3, "-3", false)]
    [InlineData("sv-SE", 1995, -3, "\u22123", false)]
    public void A_gain_pops_up_green_and_a_loss_red_in_the_players_own_number_format(string culture, int from, int change, string text, bool green)
    {
        _game.PressStart();
        _game.StepFrames(1);
        var car = LevelManager.CurrentLevel!.playerController!;
        car.year = from;
        car.yearIndicator.ChangeYearIndicatorText(from);

        using (new CultureScope(culture))
        {
            car.AddYear(change);
        }

        var popup = car.yearIndicator.scorePopupText!;
        Assert.Equal(text, popup.Text);
        Assert.Equal(green ? new Color(0f, 1f, 0f, 1f) : new Color(1f, 0f, 0f, 1f), popup.Color);
        Assert.Equal((from + change).ToString(System.Globalization.CultureInfo.InvariantCulture), car.yearIndicator.yearText!.Text);
    }
}
