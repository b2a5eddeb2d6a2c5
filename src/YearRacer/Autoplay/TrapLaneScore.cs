using YearRacer.Engine.Physics;
using YearRacer.Game.Track;

namespace YearRacer.Autoplay;

/// <summary>
/// Traps: shots do not hurt them and driving into one throws the car back, so a lane that runs into a trap costs more
/// than any gate is worth, the nearer the trap the more; a trap that has let a spinning car through is ignored.
/// </summary>
internal sealed class TrapLaneScore : TrackObjectLaneScore<Trap>
{
    private const float DefaultHalfWidth = 1.2f;
    private const float BaseCost = 60f;
    private const float CostPerYear = 20f;
    private const float ClearanceMargin = 0.35f;

    protected override float Worth(Trap item, float laneX, float distance, in CarView car)
    {
        if (item.GetComponent<Collider>() is { Enabled: false } || !Meets(Sideways(item, laneX), HalfWidthOf(item, DefaultHalfWidth), ClearanceMargin))
        {
            return 0f;
        }

        return -(BaseCost + (CostPerYear * item.damage)) * Nearness(distance);
    }
}
