using YearRacer.Game.Track;

namespace YearRacer.Autoplay;

/// <summary>Year gates: a lane through an open door is worth the door's years, so the car takes the open door that gives most.</summary>
internal sealed class YearGateLaneScore : TrackObjectLaneScore<StarYearDoors>
{
    private const float DoorHalfWidth = 1.25f;
    // Well inside the door, so the car surely passes through it.
    private const float InsideMargin = -0.6f;
    private const float WorthPerYear = 4f;

    protected override float LookAhead => 40f;

    protected override float Worth(StarYearDoors item, float laneX, float distance, in CarView car)
    {
        float best = 0f;
        foreach (var door in item.doorList)
        {
            if (door.doorColl.IsOpen && Meets(Sideways(door.doorColl, laneX), DoorHalfWidth, InsideMargin))
            {
                best = float.Max(best, WorthPerYear * door.year);
            }
        }

        return best;
    }
}
