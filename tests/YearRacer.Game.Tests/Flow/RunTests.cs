/*
 * Plays whole runs through GameHarness and checks what a run leaves behind: the game state, the
 * saved level index, the lines sent to the SDK and the haptic pulses. Each test boots its own
 * harness to the menu and most press start, because a run begins there; they then end it with
 * EndGame, restart it or wipe the save. Results are read through the static names of GameManager,
 * LevelManager and PlayerStats.
 */
using YearRacer.Engine.Services;
using YearRacer.Game.Content;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.Flow;

public class RunTests
{
    [Theory]
    [InlineData(true, "level_completed 3")]
    [InlineData(false, "level_failed 3")]
    public void A_run_of_level_3_reports_3_twice_and_advances_the_saved_index_whatever_the_outcome(bool win, string end)
    {
        // Saved index 2 is the level labelled 3.
        var game = new GameHarness(saved: store => store.SetInt("Level", 2)).BootToMenu();

        game.PressStart();
        GameManager.EndGame(win);

        // The label is the index plus one, so index 2 reports 3. The end line must still say 3
        // although EndGame moves the index on to 3, whose label would be 4.
        Assert.Equal(["level_started 3", end], game.SdkLines());
        Assert.Equal(3, LevelManager.LevelIndex);
        Assert.Equal(2, game.Haptics.PulseCount(HapticPreset.MediumImpact));
    }

    [Fact]
    public void A_second_end_of_the_same_run_changes_nothing()
    {
        var game = new GameHarness().BootToMenu();
        game.PressStart();
        GameManager.EndGame(true);
        int endings = 0;
        // Subscribed after the first EndGame, so the counter hears only the second call and must
        // stay at 0.
        GameManager.OnGameEnded += () => endings++;

        // The car touches a standing door after the end trigger already won the level.
        GameManager.EndGame(false);

        // The first outcome stands: a win is not turned into a failure, and the index goes from 0
        // to 1 once, not to 2.
        Assert.Equal(GameState.FinishSuccess, GameManager.gameState);
        Assert.Equal(1, LevelManager.LevelIndex);
        Assert.Equal(["level_started 1", "level_completed 1"], game.SdkLines());
        Assert.Equal(0, endings);
        Assert.Equal(2, game.Haptics.PulseCount(HapticPreset.MediumImpact));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_finish_buttons_lead_through_loading_to_the_next_level(bool win)
    {
        var game = new GameHarness(levelCount: 5, saved: store => store.SetInt("Level", 2)).BootToMenu();
        game.PressStart();
        GameManager.EndGame(win);

        var button = win ? game.UI.GetPanel<FinishSuccessPanel>()!.continueButton : game.UI.GetPanel<FinishFailPanel>()!.restartButton;
        button.Click();

        // Both are checked before a frame is stepped: the click itself enters Loading and selects
        // index 3, since EndGame has already advanced the saved 2.
        Assert.Equal(GameState.Loading, GameManager.gameState);
        Assert.Same(game.Levels[3], LevelManager.CurrentLevelData);
        game.StepUntil(GameState.Menu);
        game.PressStart();
        Assert.Equal("LEVEL 4", game.UI.inGamePanel.levelText.Text);
    }

    [Fact]
    public void Restarting_during_a_run_reloads_the_same_saved_index_as_a_new_level()
    {
        var game = new GameHarness(saved: store => store.SetInt("Level", 1)).BootToMenu();
        game.PressStart();
        // Kept before the restart, which puts another object in CurrentLevelObject.
        var playedLevel = LevelManager.CurrentLevelObject;

        game.GameManager.RestartLevel();

        Assert.Equal(GameState.Loading, GameManager.gameState);
        Assert.Equal(1, LevelManager.LevelIndex);
        Assert.Same(game.Levels[1], LevelManager.CurrentLevelData);
        // The level data is the same asset, but the played object is destroyed and a new one is
        // built and initialized before any frame runs.
        Assert.NotSame(playedLevel, LevelManager.CurrentLevelObject);
        Assert.False(playedLevel!.IsAlive);
        Assert.True(LevelManager.CurrentLevel!.IsInitialized);
    }

    [Fact]
    public void Resetting_the_saved_data_starts_over_from_the_start_up_scene_with_defaults()
    {
        // The saved level 4 and year upgrade 3 differ from the defaults 0 and 1 checked below, so
        // a value that outlived the reset would show.
        var game = new GameHarness(saved: store =>
        {
            store.SetInt("Level", 4);
            store.SetFloat("Money", 9000f);
            store.SetInt("YearUpgrade", 3);
            store.SetInt("VibrationEnabled", 0);
        }).BootToMenu();

        game.GameManager.ResetSaveData();
        game.StepFrames(1);

        Assert.Equal(GameScenes.StartupIndex, game.World.ActiveSceneIndex);
        // Looked up before booting again, so the check sees the store as the reset left it.
        Assert.False(game.Store.HasKey("VibrationEnabled"));
        game.BootToMenu();
        Assert.Equal(0, LevelManager.LevelIndex);
        Assert.Same(game.Levels[0], LevelManager.CurrentLevelData);
        Assert.Equal(GameHarness.StartingMoney, PlayerStats.Money);
        Assert.Equal(1, UpgradesController.GetUpgradeItem<YearUpgrade>()!.Level);
    }
}
