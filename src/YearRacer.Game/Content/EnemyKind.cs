using System.Globalization;
using YearRacer.Engine.Core;
using YearRacer.Game.Content.Characters;

namespace YearRacer.Game.Content;

/// <summary>
/// An enemy standing on the road: <c>health</c> (hits it takes, above 0), <c>damage</c> (model years the car loses
/// when it runs into it, default 1), optional sliding when shot (<c>moveOnHit</c>) or when the car comes near
/// (<c>moveOnPlayerCollide</c>), each with the mover's own fields, and <c>skinByYear</c> (default true: it dresses
/// in the era of the car's year step).
/// </summary>
public static class EnemyKind
{
    public const string Name = "Enemy";

    public static TrackObjectKind Create() => new(Name, "Enemy", ["health", "damage", .. SlidingMoverFields.Names, "skinByYear"], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        var healthValue = entry.Property("health");
        float health = healthValue.Float();
        if (health <= 0f)
        {
            throw healthValue.Fail($"must be greater than 0, found {health.ToString(CultureInfo.InvariantCulture)}");
        }

        int damage = 1;
        if (entry.TryProperty("damage", out var damageValue))
        {
            damage = damageValue.Int();
            if (damage < 0)
            {
                throw damageValue.Fail($"must be 0 or more model years, found {damage.ToString(CultureInfo.InvariantCulture)}");
            }
        }

        bool skinByYear = !entry.TryProperty("skinByYear", out var skinValue) || skinValue.Bool();
        var movers = SlidingMoverFields.Read(entry);
        return (levelRoot, placement) =>
        {
            var root = placement.Create(levelRoot);
            EnemyBuilder.Build(root, health, damage, skinByYear);
            movers(root);
        };
    }
}
