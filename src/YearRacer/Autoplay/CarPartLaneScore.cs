using YearRacer.Game.Track;

namespace YearRacer.Autoplay;

/// <summary>
/// Car parts: the count the guns can add to a part in line before the car gets there, up to the part's maximum; a
/// fuller part brings the year gate down the lane nearer to opening a door.
/// </summary>
internal sealed class CarPartLaneScore : TrackObjectLaneScore<CarPart>
{
    private const float InLineHalfWidth = 0.5f;
    private const float WorthPerPart = 2f;

    protected override float Worth(CarPart item, float laneX, float distance, in CarView car)
    {
        if (item.IsLeaving || Sideways(item, laneX) >= InLineHalfWidth)
        {
            return 0f;
        }

        float added = float.Min(item.increment * float.Floor(car.ShotsBefore(distance)), item.maxParts - item.partsNumber);
        return WorthPerPart * added;
    }
}
