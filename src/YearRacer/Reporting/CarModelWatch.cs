using YearRacer.Engine.Core;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;

namespace YearRacer.Reporting;

/// <summary>Watches the car in play at the end of every frame: how often it changed model and the highest year it reached.</summary>
internal sealed class CarModelWatch : IEndOfFrameSystem
{
    private PlayerController? _car;
    private int _modelIndex;

    /// <summary>Model changes made during play (a new level's first model does not count).</summary>
    public int ModelChanges { get; private set; }

    /// <summary>The highest model year a car reached in play, or 0 before any play.</summary>
    public int MaxYear { get; private set; }

    /// <inheritdoc/>
    public void EndOfFrame()
    {
        if (PlayerController.Instance is not { } car)
        {
            return;
        }

        // The model is followed outside play too, so a change bought in the menu is not counted at the next start.
        int index = car.shapeShift.checkCarIndex;
        bool inPlay = GameManager.gameState == GameState.InGame;
        if (inPlay && car == _car && index != _modelIndex)
        {
            ModelChanges++;
        }

        _car = car;
        _modelIndex = index;
        if (inPlay)
        {
            MaxYear = int.Max(MaxYear, car.year);
        }
    }
}
