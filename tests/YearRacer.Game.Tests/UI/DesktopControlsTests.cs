/*
 * Plays the booted game from the keyboard and through window focus reports, then checks the static
 * GameManager.gameState, the world's time scale and the settings popup. Tests boot their own
 * GameHarness to the menu, and those about a run press start before sending the input. The game
 * state is static, so a harness has to be booted before the state means anything for that test.
 */
using YearRacer.Engine.Input;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.UI;

public class DesktopControlsTests
{
    [Fact]
    public void Escape_in_the_menu_opens_the_settings_popup_pausing_and_closes_it_again_without_quitting()
    {
        var game = new GameHarness().BootToMenu();

        game.PressKey(Key.Escape);
        Assert.Equal(GameState.Paused, GameManager.gameState);
        Assert.True(game.UI.settingsPanel.settingsPopup.IsShown);

        game.PressKey(Key.Escape);
        Assert.Equal(GameState.Menu, GameManager.gameState);
        Assert.False(game.UI.settingsPanel.settingsPopup.IsShown);
        // Escape has a popup to close here, so this shows that the second press went no further
        // and did not ask the game to quit.
        Assert.False(game.World.QuitRequested);
    }

    [Fact]
    public void Escape_during_a_run_freezes_it_and_a_second_Escape_lets_it_go_on()
    {
        var game = new GameHarness().BootToMenu();
        game.PressStart();

        game.PressKey(Key.Escape);
        Assert.Equal(GameState.Paused, GameManager.gameState);
        // The state names the pause, but a time scale of 0 is what stops game time.
        Assert.Equal(0f, game.World.Time.TimeScale);

        game.PressKey(Key.Escape);
        Assert.Equal(GameState.InGame, GameManager.gameState);
        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void Losing_the_focus_during_a_run_opens_the_popup_and_regaining_it_leaves_the_popup_open()
    {
        var game = new GameHarness().BootToMenu();
        game.PressStart();

        game.World.Screen.ReportFocus(false);
        // The focus report is given one frame to take effect before the state is read.
        game.StepFrames(1);
        Assert.Equal(GameState.Paused, GameManager.gameState);

        game.World.Screen.ReportFocus(true);
        // Waiting a full second would expose a delayed resume as well as an immediate one.
        game.StepSeconds(1);
        Assert.Equal(GameState.Paused, GameManager.gameState);
        Assert.True(game.UI.settingsPanel.settingsPopup.IsShown);
    }

    [Fact]
    public void Losing_the_focus_in_the_menu_changes_nothing()
    {
        var game = new GameHarness().BootToMenu();

        game.World.Screen.ReportFocus(false);
        game.StepFrames(1);

        // The same report pauses a run, so the reaction to lost focus depends on the current
        // state.
        Assert.Equal(GameState.Menu, GameManager.gameState);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Enter_or_Space_in_the_menu_presses_start(Key key)
    {
        var game = new GameHarness().BootToMenu();

        game.PressKey(key);

        Assert.Equal(GameState.InGame, GameManager.gameState);
        // The whole list is compared, so a key press that started the level twice would fail.
        Assert.Equal(["level_started 1"], game.SdkLines());
    }
}
