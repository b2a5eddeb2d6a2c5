using YearRacer.Game.Track;

namespace YearRacer.Autoplay;

/// <summary>
/// Finish doors: a lane costs the health of the standing doors it runs into, the nearest row counting most, so the car
/// lines up with the weakest door of the row in front of it and stays in line with it. A door the lane runs into
/// that neither gun is in line with is never shot open from there, so it costs far more: an unsteady hand keeps off
/// the lanes that graze a neighbour.
/// </summary>
internal sealed class FinishDoorLaneScore : StandingLaneScore<FinishDoor>
{
    private const float DoorHalfWidth = 0.75f;
    private const float HealthWeight = 10f;
    private const float LaterRowWeight = 0.2f;
    // The guns sit 0.4 either side of the car's centre; one of them hits a door closer than this sideways.
    private const float InLineReach = DoorHalfWidth + 0.4f;
    private const float GrazeCost = 300f;

    public override float Score(float laneX, in CarView car)
    {
        float nearest = NearestAhead(car);
        float score = 0f;
        foreach (var door in Objects)
        {
            var position = door.Transform.Position;
            float distance = position.Z - car.Z;
            float sideways = float.Abs(position.X - laneX);
            if (!door.IsStanding || distance <= 0f || sideways >= DoorHalfWidth + CarView.HalfWidth)
            {
                continue;
            }

            float cost = (door.Health * HealthWeight) + (sideways >= InLineReach ? GrazeCost : 0f);
            score -= distance <= nearest + 0.5f ? cost : cost * LaterRowWeight;
        }

        return score;
    }

    protected override bool IsStanding(FinishDoor item) => item.IsStanding;
}
