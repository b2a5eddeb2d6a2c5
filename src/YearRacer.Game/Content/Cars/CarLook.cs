using YearRacer.Engine.Maths;
using YearRacer.Game.Player;

namespace YearRacer.Game.Content.Cars;

/// <summary>What tells one car model from another: its colours, its size, the projectile it fires and the body it has.</summary>
/// <param name="Silhouette">Makes the pieces of the model's body and cabin (once per model); wheels, muzzles and the rest are common.</param>
public sealed record CarLook(string Id, Color Body, Color Cabin, float Length, PlayerShoot.BulletKey Projectile, Func<CarLook, CarBodyPart[]> Silhouette);
