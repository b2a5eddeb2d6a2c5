/*
 * Checks which colliders a ray reports, in what order and at what distance. Apart from the capsule
 * test, the tests cast along one shared vertical stack of four shapes. None of them steps a frame,
 * so each cast has to see the colliders as they were just placed.
 */
using System.Numerics;
using YearRacer.Engine.Physics;

namespace YearRacer.Engine.Tests.Physics;

public sealed class RayCastTests
{
    // A ray straight down from y = 10 over a stack:
    //   y 7 sphere "High" | y 5 box "Hidden" (Ignore Raycast) | y 3 trigger "Zone" | y 0 box "Road"
    private static PhysicsScene Stack()
    {
        var scene = new PhysicsScene();
        scene.Box("Road", Vector3.Zero, new Vector3(6f, 1f, 6f));
        scene.Box("Hidden", new Vector3(0f, 5f, 0f), Vector3.One).SceneObject.Layer = Layers.IgnoreRaycast;
        scene.Sphere("High", new Vector3(0f, 7f, 0f), 0.5f);
        scene.Box("Zone", new Vector3(0f, 3f, 0f), Vector3.One, trigger: true);
        return scene;
    }

    [Fact]
    public void Ray_cast_all_with_the_default_mask_skips_ignore_raycast_and_returns_hits_nearest_first()
    {
        var scene = Stack();

        var hits = scene.Physics.RayCastAll(new Vector3(0f, 10f, 0f), new Vector3(0f, -1f, 0f), 20f);

        Assert.Equal(["High", "Zone", "Road"], hits.Select(h => h.Collider.SceneObject.Name));
        // Each distance is 10 minus the height of the shape's top: 10 - 7.5, 10 - 3.5 and 10 -
        // 0.5.
        Assert.Equal([2.5f, 6.5f, 9.5f], hits.Select(h => h.Distance));
        Assert.All(hits, h => Assert.Equal(new Vector3(0f, 1f, 0f), h.Normal));
    }

    [Fact]
    public void A_ray_cast_sees_colliders_enabled_in_the_same_frame()
    {
        var scene = Stack();

        Assert.True(scene.Physics.RayCast(new Vector3(0f, 10f, 0f), new Vector3(0f, -1f, 0f), out var hit));
        Assert.Equal("High", hit.Collider.SceneObject.Name);
        Assert.Equal(new Vector3(0f, 7.5f, 0f), hit.Point);
    }

    /// <summary>
    /// Length 3 ends the ray at y = 7, past the top of "High" at 7.5 but short of the others. Mask
    /// 0 admits no layer, so nothing is hit.
    /// </summary>
    [Theory]
    [InlineData(3f, Layers.DefaultRaycastMask, true, new string[] { "High" })]
    [InlineData(20f, Layers.AllMask, true, new[] { "High", "Hidden", "Zone", "Road" })]
    [InlineData(20f, Layers.DefaultRaycastMask, false, new[] { "High", "Road" })]
    [InlineData(20f, 0, true, new string[0])]
    public void Length_mask_and_trigger_switch_limit_the_hits(float length, int mask, bool triggers, string[] expected)
    {
        var scene = Stack();

        var hits = scene.Physics.RayCastAll(new Vector3(0f, 10f, 0f), new Vector3(0f, -1f, 0f), length, mask, triggers);

        Assert.Equal(expected, hits.Select(h => h.Collider.SceneObject.Name));
    }

    [Fact]
    public void A_ray_starting_inside_a_shape_does_not_hit_that_shape()
    {
        var scene = Stack();

        // The start is the centre of "Zone". The top of "Road" lies 2.5 below it, well within the
        // length of 10.
        var hits = scene.Physics.RayCastAll(new Vector3(0f, 3f, 0f), new Vector3(0f, -1f, 0f), 10f);

        Assert.Equal(["Road"], hits.Select(h => h.Collider.SceneObject.Name));
    }

    [Fact]
    public void A_ray_hits_the_side_of_a_capsule_lying_across_it()
    {
        var scene = new PhysicsScene();
        // The quarter turn about z lays the capsule along x from -2 to 2, with its rounded ends
        // beyond ±1.5. A ray at x = 1.2 therefore meets the straight side at z = 5 - 0.5 = 4.5,
        // while one at x = 2.6 passes the tip.
        scene.Capsule("Log", new Vector3(0f, 0f, 5f), 0.5f, 4f).Transform.Rotation = YearRacer.Engine.Maths.Rotations.FromEuler(0f, 0f, 90f);

        Assert.True(scene.Physics.RayCast(new Vector3(1.2f, 0f, 0f), Vector3.UnitZ, out var hit, 10f));
        Assert.Equal(4.5f, hit.Distance, 4);
        Assert.False(scene.Physics.RayCast(new Vector3(2.6f, 0f, 0f), Vector3.UnitZ, out _, 10f));
    }
}
