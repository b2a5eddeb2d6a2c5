using YearRacer.Engine.Core;
using YearRacer.Game.Flow;

namespace YearRacer.Autoplay;

/// <summary>
/// Counts runs by watching the game state at the end of every frame (a run starts on entering play and finishes on
/// entering either finish state) and asks the host to stop once <see cref="RunLimit"/> runs have finished.
/// </summary>
internal sealed class RunCounter(World world, int runLimit) : IEndOfFrameSystem
{
    private GameState _lastState = GameManager.gameState;

    /// <summary>Finished runs after which the host stops; 0 = no limit.</summary>
    public int RunLimit { get; } = runLimit;

    /// <summary>Runs that entered play.</summary>
    public int RunsStarted { get; private set; }

    /// <summary>Runs that ended in success.</summary>
    public int RunsWon { get; private set; }

    /// <summary>Runs that ended in failure.</summary>
    public int RunsLost { get; private set; }

    /// <summary>Runs that ended either way.</summary>
    public int RunsFinished => RunsWon + RunsLost;

    /// <inheritdoc/>
    public void EndOfFrame()
    {
        var state = GameManager.gameState;
        if (state != _lastState)
        {
            switch (state)
            {
                case GameState.InGame when _lastState != GameState.Paused:
                    RunsStarted++;
                    break;
                case GameState.FinishSuccess:
                    RunsWon++;
                    break;
                case GameState.FinishFailure:
                    RunsLost++;
                    break;
            }

            _lastState = state;
        }

        if (RunLimit > 0 && RunsFinished >= RunLimit)
        {
            world.RequestQuit();
        }
    }
}
