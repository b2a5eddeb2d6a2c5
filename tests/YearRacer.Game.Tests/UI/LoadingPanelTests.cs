/*
 * Pins down the timing of the loading screen to the frame, and the handover from it to the menu
 * panels. Two tests step a new harness to the game scene and count frames while the bar waits,
 * fills and ends in the Menu state. The third boots straight to the menu and follows the loading
 * panel as it fades out.
 */
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.UI;

public class LoadingPanelTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_loading_screen_holds_0_6_s_fills_for_1_s_and_Menu_begins_in_the_frame_it_is_full(float timeScale)
    {
        var game = new GameHarness();
        game.StepToGameScene();
        // Frame 1 runs the start sequence and shows the loading panel; the fill runs on real time, paused or not.
        game.World.Time.TimeScale = timeScale;
        // A lambda, so the bar is read afresh at each check.
        var fill = () => game.UI.loadingPanel.loadingProgress.FillAmount;

        // 0.6 s still: frames 1 to 35 leave the bar empty, the fill starts at frame 36.
        game.StepFrames(35);
        Assert.Equal(0f, fill());
        Assert.Equal(GameState.Loading, GameManager.gameState);

        game.StepFrames(60);
        // After 95 frames one is still missing: 0.6 s + 1 s is 1.6 s, or 96 frames at 60 a second.
        Assert.InRange(fill(), 0.5f, 0.9999f);
        Assert.Equal(GameState.Loading, GameManager.gameState);

        game.StepFrames(1);
        // Full bar and Menu state fall in the same frame, the 96th.
        Assert.Equal(1f, fill());
        Assert.Equal(GameState.Menu, GameManager.gameState);
    }

    [Fact]
    public void Entering_Menu_shows_its_panels_at_once_while_the_loading_screen_fades_without_input()
    {
        var game = new GameHarness().BootToMenu();
        var ui = game.UI;

        foreach (var panel in (UIPanel[])[ui.menuPanel, ui.settingsPanel, ui.moneyPanel])
        {
            Assert.Equal(1f, panel.OpacityGroup.Alpha);
            Assert.True(panel.OpacityGroup.Interactable);
        }

        var loading = ui.loadingPanel;
        // IsShown turns false when hiding begins, while InProcess stays true until the fade is
        // over.
        Assert.False(loading.IsShown);
        Assert.True(loading.InProcess);
        Assert.False(loading.OpacityGroup.Interactable);
        // Input is off from the start of the fade, so the still visible screen cannot catch taps
        // meant for the menu.
        Assert.False(loading.OpacityGroup.ReceivesPointer);
        Assert.True(loading.OpacityGroup.Alpha > 0f);
        game.StepSeconds(0.1);
        Assert.InRange(loading.OpacityGroup.Alpha, 0.01f, 0.99f);
        game.StepSeconds(0.1);
        Assert.Equal(0f, loading.OpacityGroup.Alpha);
        Assert.False(loading.InProcess);
        Assert.Equal(0f, ui.inGamePanel.OpacityGroup.Alpha);
    }

    [Fact]
    public void Showing_the_loading_panel_again_restarts_its_fill_from_zero()
    {
        var game = new GameHarness();
        game.StepToGameScene();
        // 80 frames is past the wait of 36, so the bar is already filling when the panel is shown
        // again.
        game.StepFrames(80);

        game.UI.loadingPanel.ShowPanel(true);

        Assert.Equal(0f, game.UI.loadingPanel.loadingProgress.FillAmount);
        // The full 96 frames are needed again. Had the first fill kept running, Menu would have
        // come 16 frames after the second showing.
        game.StepFrames(95);
        Assert.Equal(GameState.Loading, GameManager.gameState);
        game.StepFrames(1);
        Assert.Equal(GameState.Menu, GameManager.gameState);
    }
}
