using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.Player;

namespace YearRacer.Game.Tests.Support;

/// <summary>Car models for shooting tests: a shooter with fire points and flashes as asked, and no looks.</summary>
public static class TestCars
{
    public static Template Shooter(int firePoints, bool flashes = true) => new("TestCar", root =>
    {
        var shoot = root.AddComponent<PlayerShoot>();
        shoot.bulletKey = PlayerShoot.BulletKey.RockBullet;
        shoot.firePoint = [.. Enumerable.Range(0, firePoints).Select(i => Point(root, i))];
        shoot.wheels.Add(root.World.CreateObject("Wheel", root.Transform));
        if (flashes)
        {
            shoot.muzzleParticle = [.. shoot.firePoint.Select(point => (Engine.Rendering.ParticleEffect?)point.SceneObject.AddComponent<Engine.Rendering.ParticleEffect>())];
        }
    });

    /// <summary>A slingshot with one fire point and an elastic of one blend shape.</summary>
    public static Template Slingshot() => new("TestSling", root =>
    {
        var sling = root.AddComponent<Sling>();
        sling.bulletKey = PlayerShoot.BulletKey.RockBullet;
        sling.firePoint = [Point(root, 0)];
        var elastic = root.World.CreateObject("Elastic", root.Transform);
        sling.smr = elastic.AddComponent<Engine.Rendering.BlendShapeRenderer>();
    });

    private static Transform Point(SceneObject root, int index)
    {
        var point = root.World.CreateObject($"FirePoint{index}", root.Transform);
        point.Transform.LocalPosition = new Vector3(index - 0.5f, 1f, 1.5f);
        return point.Transform;
    }
}
