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
        if (GameManager.gameState != GameState.InGame || PlayerController.Instance is not { } car)
        {
            return;
        }

        int index = car.shapeShift.checkCarIndex;
        if (car != _car)
        {
            _car = car;
        }
        else if (index != _modelIndex)
        {
            ModelChanges++;
        }

        _modelIndex = index;
        MaxYear = int.Max(MaxYear, car.year);
    }
}
