using YearRacer.Game.Track;

namespace YearRacer.Autoplay;

/// <summary>Speed pads: a lane over a brake pad costs (the car crawls), one over a boost pad is worth a little.</summary>
internal sealed class PadLaneScore : TrackObjectLaneScore<Pad>
{
    private const float DefaultHalfWidth = 1.2f;
    private const float BrakeCost = 12f;
    private const float BoostWorth = 3f;

    protected override float LookAhead => 20f;

    protected override float Worth(Pad item, float laneX, float distance, in CarView car)
    {
        if (!Meets(Sideways(item, laneX), HalfWidthOf(item, DefaultHalfWidth)))
        {
            return 0f;
        }

        return (item.padType == PadType.Decelerate ? -BrakeCost : BoostWorth) * Nearness(distance);
    }
}
