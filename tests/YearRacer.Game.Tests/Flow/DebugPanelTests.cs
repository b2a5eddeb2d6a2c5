/*
 * Drives the debug panel with simulated keys, clicks and typing, and checks its effect on the
 * wallet, the levels, the saves and the steering. The usual path boots a GameHarness to the menu,
 * wraps it in a DebugPanelDriver, opens the panel with F1 and then works a control by its object
 * name. Results are read from the static PlayerStats, LevelManager and GameManager and from the
 * harness's store, so live values and saved ones can be compared. The panel has to be open before
 * its controls are used.
 */
using System.Numerics;
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Input;
using YearRacer.Game.Content;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Flow;

// The tester opens the panel with F1 over the menu and works it with the mouse, as in the window.
public class DebugPanelTests
{
    /// <summary>
    /// The wallet starts at 250, so 5000 more gives 5250 and 500000 more gives 500250.
    /// </summary>
    [Theory]
    [InlineData("AddMoney_5K Button", 5250f)]
    [InlineData("AddMoney_500K Button", 500250f)]
    public void An_add_money_button_adds_to_the_wallet_and_saves_it(string button, float expected)
    {
        var tester = new DebugPanelDriver(new GameHarness().BootToMenu());
        tester.Press(Key.F1);

        tester.Click(button);

        Assert.Equal(expected, PlayerStats.Money);
        Assert.Equal(expected, tester.Game.Store.GetFloat("Money"));
    }

    [Fact]
    public void Before_the_game_scene_has_loaded_the_wallet_adding_money_does_nothing_and_the_saved_money_stays()
    {
        // In the start-up scene the wallet holds nothing yet; adding to it would save 5000 over the 900 saved.
        var game = new GameHarness(saved: store => store.SetFloat("Money", 900f));
        var options = DebugOptions.For(game.World);

        // This call comes before the wallet is loaded and must change nothing. BootToMenu then
        // loads the saved 900 and the second call makes it 5900; had the first one saved its 5000,
        // the result would be 10000.
        options.AddMoney_5K();
        game.BootToMenu();
        options.AddMoney_5K();

        Assert.Equal(5900f, PlayerStats.Money);
    }

