using YearRacer.Game.Foundation;
using YearRacer.Game.UI;

namespace YearRacer.Game.Flow;

/// <summary>
/// The game-flow controller of the game scene: owns the current <see cref="GameState"/> and its events, starts and ends
/// runs, advances the saved level and tells the publisher SDK about level starts and ends. Most members are static so
/// any part of the game can read the state or end a run: they forward to the running world's
/// <see cref="GameFlowState"/>. Instance members are reached through <c>Instance</c>.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>The game's sound clips.</summary>
    public SoundTable SoundTable = null!;

    /// <summary>The configuration in force, read from this world's state.</summary>
    public GameConfigs gameConfigs => GameWorldState.Of(World).Configs
        ?? throw new InvalidOperationException("The game configuration was read before the game scene installed it.");

    /// <summary>The user interface's panel manager.</summary>
    public UIManager uiManager = null!;

    /// <summary>The gameplay controller of the scene.</summary>
    public GameplayController gameplayController = null!;

    /// <summary>The current state; <see cref="GameState.Loading"/> in a new world.</summary>
    public static GameState gameState => Flow.GameState;

    /// <summary>Raised after every state change with the old and the new state.</summary>
    public static event Action<GameState, GameState>? OnGameStateChanged
    {
        add => Flow.OnGameStateChanged += value;
        remove => Flow.OnGameStateChanged -= value;
    }

    /// <summary>Raised when a run starts.</summary>
    public static event Action? OnGameStarted
    {
        add => Flow.OnGameStarted += value;
        remove => Flow.OnGameStarted -= value;
    }

    /// <summary>Raised when a run ends, after the final state is set.</summary>
    public static event Action? OnGameEnded
    {
        add => Flow.OnGameEnded += value;
        remove => Flow.OnGameEnded -= value;
    }

    private static GameFlowState Flow => GameWorldState.Running.Flow;

    /// <summary>True while a run is in progress.</summary>
    public static bool IsInGame => gameState == GameState.InGame;

    /// <summary>True once a run has ended in success or failure.</summary>
    public static bool IsGameFinished => gameState is GameState.FinishSuccess or GameState.FinishFailure;

    /// <summary>Sets the state and announces it; setting the current state again announces it again.</summary>
    public static void ChangeGameState(GameState newGameState)
    {
        var flow = Flow;
        var oldGameState = flow.GameState;
        flow.GameState = newGameState;
        flow.OnGameStateChanged?.Invoke(oldGameState, newGameState);
    }

    /// <summary>Leaves the loading screen for the menu.</summary>
    public static void InitializeAfterLoading() => ChangeGameState(GameState.Menu);

    /// <summary>Pauses or resumes the game; forwarded unchanged.</summary>
    public static void GamePauseState(bool setPause, bool withAnimation, float slowTime) =>
        GameManagerHelpers.GamePauseState(setPause, withAnimation, slowTime);

    /// <summary>Slows the game down for a while; forwarded unchanged.</summary>
    public static void MakeSlowMotion(float time, float value) => GameManagerHelpers.MakeSlowMotion(time, value);

    /// <summary>The start sequence, before the first frame of the game scene.</summary>
    protected override void OnStart()
    {
        gameplayController.Initialize();
        uiManager.Initialize(this);
        PrepareGameplay();
    }

    /// <summary>Drops every callback of the three events, so nothing of an unloaded scene is called.</summary>
    protected override void OnDisabled()
    {
        var flow = GameWorldState.Of(World).Flow;
        flow.OnGameStateChanged = null;
        flow.OnGameEnded = null;
        flow.OnGameStarted = null;
    }

    private void PrepareGameplay()
    {
        // The new level exists before Loading is announced.
        gameplayController.PrepareGameplay();
        ChangeGameState(GameState.Loading);
    }
}
