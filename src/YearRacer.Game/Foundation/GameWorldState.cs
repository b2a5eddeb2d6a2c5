using YearRacer.Engine.Core;
using YearRacer.Game.Content;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;

namespace YearRacer.Game.Foundation;

/// <summary>
/// Everything the game keeps beyond one scene: the run's flow, the level in play, the configuration in force, the
/// wallet, the upgrade registry, the pools, the steering outputs, the camera found last and the level-object kinds.
/// One object per world, registered on it as a system: it outlives scene loads and hard restarts, and a fresh launch
/// (a new world) starts from an empty one. The game's static names (<see cref="GameManager.gameState"/>,
/// <see cref="PlayerStats.Money"/>, ...) forward to <see cref="Running"/>, the state of the calling thread's current
/// world; code with a world at hand uses <see cref="Of"/>.
/// </summary>
public sealed class GameWorldState : IEngineSystem
{
    private GameWorldState(World world) => World = world;

    /// <summary>The world this state belongs to.</summary>
    public World World { get; }

    /// <summary>The game state, its events and the pause memory.</summary>
    public GameFlowState Flow { get; } = new();

    /// <summary>The level now in the scene.</summary>
    public LevelState Levels { get; } = new();

    /// <summary>The configuration in force: the first game scene of the world installs its copy.</summary>
    public GameConfigs? Configs { get; set; }

    /// <summary>The player's wallet.</summary>
    public WalletState Wallet { get; } = new();

    /// <summary>The newest upgrade item of every kind and the purchase event.</summary>
    public UpgradeRegistry Upgrades { get; } = new();

    /// <summary>The object pools.</summary>
    public PoolState Pools { get; } = new();

    /// <summary>The steering outputs of the input handler.</summary>
    public SteeringState Steering { get; } = new();

    /// <summary>The main camera found last and its shake.</summary>
    public CameraState Camera { get; } = new();

    /// <summary>The kinds of object a level file may name.</summary>
    public TrackObjectKinds Kinds { get; } = new();

    /// <summary>The state of the current world of the calling thread.</summary>
    /// <exception cref="InvalidOperationException">No world was created or run on this thread.</exception>
    public static GameWorldState Running =>
        Of(World.Current ?? throw new InvalidOperationException("No world runs on this thread: create or run the game's world before reaching its state."));

    /// <summary>The state of <paramref name="world"/>, created on first use.</summary>
    public static GameWorldState Of(World world) => world.GetOrAddSystem(static owner => new GameWorldState(owner));
}
