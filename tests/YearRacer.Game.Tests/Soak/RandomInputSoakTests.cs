using Xunit.Abstractions;
using YearRacer.Engine.Services;
using YearRacer.Engine.UI;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.UI.Tutorial;

namespace YearRacer.Game.Tests.Soak;

/// <summary>
/// The real game scene with the shipped content, played headless by a seeded random player for many
/// frames: through the menu, play, wins, losses, pauses and the tutorial pages, and in debug mode the debug panel.
/// </summary>
public sealed class RandomInputSoakTests(ITestOutputHelper output)
{
    // A CI-sized share; YEARRACER_SOAK_FRAMES asks for more.
    private const int DefaultFrames = 20_000;

    [Fact]
    public void A_random_player_goes_through_the_game_states_without_a_single_exception()
    {
        var (visited, tutorialFrames, _) = Soak(debugMode: false);

        Assert.True(tutorialFrames > 0, "no tutorial page was shown");
        Assert.Superset(new HashSet<GameState> { GameState.Menu, GameState.InGame, GameState.FinishSuccess, GameState.FinishFailure, GameState.Paused }, visited);
    }

    [Fact]
    public void A_random_player_in_debug_mode_works_the_debug_panel_without_a_single_exception()
    {
        var (_, _, panelFrames) = Soak(debugMode: true);

        Assert.True(panelFrames > 0, "the debug panel never opened");
    }

    private (HashSet<GameState> Visited, int TutorialFrames, int PanelFrames) Soak(bool debugMode)
    {
        int frames = int.TryParse(Environment.GetEnvironmentVariable("YEARRACER_SOAK_FRAMES"), out int asked) ? asked : DefaultFrames;
        using var log = new LogCapture();
        var game = new GameHarness(content: GameContent.Load(ShippedContent.Folder));
        if (debugMode)
        {
            // F1 and F3 then open the debug panel and the gizmos, whose controls the player presses too.
            DebugMode.Enable(game.World, DebugOptions.For(game.World));
        }

        var player = new RandomPlayer(game.World, seed: 15);
        var ui = UIEventSystem.Of(game.World);
        var visited = new HashSet<GameState>();
        var escaped = new List<string>();
        int tutorialFrames = 0, panelFrames = 0;
        for (int frame = 0; frame < frames && escaped.Count < 5; frame++)
        {
            player.PlanFrame();
            try
            {
                game.Host.StepFrame();
            }
            catch (Exception exception)
            {
                escaped.Add($"frame {frame}: {exception}");
            }

            visited.Add(GameManager.gameState);
            tutorialFrames += TutorialManager.Instance is { IsPageShown: true } ? 1 : 0;
            panelFrames += ui.Canvases.Any(canvas => canvas.SortOrder == DebugPanel.CanvasSortOrder) ? 1 : 0;
        }

        output.WriteLine($"{frames} frames, {game.World.ExceptionCount} exceptions in hooks, {escaped.Count} escaped; states: {string.Join(", ", visited.Order())}; {tutorialFrames} frames on a tutorial page, {panelFrames} with the debug panel open");
        Assert.True(escaped.Count == 0, string.Join(Environment.NewLine, escaped));
        Assert.True(game.World.ExceptionCount == 0, string.Join(Environment.NewLine, log.Errors.Take(5)));
        return (visited, tutorialFrames, panelFrames);
    }
}
