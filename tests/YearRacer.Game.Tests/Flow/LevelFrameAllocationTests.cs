using YearRacer.Engine.UI;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Flow;

/// <summary>
/// A level loaded again runs from its first frame through the loading screen, the menu, a tap on start and the first
/// second of driving without allocating: the fill completing, the click and the car's first moves make nothing new.
/// </summary>
public sealed class LevelFrameAllocationTests
{
    // Gates, enemies, barricades and finish doors: every kind a run starts among.
    private const string BusyLevel = "05-gauntlet.json";
    private const int PlayFrames = 60;

    [Fact]
    public void The_frames_between_two_level_loads_allocate_nothing()
    {
        var configs = ConfigLoader.Load(ContentFolder.ConfigFile(ShippedContent.Folder));
        var level = LevelLoader.Load(Path.Combine(ContentFolder.LevelsFolder(ShippedContent.Folder), BusyLevel));
        var game = new GameHarness(content: new GameContent(configs, [level])).BootToMenu();
        var start = game.UI.menuPanel.startButton.GetComponent<UIRect>()!;
        PlayFromLoad(game, start);

        // The quietest of a few loads: the runtime may allocate now and then on its own (code moving to optimised tiers).
        long allocated = long.MaxValue;
        for (int load = 0; load < 3 && allocated > 0; load++)
        {
            allocated = Math.Min(allocated, PlayFromLoad(game, start));
        }

        Assert.Equal(0, allocated);
        Assert.Equal(GameState.InGame, GameManager.gameState);
    }

    // Loads the level again, runs its first frame (which builds it), then measures every later frame through the menu,
    // the tap on start and a second of play.
    private static long PlayFromLoad(GameHarness game, UIRect start)
    {
        game.GameManager.LoadNextLevel();
        game.StepFrames(1);
        game.World.GetSystem<UIEventSystem>()!.RefreshLayout();
        var tap = start.ScreenRect.Center;
        long before = GC.GetAllocatedBytesForCurrentThread();
        while (GameManager.gameState != GameState.Menu)
        {
            game.StepFrames(1);
        }

        game.Input.Press(tap);
        game.StepFrames(1);
        game.Input.Release();
        game.StepFrames(PlayFrames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
