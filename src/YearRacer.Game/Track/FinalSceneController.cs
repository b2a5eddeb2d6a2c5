using YearRacer.Game.Flow;

namespace YearRacer.Game.Track;

/// <summary>Turns the car's arrival at the end of the level into a single win.</summary>
public sealed class FinalSceneController : Singleton<FinalSceneController>
{
    /// <summary>Set by the first arrival; stays set for the life of the level.</summary>
    public bool finalIsStarted;

    /// <summary>The first call wins the level; later calls do nothing.</summary>
    public void StartFinalScene()
    {
        if (finalIsStarted)
        {
            return;
        }

        finalIsStarted = true;
        GameManager.EndGame(true);
    }
}
