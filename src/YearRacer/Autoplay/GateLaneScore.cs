using YearRacer.Engine.Core;
using YearRacer.Game.Content;
using YearRacer.Game.Track;

namespace YearRacer.Autoplay;

/// <summary>
/// Stat gates: the nearest standing gates ahead, each worth the percentage it will have when the car reaches it after
/// the shots it takes on the way (a barricade first swallows the shots that break it). Fire rate counts most; range
/// counts for less. A lane through a gate that hurts scores below one that meets no gate.
/// </summary>
internal sealed class GateLaneScore : ILaneScore
{
    private const float RangeWeight = 0.6f;
    private const float SameWaveDepth = 4f;

    private readonly List<Door> _gates = [];

    public void Collect(SceneObject level)
    {
        _gates.Clear();
        level.GetComponentsInChildren(_gates);
    }

    public float Score(float laneX, in CarView car)
    {
        float nearest = NearestAhead(car);
        float score = 0f;
        foreach (var gate in _gates)
        {
            var position = gate.Transform.Position;
            float distance = position.Z - car.Z;
            if (!gate.IsStanding || distance <= 0f || distance > nearest + SameWaveDepth
                || float.Abs(position.X - laneX) >= (GateModel.Width / 2f) + CarView.HalfWidth)
            {
                continue;
            }

            float worth = WorthOnArrival(gate, car.HitsBefore(distance));
            score += gate.doorType == Door.DoorTypes.FireRateDoor ? worth : worth * RangeWeight;
        }

        return score;
    }

    private float NearestAhead(in CarView car)
    {
        float nearest = float.MaxValue;
        foreach (var gate in _gates)
        {
            float distance = gate.Transform.Position.Z - car.Z;
            if (gate.IsStanding && distance > 0f && distance < nearest)
            {
                nearest = distance;
            }
        }

        return nearest;
    }

    // A barricade that the shots on the way cannot break leaves the gate giving nothing.
    private static float WorthOnArrival(Door gate, float hits)
    {
        if (gate.isBaricated)
        {
            float breakingHits = float.Ceiling(gate.CurrentBaricadeHealth / gate.increment);
            hits -= breakingHits;
            if (hits < 0f)
            {
                return 0f;
            }
        }

        return gate.value + (gate.increment * float.Floor(hits));
    }
}
