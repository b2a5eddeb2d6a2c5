using YearRacer.Engine.Core;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;

namespace YearRacer.Balance;

/// <summary>
/// Watches the game state at the end of every frame and records each run of the campaign. A run still going after
/// <paramref name="limitSeconds"/> of game time is ended as a loss and marked as timed out, so a car that can never
/// reach the end does not hold the campaign for ever. Once every level has been played, the host is asked to stop when
/// the next run starts, so the purchases after the last run are counted too.
/// </summary>
internal sealed class RunRecorder(World world, int levelCount, double limitSeconds) : IEndOfFrameSystem
{
    private readonly List<BalanceRun> _runs = [];
    private GameState _lastState = GameManager.gameState;
    private BalanceRun? _ended;
    private int _level;
    private double _startedAt;
    private float _earnedAtStart;
    private int _boughtAtStart;
    private bool _timedOut;

    /// <summary>The runs recorded so far; the last one is added when the run after it starts.</summary>
    public IReadOnlyList<BalanceRun> Runs => _runs;

    /// <summary>Upgrades bought with the starting money, before the first run started.</summary>
    public int UpgradesBeforeFirstRun { get; private set; }

    /// <inheritdoc/>
    public void EndOfFrame()
    {
        var state = GameManager.gameState;
        if (state == GameState.InGame && _lastState == GameState.InGame && world.Time.Time - _startedAt > limitSeconds)
        {
            _timedOut = true;
            GameManager.EndGame(win: false);
            state = GameManager.gameState;
        }

        if (state == _lastState)
        {
            return;
        }

        switch (state)
        {
            case GameState.InGame when _lastState != GameState.Paused:
                StartRun();
                break;
            case GameState.FinishSuccess or GameState.FinishFailure:
                EndRun(state == GameState.FinishSuccess);
                break;
        }

        _lastState = state;
    }

    private void StartRun()
    {
        var ledger = RunLedger.For(world);
        if (_ended is { } ended)
        {
            _runs.Add(ended with { MoneyEarned = ledger.TotalEarned - _earnedAtStart, UpgradesBought = ledger.UpgradesBought - _boughtAtStart });
            _ended = null;
        }

        if (_runs.Count >= levelCount)
        {
            world.RequestQuit();
            return;
        }

        if (_runs.Count == 0)
        {
            UpgradesBeforeFirstRun = ledger.UpgradesBought;
        }

        _level = LevelManager.LevelIndex;
        _startedAt = world.Time.Time;
        _earnedAtStart = ledger.TotalEarned;
        _boughtAtStart = ledger.UpgradesBought;
        _timedOut = false;
    }

    private void EndRun(bool won) =>
        _ended = new BalanceRun(_level, won, _timedOut, world.Time.Time - _startedAt, 0f, 0);
}
