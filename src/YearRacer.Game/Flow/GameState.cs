namespace YearRacer.Game.Flow;

/// <summary>The phases of the game scene; the current one is <see cref="GameManager.gameState"/>.</summary>
public enum GameState
{
    Loading = 0,
    Menu = 1,
    InGame = 2,
    FinishSuccess = 3,
    FinishFailure = 4,
    Paused = 5,
}
