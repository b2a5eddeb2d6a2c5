using YearRacer.Game.Economy;
using YearRacer.Game.Foundation;
using YearRacer.Game.Player;

namespace YearRacer.Game.Flow;

/// <summary>
/// The one place that puts the game's process-wide state back to what a fresh launch has: the game state and its
/// events, pause state, the level statics, the configuration in force, the upgrade registry, the wallet, the pools,
/// the input outputs and the camera found last. A hard restart does not call this (static state outlives scene
/// reloads); tests call it before building a new world, and a new kind of static state is added here.
/// </summary>
public static class FreshLaunch
{
    /// <summary>Resets every static of the game.</summary>
    public static void Reset()
    {
        GameManager.ResetStatics();
        GameManagerHelpers.ResetStatics();
        LevelManager.ResetStatics();
        GameConfigs.Instance = null;
        UpgradesController.ResetStatics();
        PlayerStats.ResetStatics();
        ObjectPooler.ResetStatics();
        InputHandler.ResetStatics();
        CameraManager.ResetStatics();
    }
}
