/*
 * Tests panel lookup by type, the set of panels visible in each game state, and the level line of
 * the in-game panel. Each test boots its own harness to the menu. The last two then change the
 * state through the static GameManager and read the result back from the panels.
 */
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.UI;

public class UIManagerTests
{
    [Fact]
    public void GetPanel_answers_the_first_registered_panel_of_a_type_or_none()
    {
        // Asking for the base type matches every panel, so the first one registered, the loading
        // panel, must be the answer.
        var ui = new GameHarness().BootToMenu().UI;

        // Registration order: loading, menu, in-game, success, failure, money, settings.
        Assert.Same(ui.loadingPanel, ui.GetPanel<UIPanel>());
        Assert.Same(ui.inGamePanel, ui.GetPanel<InGamePanel>());
        Assert.Same(ui.winPanel, ui.GetPanel<FinishSuccessPanel>());
        Assert.Same(ui.failPanel, ui.GetPanel<FinishFailPanel>());
        Assert.Same(ui.settingsPanel, ui.GetPanel<SettingsPanel>());
        Assert.Null(ui.GetPanel<UnregisteredPanel>());
    }

    [Theory]
    [InlineData(GameState.InGame, new[] { "InGamePanel", "SettingsPanel", "MoneyPanel" })]
    [InlineData(GameState.FinishSuccess, new[] { "FinishSuccessPanel", "MoneyPanel" })]
    [InlineData(GameState.FinishFailure, new[] { "FinishFailPanel", "MoneyPanel" })]
    [InlineData(GameState.Paused, new[] { "SettingsPanel" })]
    [InlineData(GameState.Menu, new[] { "MenuPanel", "SettingsPanel", "MoneyPanel" })]
    public void Each_state_shows_its_panels_and_hides_the_rest(GameState state, string[] shown)
    {
        var game = new GameHarness().BootToMenu();
        game.StepSeconds(0.5);

        GameManager.ChangeGameState(state);

        string[] visible = [.. game.World.FindComponents<UIPanel>().Where(p => p.IsShown).Select(p => p.SceneObject.Name)];
        // Both name lists are sorted first, so the order in which the world finds its components
        // does not matter.
        Assert.Equal(shown.Order(), visible.Order());
    }

    [Fact]
    public void The_in_game_line_shows_the_level_number_on_every_show()
    {
        var game = new GameHarness().BootToMenu();
        game.PressStart();
        Assert.Equal("LEVEL 1", game.UI.inGamePanel.levelText.Text);

        // Pausing and resuming shows the panel a second time. The index counts from zero, so 11
        // must then read as LEVEL 12.
        GameManager.GamePauseState(true, false, 1f);
        LevelManager.LevelIndex = 11;
        GameManager.GamePauseState(false, false, 1f);

        Assert.Equal("LEVEL 12", game.UI.inGamePanel.levelText.Text);
    }

    private sealed class UnregisteredPanel : UIPanel
    {
    }
}
