using Xunit.Abstractions;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Soak;

/// <summary>The real game scene with the shipped content, played headless by a seeded random player for many frames.</summary>
public sealed class RandomInputSoakTests(ITestOutputHelper output)
{
    // A CI-sized share; YEARRACER_SOAK_FRAMES asks for more.
    private const int DefaultFrames = 20_000;

    [Fact]
    public void A_random_player_goes_through_the_game_states_without_a_single_exception()
    {
        int frames = int.TryParse(Environment.GetEnvironmentVariable("YEARRACER_SOAK_FRAMES"), out int asked) ? asked : DefaultFrames;
        using var log = new LogCapture();
        var game = new GameHarness(content: GameContent.Load(ShippedContent.Folder));
        var player = new RandomPlayer(game.World, seed: 15);
        var visited = new HashSet<GameState>();
        var escaped = new List<string>();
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
        }

        output.WriteLine($"{frames} frames, {game.World.ExceptionCount} exceptions in hooks, {escaped.Count} escaped; states: {string.Join(", ", visited.Order())}");
        Assert.True(escaped.Count == 0, string.Join(Environment.NewLine, escaped));
        Assert.True(game.World.ExceptionCount == 0, string.Join(Environment.NewLine, log.Errors.Take(5)));
        Assert.Superset(new HashSet<GameState> { GameState.Menu, GameState.InGame, GameState.FinishSuccess, GameState.FinishFailure, GameState.Paused }, visited);
    }
}