    [Fact]
    public void Typing_5_into_jump_to_level_loads_the_level_at_index_5_and_the_field_then_reads_5()
    {
        // Eight levels make index 5 a real position, so the load takes that level directly and
        // does not draw a random one.
        var game = new GameHarness(levelCount: 8).BootToMenu();
        var tester = new DebugPanelDriver(game);
        tester.Press(Key.F1);

        tester.Type("JumpToLevel", "5");

        Assert.Equal(GameState.Loading, GameManager.gameState);
        Assert.Equal(5, LevelManager.LevelIndex);
        Assert.Same(game.Levels[5], LevelManager.CurrentLevelData);
        Assert.Equal("5", FieldText(game));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    public void Writing_below_1_into_jump_to_level_changes_nothing(string typed)
    {
        var game = new GameHarness(levelCount: 8, saved: store => store.SetInt("Level", 2)).BootToMenu();
        // Kept to prove that no reload happened: a reload of the same index would leave LevelIndex
        // at 2 but build a different level object.
        var level = LevelManager.CurrentLevelObject;
        var tester = new DebugPanelDriver(game);
        tester.Press(Key.F1);

        tester.Type("JumpToLevel", typed);

        Assert.Equal(GameState.Menu, GameManager.gameState);
        Assert.Equal(2, LevelManager.LevelIndex);
        Assert.Same(level, LevelManager.CurrentLevelObject);
        Assert.Equal("2", FieldText(game));
    }

    [Fact]
    public void Plus_and_minus_step_the_level_and_minus_from_1_is_ignored()
    {
        var game = new GameHarness(levelCount: 8, saved: store => store.SetInt("Level", 1)).BootToMenu();
        var tester = new DebugPanelDriver(game);
        tester.Press(Key.F1);

        tester.Click("JumpToLevel Plus");
        Assert.Equal(2, LevelManager.LevelIndex);
        tester.Click("JumpToLevel Minus");
        // The first minus goes from 2 back to 1. This second one would reach 0, which is below the
        // lowest value the field accepts, so the level stays at 1.
        tester.Click("JumpToLevel Minus");

        Assert.Equal(1, LevelManager.LevelIndex);
        Assert.Same(game.Levels[1], LevelManager.CurrentLevelData);
    }

    [Fact]
    public void Reset_save_data_erases_the_saves_and_the_game_comes_back_fresh_through_the_start_up_scene()
    {
        var game = new GameHarness(saved: store =>
        {
            store.SetInt("Level", 2);
            store.SetFloat("Money", 900f);
            store.SetInt("FireRateUpgrade", 3);
        }).BootToMenu();
        var tester = new DebugPanelDriver(game);
        tester.Press(Key.F1);

        tester.Click("ResetSaveData Button");
        // The scene is checked before BootToMenu, because booting steps on past the start-up scene
        // and would hide whether the reset went there.
        Assert.Equal(GameScenes.StartupIndex, game.World.ActiveSceneIndex);
        Assert.False(tester.PanelShown);
        game.BootToMenu();

        Assert.Equal(0, LevelManager.LevelIndex);
        Assert.Equal(GameHarness.StartingMoney, PlayerStats.Money);
        // The store is asked directly, since a missing key shows that the upgrade was erased and
        // not merely written back at its first level.
        Assert.False(game.Store.HasKey("FireRateUpgrade"));
    }

    [Fact]
    public void Hard_restart_goes_back_through_the_start_up_scene_and_keeps_the_saves()
    {
        var game = new GameHarness(saved: store => store.SetInt("Level", 2)).BootToMenu();
        var tester = new DebugPanelDriver(game);
        tester.Press(Key.F1);
        tester.Click("AddMoney_5K Button");

        tester.Click("HardRestart Button");
        Assert.Equal(GameScenes.StartupIndex, game.World.ActiveSceneIndex);
        game.BootToMenu();

        Assert.Equal(2, LevelManager.LevelIndex);
        // 250 at the start plus 5000 from the button. The amount outlives the restart because the
        // click also saved it.
        Assert.Equal(5250f, PlayerStats.Money);
    }

    [Fact]
    public void The_close_button_and_F1_both_close_the_panel()
    {
        var tester = new DebugPanelDriver(new GameHarness().BootToMenu());
        tester.Press(Key.F1);
        Assert.True(tester.PanelShown);
        tester.Click("Close");
        Assert.False(tester.PanelShown);

        tester.Press(Key.F1);
        Assert.True(tester.PanelShown);
        tester.Press(Key.F1);
        Assert.False(tester.PanelShown);
    }

    [Fact]
    public void While_the_panel_is_open_a_drag_over_it_does_not_steer_the_car()
    {
        // The panel opens in the middle of a drag: the car stops steering and a new drag over the panel moves it not at all.
        var game = new GameHarness().BootToMenu();
        var tester = new DebugPanelDriver(game);
        game.PressStart();
        var car = LevelManager.CurrentLevel!.playerController!.Transform;
        tester.Pointer.Press(new Vector2(270f, 300f));
        game.StepFrames(2);
        tester.Pointer.MoveBy(new Vector2(40f, 0f));
        game.StepFrames(1);
        // Shows that the drag really steers before the panel opens; without this, the zero
        // expected at the end would prove nothing.
        Assert.NotEqual(0f, InputHandler.SwerveDeltaX);

        tester.Press(Key.F1);
        // Taken after F1, so movement from the drag before the panel opened is not counted.
        float x = car.Position.X;
        for (int i = 0; i < 20; i++)
        {
            // The steps do not cancel out: ten of +30 and ten of -15 leave the pointer 150 to the
            // right, so a car that still steered would end at another x.
            tester.Pointer.MoveBy(new Vector2(i % 2 == 0 ? 30f : -15f, 0f));
            game.StepFrames(1);
        }

        tester.Pointer.Release();
        game.StepFrames(1);
        Assert.Equal(0f, InputHandler.SwerveDeltaX);
        Assert.Equal(x, car.Position.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void F1_and_F3_work_only_in_debug_mode(bool debugMode)
    {
        var game = new GameHarness().BootToMenu();
        var tester = new DebugPanelDriver(game, debugMode);

        tester.Press(Key.F1);
        tester.Press(Key.F3);

        Assert.Equal(debugMode, tester.PanelShown);
        // F3 shows itself by the lines it draws. Outside debug mode the list must stay empty, so
        // both checks compare against the same flag.
        Assert.Equal(debugMode, DebugDraw.Of(game.World).Lines.Count > 0);
    }

    /// <summary>
    /// Reads the text shown in the field, not the level index behind it. It needs the panel's value
    /// object to exist, otherwise the lookup gives null and the test fails here.
    /// </summary>
    private static string FieldText(GameHarness game) =>
        game.World.FindObject("JumpToLevel Value")!.GetComponentInChildren<Engine.UI.UILabel>()!.Text;
}
