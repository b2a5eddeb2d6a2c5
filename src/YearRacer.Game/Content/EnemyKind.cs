using System.Globalization;
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.Content.Characters;
using YearRacer.Game.Track;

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

    private static readonly string[] HitFields = ["moveDirection", "speed"];
    private static readonly string[] ApproachFields = ["moveDirection", "speed", "offset", "size"];

    public static TrackObjectKind Create() => new(Name, "Enemy", ["health", "damage", "moveOnHit", "moveOnPlayerCollide", "skinByYear"], Read);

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
        var onHit = entry.TryProperty("moveOnHit", out var hitValue) ? ReadSlide(hitValue, HitFields) : null;
        var onApproach = entry.TryProperty("moveOnPlayerCollide", out var approachValue) ? ReadSlide(approachValue, ApproachFields) : null;
        return (levelRoot, placement) =>
        {
            var root = placement.Create(levelRoot);
            EnemyBuilder.Build(root, health, damage, skinByYear);
            onHit?.AddOnHit(root);
            onApproach?.AddOnApproach(root);
        };
    }

    private static Slide ReadSlide(JsonCursor value, string[] fields)
    {
        value.AllowOnly(fields);
        var slide = new Slide(value.Property("moveDirection").Vector3(), 5f, null, null);
        if (value.TryProperty("speed", out var speed))
        {
            slide = slide with { Speed = speed.Float(minimum: 0f) };
        }

        if (value.TryProperty("offset", out var offset))
        {
            slide = slide with { Offset = offset.Vector3() };
        }

        if (value.TryProperty("size", out var size))
        {
            var box = size.Vector3();
            slide = box.X > 0f && box.Y > 0f && box.Z > 0f ? slide with { Size = box } : throw size.Fail("every side of the approach box must be greater than 0");
        }

        return slide;
    }

    private sealed record Slide(Vector3 Direction, float Speed, Vector3? Offset, Vector3? Size)
    {
        public void AddOnHit(SceneObject root)
        {
            var mover = root.AddComponent<MoveOnHit>();
            (mover.moveDirection, mover.speed) = (Direction, Speed);
        }

        public void AddOnApproach(SceneObject root)
        {
            var mover = root.AddComponent<MoveOnPlayerCollide>();
            (mover.moveDirection, mover.speed) = (Direction, Speed);
            mover.offset = Offset ?? mover.offset;
            mover.size = Size ?? mover.size;
        }
    }
}
