using YearRacer.Engine.Maths;
using YearRacer.Game.Player;

namespace YearRacer.Game.Content.Cars;

/// <summary>What tells one car model from another: its colours, its size and the projectile it fires.</summary>
public sealed record CarLook(string Id, Color Body, Color Cabin, float Length, PlayerShoot.BulletKey Projectile);
