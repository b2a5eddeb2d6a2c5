/*
 * Checks how the failure screen fades in after a lost run, and that a restart cancels the fade.
 * Lost() brings a game to the failure state, and the tests then step time around the panel's own
 * delay and fade constants.
 */
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.UI;

public class FinishFailPanelTests
{
    /// <summary>
    /// Runs for half a second, ends the game as a loss, then steps one frame so the panel has been
    /// shown when it is returned.
    /// </summary>
    private static (GameHarness Game, FinishFailPanel Panel) Lost()
    {
        var game = new GameHarness(levelCount: 3).BootToMenu();
        game.PressStart();
        game.StepSeconds(0.5);
        GameManager.EndGame(false);
        game.StepFrames(1);
        return (game, (FinishFailPanel)game.UI.failPanel);
    }

    [Fact]
    public void A_loss_shows_the_screen_and_its_buttons_at_once_but_keeps_it_see_through_while_the_car_bursts()
    {
        var (game, panel) = Lost();

        Assert.Equal(GameState.FinishFailure, GameManager.gameState);
        Assert.True(panel.IsShown);
        Assert.True(panel.restartButton.IsInteractable());
        // Being shown and taking input do not depend on opacity: the restart button already works
        // while alpha is 0.
        Assert.Equal(0f, panel.OpacityGroup.Alpha);

        game.StepSeconds(FinishFailPanel.AppearDelaySeconds - 0.1);
        Assert.Equal(0f, panel.OpacityGroup.Alpha);

        // The first 0.1 s uses up the rest of the delay, then comes the fade, and the last 0.1 s
        // is a margin for frame rounding.
        game.StepSeconds(0.1 + FinishFailPanel.AppearFadeSeconds + 0.1);
        Assert.Equal(1f, panel.OpacityGroup.Alpha);
    }

    [Fact]
    public void A_restart_during_the_delay_keeps_the_screen_hidden_for_good()
    {
        var (game, panel) = Lost();

        panel.restartButton.Click();
        // This outlasts delay and fade by half a second, so a fade-in still pending after the
        // restart would have raised alpha by now.
        game.StepSeconds(FinishFailPanel.AppearDelaySeconds + FinishFailPanel.AppearFadeSeconds + 0.5);

        Assert.False(panel.IsShown);
        Assert.Equal(0f, panel.OpacityGroup.Alpha);
    }
}
