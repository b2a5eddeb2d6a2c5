using System.Numerics;
using YearRacer.Autoplay;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;

namespace YearRacer.Tests;

/// <summary>A level root to place track objects on, and the lane the built-in player at its best picks among them.</summary>
internal static class LaneChoice
{
    /// <summary>A car at x 0 that fires 2 volleys a second at range 40 and drives at 10, in a band 2 either side.</summary>
    public static readonly CarView Car = new(X: 0f, Z: 0f, Speed: 10f, FireRate: 2f, Range: 40f, BoundX: 2f);

    public static SceneObject Level() => new World(1).CreateObject("Level");

    /// <summary>An object with a <typeparamref name="T"/> at (<paramref name="x"/>, 0, <paramref name="z"/>), touched through a box <paramref name="width"/> wide.</summary>
    public static T Place<T>(SceneObject level, float x, float z, float width = 1f)
        where T : Component, new()
    {
        var item = level.World.CreateObject(typeof(T).Name, level.Transform);
        item.Transform.Position = new Vector3(x, 0f, z);
        item.AddComponent<BoxCollider>().Size = new Vector3(width, 1f, 1f);
        return item.AddComponent<T>();
    }

    public static float Chosen(SceneObject level, CarView car)
    {
        var chooser = new LaneChooser(1f, level.World.Random);
        chooser.StartRun(level, car.X);
        chooser.Update(0, car);
        return chooser.Target;
    }
}
