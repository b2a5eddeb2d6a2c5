/*
 * Pins down which events each cause raises in each tested game state, and in what order. A table
 * row names a starting state, a cause and the expected events; the theory boots to the menu, lets
 * Reach bring the game to that state, subscribes to the static GameManager events, and then lets
 * Apply trigger the cause. Two further tests cover the start sequence of the game scene and what
 * happens to subscribers when a level is restarted.
 */
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.Flow;

public class GameStateTableTests
{
    // Each row: how to reach the starting state from the menu, the cause, then the events raised by the cause, in order.
    public static TheoryData<string, string, string[]> Transitions => new()
    {
        { "Menu", "StartGame", ["Changed Menu>InGame", "Started"] },
        { "InGame", "Win", ["Changed InGame>FinishSuccess", "Ended"] },
        { "InGame", "Lose", ["Changed InGame>FinishFailure", "Ended"] },
        { "Menu", "Win", ["Changed Menu>FinishSuccess", "Ended"] },
        { "FinishSuccess", "Lose", [] },
        { "FinishFailure", "Win", [] },
        { "FinishSuccess", "LoadNextLevel", ["Changed FinishSuccess>Loading"] },
        { "FinishFailure", "LoadNextLevel", ["Changed FinishFailure>Loading"] },
        { "InGame", "RestartLevel", ["Changed InGame>Loading"] },
        { "InGame", "Pause", ["Changed InGame>Paused"] },
        { "Paused", "Resume", ["Changed Paused>InGame"] },
        { "Paused", "Win", ["Changed Paused>FinishSuccess", "Ended"] },
        { "Menu", "Menu again", ["Changed Menu>Menu"] },
    };

    [Fact]
    public void The_scene_start_announces_Loading_after_the_level_exists_then_the_loading_screen_leads_to_Menu()
    {
        var game = new GameHarness();
        var events = new List<string>();
        bool levelExistedAtLoading = false;
        // Subscribed before the game scene's first frame, when its start sequence runs.
        game.StepToGameScene();
        GameManager.OnGameStateChanged += (from, to) =>
        {
            events.Add($"{from}>{to}");
            // The flag latches: once a change to Loading has found an initialized level it stays
            // true, so later events cannot clear it.
            levelExistedAtLoading |= to == GameState.Loading && LevelManager.CurrentLevel is { IsInitialized: true };
        };
        game.StepUntil(GameState.Menu);
        game.PressStart();
        GameManager.EndGame(true);
        game.GameManager.LoadNextLevel();

        // The first entry goes from Loading to Loading because the state already is Loading when
        // the scene starts, and the change is announced even so.
        Assert.Equal(["Loading>Loading", "Loading>Menu", "Menu>InGame", "InGame>FinishSuccess", "FinishSuccess>Loading"], events);
        Assert.True(levelExistedAtLoading);
    }

    [Theory]
    [MemberData(nameof(Transitions))]
    public void A_cause_in_a_state_raises_exactly_these_events(string from, string cause, string[] expected)
    {
        var game = new GameHarness().BootToMenu();
        Reach(game, from);
        // Confirms the starting state first, so a mistake in Reach fails here and is not taken for
        // a wrong transition.
        Assert.Equal(from, GameManager.gameState.ToString());
        // Subscribing comes after Reach, so the events raised on the way to the starting state
        // stay out of the list.
        var events = new List<string>();
        GameManager.OnGameStateChanged += (old, now) => events.Add($"Changed {old}>{now}");
        GameManager.OnGameStarted += () => events.Add("Started");
        GameManager.OnGameEnded += () => events.Add("Ended");

        Apply(game, cause);

        Assert.Equal(expected, events);
    }

    [Fact]
    public void Restarting_during_a_run_never_calls_the_old_levels_start_callbacks_again()
    {
        var game = new GameHarness().BootToMenu();
        int oldLevelStarts = 0;
        GameManager.OnGameStarted += () => oldLevelStarts++;
        game.PressStart();
        game.GameManager.RestartLevel();
        game.StepUntil(GameState.Menu);
        game.PressStart();

        // The handler was added once, during the first level. The second start would raise the
        // count to 2 if the restart had kept that subscription.
        Assert.Equal(1, oldLevelStarts);
    }

    /// <summary>
    /// Brings a game that is in the menu to the named state. "Menu" has no case because the caller
    /// has already booted there. The finish and pause states go through PressStart first, so they
    /// are entered from a run.
    /// </summary>
    private static void Reach(GameHarness game, string state)
    {
        switch (state)
        {
            case "InGame":
                game.PressStart();
                break;
            case "FinishSuccess":
                game.PressStart();
                GameManager.EndGame(true);
                break;
            case "FinishFailure":
                game.PressStart();
                GameManager.EndGame(false);
                break;
            case "Paused":
                game.PressStart();
                GameManager.GamePauseState(true, false, 1f);
                break;
        }
    }

    /// <summary>
    /// Triggers the cause named in a table row. The strings must match the table exactly, as a name
    /// without a case does nothing.
    /// </summary>
    private static void Apply(GameHarness game, string cause)
    {
        switch (cause)
        {
            case "StartGame":
                game.PressStart();
                break;
            case "Win":
                GameManager.EndGame(true);
                break;
            case "Lose":
                GameManager.EndGame(false);
                break;
            case "LoadNextLevel":
                game.UI.GetPanel<FinishSuccessPanel>()!.continueButton.Click();
                // Where the click has already led to Loading, a second call would add a
                // Loading>Loading event that the row does not expect. Where it has not, the direct
                // call makes the transition.
                if (GameManager.gameState != GameState.Loading)
                {
                    game.GameManager.LoadNextLevel();
                }

                break;
            case "RestartLevel":
                game.GameManager.RestartLevel();
                break;
            case "Pause":
                GameManager.GamePauseState(true, false, 1f);
                break;
            case "Resume":
                GameManager.GamePauseState(false, false, 1f);
                break;
            case "Menu again":
                // Asks for the state the game is already in, which must still raise a change
                // event.
                GameManager.ChangeGameState(GameState.Menu);
                break;
        }
    }
}
