/*
 * Launches one pooled projectile from the origin along z and follows it through simulated physics
 * until it expires, hits something or passes it. The constructor registers templates for the
 * projectile and the hit effect and then adds the pooler that serves them. Launch takes the
 * projectile out and arms it, and Obstacle and the nested Shootable supply things to meet on the
 * way. ObjectPooler is reached through static members, so each test depends on the pooler its own
 * constructor made.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Game.Foundation;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Player;

public sealed class BulletTests
{
    private readonly HeadlessWorld _world = new();

    // One projectile of speed 20 in a pool; the car's range is 40.
    public BulletTests()
    {
        var world = _world.World;
        world.CreateObject("Car").AddComponent<PlayerController>().range = 40f;
        var resources = ResourceRegistry.Of(world);
        resources.Add(new Template("Shot", root =>
        {
            var bullet = root.AddComponent<Bullet>();
            bullet.speed = 20f;
            // A trigger reports what it touches without being stopped by it, which lets the
            // projectile fly on through the wall.
            root.AddComponent<SphereCollider>().IsTrigger = true;
            Describe(root, "RockBullet", bullet);
        }));
        resources.Add(new Template("Spark", root => Describe(root, Bullet.DamageParticleTag, root.AddComponent<Marker>())));
        // The pooler comes last, so both templates are already in the registry when it is created.
        world.CreateObject("Pooler").AddComponent<ObjectPooler>();
    }

    [Fact]
    public void A_projectile_of_speed_20_and_range_40_lives_2_s_of_physics_time_and_is_back_in_its_pool()
    {
        var bullet = Launch();
        double start = _world.World.Time.FixedTime;
        // The loop has no limit of its own: it ends only when the projectile deactivates itself,
        // here after 40 / 20 = 2 s.
        while (bullet.SceneObject.ActiveInHierarchy)
        {
            _world.StepFrame();
        }

        Assert.Equal(2.0, _world.World.Time.FixedTime - start, 2);
        Assert.Equal(40f, bullet.Transform.Position.Z, 1);
        // The pool holds a single projectile, so getting the same one again proves that it was
        // returned.
        Assert.Same(bullet, Launch());
    }

    [Fact]
    public void A_projectile_calls_a_shootable_object_once_shows_the_hit_and_vanishes_but_flies_through_anything_else()
    {
        var wall = Obstacle("Road", new Vector3(0f, 0f, 5f));
        var gate = Obstacle("Gate", new Vector3(0f, 0f, 12f));
        var shootable = gate.AddComponent<Shootable>();
        var bullet = Launch();

        // At speed 20 the projectile is near z 10 after 0.5 s: beyond the wall at 5, short of the
        // gate at 12.
        _world.StepSeconds(0.5);
        Assert.True(bullet.SceneObject.ActiveInHierarchy);
        Assert.True(bullet.Transform.Position.Z > wall.Transform.Position.Z);

        // Another 0.4 s would carry it to z 18, so it must have met the gate by now.
        _world.StepSeconds(0.4);
        Assert.Equal(1, shootable.Shots);
        Assert.False(bullet.SceneObject.ActiveInHierarchy);
        // The effect is looked up in the pool by its tag, and being active there means that it was
        // taken out and shown.
        Assert.Contains(ObjectPooler.poolList[Bullet.DamageParticleTag].poolObjects, spark => spark.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_projectile_hitting_a_collider_whose_shootable_sits_on_the_parent_flies_on()
    {
        var enemy = _world.World.CreateObject("Enemy");
        enemy.Transform.Position = new Vector3(0f, 0f, 12f);
        var shootable = enemy.AddComponent<Shootable>();
        var body = _world.World.CreateObject("Body", enemy.Transform);
        body.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 0.5f);
        var bullet = Launch();

        // After 0.9 s the projectile is near z 18, past the enemy at 12 but within its range of
        // 40, so only a hit could have removed it.
        _world.StepSeconds(0.9);

        Assert.Equal(0, shootable.Shots);
        Assert.True(bullet.SceneObject.ActiveInHierarchy);
        Assert.True(bullet.Transform.Position.Z > enemy.Transform.Position.Z);
    }

    private Bullet Launch()
    {
        // The tag has to match the one given to Describe in the constructor; the result may be
        // null, and the tests rely on the pool having one to give.
        var bullet = ObjectPooler.GetPoolObject<Bullet>("RockBullet", Vector3.Zero, Vector3.Zero)!;
        bullet.Init();
        return bullet;
    }

    private SceneObject Obstacle(string name, Vector3 position)
    {
        var obstacle = _world.World.CreateObject(name);
        obstacle.Transform.Position = position;
        obstacle.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 0.5f);
        return obstacle;
    }

    /// <summary>
    /// Attaches the pool's description to a template's root: the tag to ask for, the component
    /// handed out and a stock of one.
    /// </summary>
    private static void Describe(SceneObject root, string tag, Component pooled)
    {
        var description = root.AddComponent<PoolObject>();
        description.poolTag = tag;
        description.objectToPool = pooled;
        description.amountToPool = 1;
    }

    /// <summary>
    /// An empty component that gives the effect's pool something to hand out and to find the object
    /// by.
    /// </summary>
    private sealed class Marker : Component
    {
    }

    private sealed class Shootable : Component, IShootable
    {
        public int Shots;

        public void OnShoot() => Shots++;
    }
}
