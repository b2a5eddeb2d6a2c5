using YearRacer.Game.Track;

namespace YearRacer.Autoplay;

/// <summary>Money pickups: a lane that touches one not yet taken is worth a little, the nearer the more.</summary>
internal sealed class MoneyLaneScore : TrackObjectLaneScore<Money>
{
    private const float HalfWidth = 0.6f;
    private const float PickupWorth = 8f;

    protected override float LookAhead => 20f;

    protected override float Worth(Money item, float laneX, float distance, in CarView car) =>
        item.coll is { Enabled: true } && Meets(Sideways(item, laneX), HalfWidth) ? PickupWorth * Nearness(distance) : 0f;
}
