using YearRacer.Game.Track;

namespace YearRacer.Autoplay;

/// <summary>
/// Enemies: one the car's guns can kill before the car gets there is worth lining up with (it pays); one they cannot
/// is a lane to keep clear of, since running into it costs years.
/// </summary>
internal sealed class EnemyLaneScore : TrackObjectLaneScore<Enemy>
{
    private const float HalfWidth = 0.5f;
    // Both guns, 0.4 either side of the car's centre, hit a body 1 wide when the car is this close to its line.
    private const float InLineHalfWidth = 0.15f;
    private const float KillWorth = 15f;
    private const float BaseCost = 40f;
    private const float CostPerYear = 20f;
    private const float ClearanceMargin = 0.3f;

    protected override float Worth(Enemy item, float laneX, float distance, in CarView car)
    {
        if (!item.IsAliveEnemy)
        {
            return 0f;
        }

        float sideways = Sideways(item, laneX);
        if (sideways < InLineHalfWidth && item.ShotsToKill <= car.ShotsBefore(distance))
        {
            return KillWorth;
        }

        return Meets(sideways, HalfWidth, ClearanceMargin) ? -(BaseCost + (CostPerYear * item.damage)) * Nearness(distance) : 0f;
    }
}
