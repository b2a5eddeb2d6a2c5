using YearRacer.Game.Content;
using YearRacer.Game.Track;

namespace YearRacer.Autoplay;

/// <summary>
/// Stat gates: the nearest standing gates ahead, each worth the percentage it will have when the car reaches it, after
/// the shots it takes on the way if the lane keeps the car's guns in line with it (a barricade first swallows the
/// shots that break it). Fire rate counts most; range counts for less. A lane through a gate that hurts scores below
/// one that meets no gate, and keeps clear of it by a margin, while a gate that helps counts only when surely met.
/// </summary>
internal sealed class GateLaneScore : StandingLaneScore<Door>
{
    private const float RangeWeight = 0.6f;
    private const float SameWaveDepth = 4f;
    private const float ClearanceMargin = 0.3f;
    // The guns sit up to 0.4 either side of the car's centre.
    private const float InLineHalfWidth = (GateModel.Width / 2f) - 0.5f;

    /// <summary>When true the gates are misread: each is taken for the number it shows now, as if no shot on the way changed it.</summary>
    public bool AtFaceValue { get; set; }

    public override float Score(float laneX, in CarView car)
    {
        float nearest = NearestAhead(car);
        float score = 0f;
        foreach (var gate in Objects)
        {
            var position = gate.Transform.Position;
            float distance = position.Z - car.Z;
            if (!gate.IsStanding || distance <= 0f || distance > nearest + SameWaveDepth)
            {
                continue;
            }

            float sideways = float.Abs(position.X - laneX);
            float worth = AtFaceValue ? gate.value : WorthOnArrival(gate, sideways < InLineHalfWidth ? car.HitsBefore(distance) : 0f);
            float reach = (GateModel.Width / 2f) + CarView.HalfWidth + (worth < 0f ? ClearanceMargin : -ClearanceMargin);
            if (sideways < reach)
            {
                score += gate.doorType == Door.DoorTypes.FireRateDoor ? worth : worth * RangeWeight;
            }
        }

        return score;
    }

    protected override bool IsStanding(Door item) => item.IsStanding;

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
