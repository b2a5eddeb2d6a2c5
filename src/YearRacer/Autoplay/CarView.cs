using YearRacer.Game.Player;

namespace YearRacer.Autoplay;

/// <summary>What the built-in player knows of the car when it weighs the road ahead: where it is and how it shoots.</summary>
/// <param name="X">Sideways position (world x).</param>
/// <param name="Z">Position along the road (world z).</param>
/// <param name="Speed">Forward speed in units per second, at least a little above 0.</param>
/// <param name="FireRate">Volleys per second.</param>
/// <param name="Range">How far its projectiles fly.</param>
/// <param name="BoundX">Half-width of the band it may steer in, around the road's centre.</param>
/// <param name="FirePoints">Projectiles per volley.</param>
internal readonly record struct CarView(float X, float Z, float Speed, float FireRate, float Range, float BoundX, int FirePoints = 1)
{
    /// <summary>Half the width of the car's trigger volume: a track object closer than this sideways (plus its own half-width) is met.</summary>
    public const float HalfWidth = 0.7f;

    /// <summary>The car as it is now.</summary>
    public static CarView Of(PlayerController car) => new(
        car.Transform.Position.X,
        car.Transform.Position.Z,
        float.Max(car.movement.Speed.Z, 1f),
        car.fireRate,
        car.range,
        car.movement.boundX,
        int.Max(1, car.movement.graphics?.SceneObject.GetComponent<PlayerShoot>()?.firePoint.Length ?? 1));

    /// <summary>How many projectiles an object <paramref name="distance"/> ahead, in line with the car, takes before the car reaches it.</summary>
    public float HitsBefore(float distance) => FireRate * float.Min(distance, Range) / Speed;

    /// <summary>How many projectiles from all its guns an object <paramref name="distance"/> ahead, in line with every gun, takes before the car reaches it.</summary>
    public float ShotsBefore(float distance) => HitsBefore(distance) * FirePoints;
}
