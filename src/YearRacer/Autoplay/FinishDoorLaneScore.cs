using YearRacer.Game.Track;

namespace YearRacer.Autoplay;

/// <summary>
/// Finish doors: a lane costs the health of the standing doors it runs into, the nearest row counting most, so the car
/// lines up with the weakest door of the row in front of it and stays in line with it.
/// </summary>
internal sealed class FinishDoorLaneScore : StandingLaneScore<FinishDoor>
{
    private const float DoorHalfWidth = 0.75f;
    private const float HealthWeight = 10f;
    private const float LaterRowWeight = 0.2f;

    public override float Score(float laneX, in CarView car)
    {
        float nearest = NearestAhead(car);
        float score = 0f;
        foreach (var door in Objects)
        {
            var position = door.Transform.Position;
            float distance = position.Z - car.Z;
            if (!door.IsStanding || distance <= 0f || float.Abs(position.X - laneX) >= DoorHalfWidth + CarView.HalfWidth)
            {
                continue;
            }

            float weight = distance <= nearest + 0.5f ? HealthWeight : HealthWeight * LaterRowWeight;
            score -= door.Health * weight;
        }

        return score;
    }

    protected override bool IsStanding(FinishDoor item) => item.IsStanding;
}
