using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Foundation;
using YearRacer.Game.Player;

namespace YearRacer.Game.Content;

/// <summary>
/// The pool templates in the game's resources: the hit effect, the enemies' blood and one projectile kind per car era. Projectile pools
/// hold what two fire points at 10 volleys a second keep in the air over a long range, and grow if ever short.
/// </summary>
public static class PoolTemplates
{
    private const int ProjectileAmount = 80;

    /// <summary>Adds every pool template to the resources of <paramref name="world"/>.</summary>
    public static void Register(World world)
    {
        var resources = ResourceRegistry.Of(world);
        resources.Add(DamageParticle);
        resources.Add(BloodParticle);
        resources.Add(RockBullet);
        resources.Add(ArrowBullet);
        resources.Add(BulletBullet);
        resources.Add(RocketBullet);
    }

    private static readonly BurstLook HitLook = new(14, 0.45f, 2f, 5f, 180f, 0.25f, 0.05f, "#ffd25a", "#ff4d1a") { Gravity = 6f };

    private static readonly Template DamageParticle = new("DamageParticle", root =>
    {
        var effect = HitLook.AddTo(root);
        root.AddComponent<PooledEffect>();
        Describe(root, effect, "DamageParticle", 24, ExpandType.UseLast);
    });

    private static readonly BurstLook BloodLook = new(18, 0.6f, 1.5f, 4.5f, 65f, 0.2f, 0.06f, "#d0201c", "#5c0606") { Gravity = 11f };

    // Enough for every enemy of a busy stretch bleeding at once; the oldest burst is taken again rather than a new one made.
    private static readonly Template BloodParticle = new("BloodParticle", root =>
    {
        var effect = BloodLook.AddTo(root);
        root.AddComponent<PooledEffect>();
        Describe(root, effect, Track.Enemy.BloodParticleTag, 16, ExpandType.UseLast);
    });

    // Pointing along z: cylinders, cones and capsules are built along y.
    private static readonly Vector3 AlongZ = new(90f, 0f, 0f);

    private static readonly Template RockBullet = Projectile("RockBullet", 18f, 0.22f,
        Part(MeshBuilder.Sphere(0.2f, 10, 7), "#8d8f94", Vector3.Zero, Vector3.Zero));

    private static readonly Template ArrowBullet = Projectile("ArrowBullet", 24f, 0.15f,
        Part(MeshBuilder.Cylinder(0.03f, 0.8f, 6), "#9c6b3c", AlongZ, Vector3.Zero),
        Part(MeshBuilder.Cone(0.07f, 0.18f, 6), "#c8ccd4", AlongZ, new Vector3(0f, 0f, 0.45f)));

    private static readonly Template BulletBullet = Projectile("BulletBullet", 30f, 0.14f,
        Part(MeshBuilder.Capsule(0.07f, 0.3f, 8, 3), "#d9a441", AlongZ, Vector3.Zero));

    private static readonly Template RocketBullet = Projectile("RocketBullet", 22f, 0.2f,
        Part(MeshBuilder.Cylinder(0.09f, 0.5f, 10), "#e7e9ee", AlongZ, Vector3.Zero),
        Part(MeshBuilder.Cone(0.09f, 0.2f, 10), "#d33a2c", AlongZ, new Vector3(0f, 0f, 0.35f)),
        Exhaust);

    private static void Exhaust(SceneObject rocket)
    {
        var exhaust = rocket.World.CreateObject("Exhaust", rocket.Transform);
        exhaust.Transform.LocalPosition = new Vector3(0f, 0f, -0.3f);
        var trail = exhaust.AddComponent<TrailRenderer>();
        trail.Width = 0.16f;
        trail.Lifetime = 0.25f;
        trail.MinVertexDistance = 0.1f;
        trail.Alignment = TrailAlignment.FacingCamera;
        trail.StartColor = Color.FromHex("#ffb347");
        trail.EndColor = Color.FromHex("#ff5a1f").WithAlpha(0f);
    }

    private static Template Projectile(string tag, float speed, float radius, params Action<SceneObject>[] looks) => new(tag + "Template", root =>
    {
        root.Layer = TagsAndLayers.BulletLayer;
        var bullet = root.AddComponent<Bullet>();
        bullet.speed = speed;
        var volume = root.AddComponent<SphereCollider>();
        volume.IsTrigger = true;
        volume.Radius = radius;
        foreach (var look in looks)
        {
            look(root);
        }
        Describe(root, bullet, tag, ProjectileAmount, ExpandType.Expand);
    });

    // One mesh and one material per projectile kind, shared by every copy, so the copies draw as one batch.
    private static Action<SceneObject> Part(Mesh mesh, string color, Vector3 euler, Vector3 offset)
    {
        var material = new Material(mesh.Name, Color.FromHex(color));
        return projectile =>
        {
            var part = projectile.World.CreateObject("Look", projectile.Transform);
            part.Transform.LocalEulerAngles = euler;
            part.Transform.LocalPosition = offset;
            var renderer = part.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SetMaterials(material);
        };
    }

    private static void Describe(SceneObject root, Component pooled, string tag, int amount, ExpandType rule)
    {
        var description = root.AddComponent<PoolObject>();
        description.poolTag = tag;
        description.objectToPool = pooled;
        description.amountToPool = amount;
        description.expandType = rule;
    }
}
