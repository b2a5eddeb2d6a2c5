using YearRacer.Engine.Services;
using YearRacer.Game.Economy;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Flow;

public sealed partial class GameManager
{
    /// <summary>Starts a run; unguarded, so a second call repeats every step.</summary>
    public static void StartGame()
    {
        Instance!.gameplayController.StartGameplay();
        RunLedger.For(Instance.World).StartRun();
        ChangeGameState(GameState.InGame);
        Flow.OnGameStarted?.Invoke();
        GameServices.Haptics.Play(HapticPreset.MediumImpact);
        GameServices.Sdk.LevelStarted(LevelManager.GameLevelIndex);
    }

    /// <summary>Ends the run once; a second end of the same run is ignored without a trace.</summary>
    public static void EndGame(bool win)
    {
        if (IsGameFinished)
        {
            return;
        }

        ChangeGameState(win ? GameState.FinishSuccess : GameState.FinishFailure);
        // The number reported is the one the run started with, taken before the index moves on.
        int playedLevel = LevelManager.GameLevelIndex;
        // A failure advances too: after either outcome the player goes on to the next level.
        LevelManager.LevelIndex++;
        if (win)
        {
            GameServices.Sdk.LevelCompleted(playedLevel);
        }
        else
        {
            GameServices.Sdk.LevelFailed(playedLevel);
        }

        Flow.OnGameEnded?.Invoke();
        GameServices.Haptics.Play(HapticPreset.MediumImpact);
    }

    /// <summary>Replaces the level by the one at the saved index and goes back to Loading.</summary>
    public void LoadNextLevel() => ReplaceLevel();

    /// <summary>The same as <see cref="LoadNextLevel"/>: during a run the saved index has not moved, so the level repeats.</summary>
    public void RestartLevel() => ReplaceLevel();

    /// <summary>Buys the next level of <paramref name="upgradeItem"/> when the wallet covers its price.</summary>
    public bool TryUpgradeItem(UpgradeItemBase upgradeItem)
    {
        float price = upgradeItem.Price;
        if (PlayerStats.Money < price)
        {
            return false;
        }

        PlayerStats.Money -= price;
        upgradeItem.ApplyUpgradeOneLevel();
        RunLedger.For(World).CountPurchase();
        GameServices.Haptics.Play(HapticPreset.MediumImpact);
        return true;
    }

    /// <summary>Erases every saved key (progress and settings), then restarts from the start-up scene.</summary>
    public void ResetSaveData()
    {
        GameServices.Store.DeleteAll();
        HardRestart();
    }

    /// <summary>Loads the scene before this one in the scene order: the start-up scene, which comes back here.</summary>
    public void HardRestart() => World.LoadScene(World.ActiveSceneIndex - 1);

    private void ReplaceLevel()
    {
        // The level about to be destroyed added these; the new level's objects add their own while it is set up.
        var flow = GameWorldState.Of(World).Flow;
        flow.OnGameEnded = null;
        flow.OnGameStarted = null;
        PrepareGameplay();
    }
}
