using YearRacer.Engine.Core;
using YearRacer.Game.Track;

namespace YearRacer.Autoplay;

/// <summary>
/// Finish doors: a lane costs the health of the standing doors it runs into, the nearest row counting most, so the car
/// lines up with the weakest door of the row in front of it and stays in line with it.
/// </summary>
internal sealed class FinishDoorLaneScore : ILaneScore
{
    private const float DoorHalfWidth = 0.75f;
    private const float HealthWeight = 10f;
    private const float LaterRowWeight = 0.2f;

    private readonly List<FinishDoor> _doors = [];

    public void Collect(SceneObject level)
    {
        _doors.Clear();
        level.GetComponentsInChildren(_doors);
    }

    public float Score(float laneX, in CarView car)
    {
        float nearest = NearestRowAhead(car);
        float score = 0f;
        foreach (var door in _doors)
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

    private float NearestRowAhead(in CarView car)
    {
        float nearest = float.MaxValue;
        foreach (var door in _doors)
        {
            float distance = door.Transform.Position.Z - car.Z;
            if (door.IsStanding && distance > 0f && distance < nearest)
            {
                nearest = distance;
            }
        }

        return nearest;
    }
}
