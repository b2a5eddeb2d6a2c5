/*
 * Drives LevelFileReload through a running game: the constructor writes a shipped level to a
 * temporary file, loads it as the game's only level, attaches the reload to that file and boots to
 * the menu. The tests then change the file, press the key for one frame and step the game until
 * the new level is in place or the error shows. xUnit makes a new instance per test, so the file
 * and the game are not shared between tests.
 */
using YearRacer.Engine.UI;
using YearRacer.Game.Content;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

/// <summary>F5 on a game started on one level file reads the file again; a broken file keeps the old level and says why on screen.</summary>
public sealed class LevelFileReloadTests : IDisposable
{
    // No tutorial pages: the first run of a fresh save would otherwise pause on them.
    private const string LongStraight = "02-long-straight.json";

    private readonly TempFolder _folder = new();
    private readonly string _file;
    private readonly GameHarness _game;
    private readonly LevelFileReload _reload;

    public LevelFileReloadTests()
    {
        _file = _folder.Write(LongStraight, ShippedContent.LevelText(LongStraight));
        _game = new GameHarness(content: new GameContent(GameHarness.Configuration(), [LevelLoader.Load(_file)]));
        _reload = LevelFileReload.Attach(_game.World, _file, _game.Levels);
        _game.BootToMenu();
    }

    [Fact]
    public void F5_replaces_the_level_by_the_edited_file_and_the_car_keeps_its_year_and_upgrades()
    {
        var year = UpgradesController.GetUpgradeItem<YearUpgrade>()!;
        Assert.True(_game.GameManager.TryUpgradeItem(year));
        // Held on to so that the test can tell a replaced level object from one that lives on.
        var before = LevelManager.CurrentLevelObject!;
        Edit(("$.name", "\"Edited\""), ("$.look", "\"night\""));

        PressReloadKey();
        _game.StepUntil(GameState.Menu);

        Assert.False(before.IsAlive);
        Assert.Equal("Edited", LevelManager.CurrentLevelObject!.Name);
        Assert.Equal(LevelLooks.Night.SkyColor, LevelManager.CurrentLevel!.LookInForce.SkyColor);
        Assert.Equal(2, year.Level);
        Assert.Equal(1992, LevelManager.CurrentLevel.playerController!.year);
        // The upgrade's 100 is paid once: the reload neither refunds it nor charges it again.
        Assert.Equal(GameHarness.StartingMoney - 100f, PlayerStats.Money);
        Assert.Null(_reload.ShownError);
    }

    [Fact]
    public void F5_during_a_run_reloads_the_level_and_goes_back_through_loading_to_the_menu()
    {
        _game.PressStart();
        _game.StepSeconds(1);
        Edit(("$.name", "\"Edited\""));

        PressReloadKey();

        // Checked after the single frame of the key press, before anything steps the game on to
        // the menu.
        Assert.Equal(GameState.Loading, GameManager.gameState);
        _game.StepUntil(GameState.Menu);
        Assert.Equal("Edited", LevelManager.CurrentLevelObject!.Name);
    }

    [Fact]
    public void A_file_that_fails_to_reload_keeps_the_old_level_and_shows_the_error_until_a_reload_succeeds()
    {
        var before = LevelManager.CurrentLevelObject!;
        // A null value removes the entry; objects[3] is the level's only PlayerCar, so the file
        // stays valid JSON but breaks a level rule.
        Edit(("$.objects[3]", null));

        PressReloadKey();
        _game.StepFrames(2);

        Assert.True(before.IsAlive);
        Assert.Same(before, LevelManager.CurrentLevelObject);
        Assert.Equal(GameState.Menu, GameManager.gameState);
        string shown = Assert.IsType<string>(_reload.ShownError);
        Assert.Contains($"{_file}: $.objects: a level needs exactly one \"PlayerCar\" object, found 0", shown, StringComparison.Ordinal);
        var banner = _game.World.FindComponents<UILabel>().Single(label => label.Text == shown);
        Assert.True(banner.SceneObject.ActiveInHierarchy);

        File.WriteAllText(_file, ShippedContent.LevelText(LongStraight));
        PressReloadKey();
        _game.StepUntil(GameState.Menu);

        Assert.Null(_reload.ShownError);
        Assert.False(banner.SceneObject.ActiveInHierarchy);
        Assert.False(before.IsAlive);
    }

    [Fact]
    public void The_reloaded_level_survives_a_restart_of_the_game_scene()
    {
        Edit(("$.name", "\"Edited\""));
        PressReloadKey();
        _game.StepUntil(GameState.Menu);

        // The edited level must come back after the restart, though the GameContent given to the
        // game at the start held the unedited one.
        _game.GameManager.HardRestart();
        _game.StepFrames(1);
        _game.StepUntil(GameState.Menu);

        Assert.Equal("Edited", LevelManager.CurrentLevelObject!.Name);
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Edits apply in order, each to the text left by the one before, and the file is written once
    /// at the end.
    /// </summary>
    private void Edit(params (string Path, string? Value)[] edits) =>
        File.WriteAllText(_file, edits.Aggregate(File.ReadAllText(_file), (json, edit) => JsonEdit.Apply(json, edit.Path, edit.Value)));

    private void PressReloadKey()
    {
        // The key is released after the frame, so a second call in the same test counts as a new
        // press.
        _game.Input.KeyDown(LevelFileReload.ReloadKey);
        _game.StepFrames(1);
        _game.Input.KeyUp(LevelFileReload.ReloadKey);
    }
}
