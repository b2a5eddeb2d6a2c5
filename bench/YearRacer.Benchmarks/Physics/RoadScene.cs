using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;

namespace YearRacer.Benchmarks.Physics;

/// <summary>
/// A road along +z with road pieces, solid obstacles and trigger gates standing on it, and projectiles (small trigger
/// spheres) flying forward that start again at the near end when they reach the far end, as pooled projectiles do.
/// Idle colliders, when asked for, stand still off the road on both sides (scenery, parked objects).
/// </summary>
internal sealed class RoadScene
{
    public const float StepSeconds = 0.02f;
    private const float ProjectileSpeed = 30f;
    private const float RoadPieceLength = 60f;
    private readonly Transform[] _projectiles;
    private readonly float _length;

    public RoadScene(int staticColliders, int projectiles, float length, int idleColliders = 0)
    {
        _length = length;
        World = new World(seed: 3);
        Physics = PhysicsWorld.Of(World);
        var random = new Random(11);
        int pieces = Math.Max(1, (int)(length / RoadPieceLength));
        for (int i = 0; i < pieces; i++)
        {
            var road = World.CreateObject("Road").AddComponent<BoxCollider>();
            road.Size = new Vector3(8f, 1f, RoadPieceLength);
            road.Transform.Position = new Vector3(0f, -0.5f, (i + 0.5f) * RoadPieceLength);
        }

        for (int i = pieces; i < staticColliders; i++)
        {
            var sceneObject = World.CreateObject(i % 3 == 0 ? "Gate" : "Obstacle");
            var box = sceneObject.AddComponent<BoxCollider>();
            box.Size = new Vector3(0.5f + random.NextSingle(), 1f + random.NextSingle(), 0.3f + random.NextSingle());
            box.IsTrigger = i % 3 == 0;
            box.Transform.Position = new Vector3((random.NextSingle() * 6f) - 3f, 0.6f + random.NextSingle(), (i - pieces + random.NextSingle()) * length / (staticColliders - pieces));
            sceneObject.AddComponent<ContactCounter>();
        }

        AddIdle(World, idleColliders, length, random);
        _projectiles = new Transform[projectiles];
        for (int i = 0; i < projectiles; i++)
        {
            var sceneObject = World.CreateObject("Bullet");
            var sphere = sceneObject.AddComponent<SphereCollider>();
            sphere.Radius = 0.15f;
            sphere.IsTrigger = true;
            sphere.Transform.Position = new Vector3((random.NextSingle() * 6f) - 3f, 1f, (i + random.NextSingle()) * length / projectiles);
            sceneObject.AddComponent<ContactCounter>();
            _projectiles[i] = sphere.Transform;
        }

        // Settle: every collider joined, contacts and dictionaries at their working size.
        Step(200);
    }

    public World World { get; }

    /// <summary>The colliders that move every step: the projectiles.</summary>
    public int Movers => _projectiles.Length;

    /// <summary>
    /// <paramref name="colliders"/> colliders, 13 % of them projectiles, at the density of the 2,000-collider, 600-unit
    /// level scene, so the road grows with the count.
    /// </summary>
    public static RoadScene Grown(int colliders)
    {
        int projectiles = colliders * 300 / 2300;
        return new RoadScene(colliders - projectiles, projectiles, length: colliders * 600f / 2300f);
    }

    /// <summary>Solid boxes standing still beside the road, 15 to 60 units out on either side, along <paramref name="length"/>.</summary>
    public static void AddIdle(World world, int count, float length, Random random)
    {
        for (int i = 0; i < count; i++)
        {
            var box = world.CreateObject("Idle").AddComponent<BoxCollider>();
            box.Size = new Vector3(1f + random.NextSingle(), 1f + random.NextSingle(), 1f + random.NextSingle());
            float side = i % 2 == 0 ? 1f : -1f;
            box.Transform.Position = new Vector3(side * (15f + (random.NextSingle() * 45f)), 0.5f, random.NextSingle() * length);
        }
    }

    public PhysicsWorld Physics { get; }

    /// <summary>The projectiles' flight, then one physics step.</summary>
    public void Step()
    {
        float advance = ProjectileSpeed * StepSeconds;
        foreach (var projectile in _projectiles)
        {
            var position = projectile.Position;
            position.Z = position.Z + advance > _length ? 0f : position.Z + advance;
            projectile.Position = position;
        }

        Physics.FixedStep(StepSeconds);
    }

    /// <summary><paramref name="steps"/> steps in a row.</summary>
    public void Step(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            Step();
        }
    }
}
