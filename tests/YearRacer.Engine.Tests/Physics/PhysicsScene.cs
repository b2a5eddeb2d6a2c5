/*
 * Builds the small physics worlds that the ray cast and trigger contact tests run in. The
 * constructor joins a seeded world, a headless host and that world's physics. A test then places
 * colliders through the shape helpers, attaches recorders to those whose callbacks it wants to
 * read, and calls StepFrames. Placing a collider runs no step by itself.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Engine.Physics;

namespace YearRacer.Engine.Tests.Physics;

/// <summary>A world run frame by frame with exactly one physics step per frame, and helpers to place colliders.</summary>
internal sealed class PhysicsScene
{
    public PhysicsScene()
    {
        World = new World(seed: 1);
        // One step per frame holds because the fixed step is made as long as a host frame; with
        // another length, tests that count steps by frames would miscount.
        World.Time.FixedDeltaTime = HeadlessHost.FrameSeconds;
        Host = new HeadlessHost(World);
        Physics = PhysicsWorld.Of(World);
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>Runs frames; each holds one physics step.</summary>
    public void StepFrames(int frames = 1) => Host.StepFrames(frames);

    public BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var box = Place(name, position).AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public SphereCollider Sphere(string name, Vector3 position, float radius, bool trigger = false)
    {
        var sphere = Place(name, position).AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return sphere;
    }

    public CapsuleCollider Capsule(string name, Vector3 position, float radius, float height, bool trigger = false)
    {
        var capsule = Place(name, position).AddComponent<CapsuleCollider>();
        capsule.Radius = radius;
        capsule.Height = height;
        capsule.IsTrigger = trigger;
        return capsule;
    }

    /// <summary>A recorder on the collider's own object.</summary>
    public static ContactRecorder Record(Collider collider) => collider.SceneObject.AddComponent<ContactRecorder>();

    private SceneObject Place(string name, Vector3 position)
    {
        var sceneObject = World.CreateObject(name);
        // The object is moved before its collider is added, so the collider starts out at the
        // requested place.
        sceneObject.Transform.Position = position;
        return sceneObject;
    }
}
