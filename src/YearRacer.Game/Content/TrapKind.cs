using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Game.Content.Props;
using YearRacer.Game.Foundation;
using YearRacer.Game.Track;

namespace YearRacer.Game.Content;

/// <summary>
/// A blade trap standing on the road: a solid box the car runs into (<c>damage</c> model years a hit, default 1),
/// blades spinning about the world axes flagged by <c>X</c>, <c>Y</c> and <c>Z</c> (default: about <c>Y</c> only) and a
/// burst for when a year gate breaks it. It may slide across the road once shot (<c>moveOnHit</c>) or once the car
/// comes near (<c>moveOnPlayerCollide</c>), and it may carry ambient movers.
/// </summary>
public static class TrapKind
{
    public const string Name = "Trap";

    private static readonly BurstLook Debris = new(40, 0.8f, 3f, 8f, 180f, 0.35f, 0.05f, "#c7ccd6", "#ffc21a") { Gravity = 12f };

    public static TrackObjectKind Create() => new(Name, Name, ["damage", "X", "Y", "Z", .. SlidingMoverFields.Names, .. AmbientMoverFields.Names], Read);

    private static Action<Transform, TrackObjectPlacement> Read(JsonCursor entry)
    {
        int damage = entry.TryProperty("damage", out var damageValue) ? damageValue.Int() : 1;
        if (damage < 0)
        {
            throw damageValue.Fail($"must be 0 or more, found {damage}");
        }

        bool x = entry.BoolOr("X", false);
        bool y = entry.BoolOr("Y", true);
        bool z = entry.BoolOr("Z", false);
        var sliding = SlidingMoverFields.Read(entry);
        var movers = AmbientMoverFields.Read(entry);
        return (levelRoot, placement) =>
        {
            var trap = Build(placement.Create(levelRoot), damage);
            (trap.X, trap.Y, trap.Z) = (x, y, z);
            sliding(trap.SceneObject);
            movers(trap.SceneObject);
        };
    }

    private static Trap Build(SceneObject root, int damage)
    {
        root.Layer = TagsAndLayers.ObstacleLayer;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(TrapLook.Reach * 2f, 1.2f, TrapLook.Reach * 2f);
        box.Center = new Vector3(0f, 0.6f, 0f);
        var trap = root.AddComponent<Trap>();
        trap.damage = damage;
        trap.mesh = TrapLook.AddBody(root);
        trap.thingsToRotateList.Add(TrapLook.AddBlades(trap.mesh));
        trap.destroyParticles = Debris.AddTo(root, new Vector3(0f, TrapLook.BladeHeight, 0f));
        return trap;
    }
}
