using YearRacer.Engine.Core;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Player;

/// <summary>The car's model switcher: follows the car's year through the configured car models.</summary>
public sealed class CarShapeShift : Component
{
    /// <summary>The car models by year, taken from the configuration in force at <see cref="Init"/>.</summary>
    public List<GameConfigs.CarModelChanges> carYearList = [];

    /// <summary>Index of the car model entry announced last; read by the car progress widget.</summary>
    public int checkCarIndex;

    /// <summary>Takes the car list while the level initialises; the model swaps come with the shape-shift rules.</summary>
    public void Init() => carYearList = GameManager.Instance!.gameConfigs.carYearList;
}
