/*
 * Checks Transform against hand-computed placements: parenting, world and local positions, Euler
 * angle conversion, axes, and the refusal of parent loops. Each test builds its own World where it
 * needs one, sets transforms through it, and reads back what the hierarchy derives from them. The
 * expected numbers rest on a left-handed frame in which yaw 90 turns forward (z) to x, and x to
 * -z. Comparisons of computed vectors and rotations go through Approx, because turns by sines and
 * cosines do not land exactly on whole numbers.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Core;

public class TransformTests
{
    [Fact]
    public void A_child_joining_and_leaving_a_parent_with_room_reserved_allocates_nothing()
    {
        var world = new World(1);
        var path = world.CreateObject("path").Transform;
        var car = world.CreateObject("car").Transform;
        var road = world.CreateObject("road").Transform;
        // The car starts under the road, so the road has already held a child when the car comes
        // back to it; the path gets the same room from ReserveChildren. Without both, growing a
        // child list could show up in the measurement.
        car.SetParent(road, keepWorldPlacement: true);
        path.ReserveChildren(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        car.SetParent(path, keepWorldPlacement: true);
        car.SetParent(road, keepWorldPlacement: true);

        // The counter is read again before any assertion runs, so only the two SetParent calls lie
        // between the readings.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(road, car.Parent);
        Assert.Equal(0, path.ChildCount);
    }

    [Theory]
    // Roll first, then pitch, then yaw: the right axis rolls up, then pitches forward.
    [InlineData(90, 0, 90, 1, 0, 0, 0, 0, 1)]
    // Roll then yaw: yaw leaves the rolled-up axis alone (yaw first would send it backwards).
    [InlineData(0, 90, 90, 1, 0, 0, 0, 1, 0)]
    // Yaw 90 turns forward to the right in a left-handed frame.
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]
    // Pitch 90 turns forward to down.
    [InlineData(90, 0, 0, 0, 0, 1, 0, -1, 0)]
    public void Euler_angles_apply_z_then_x_then_y(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        var rotated = Vector3.Transform(new Vector3(vx, vy, vz), Rotations.FromEuler(x, y, z));
        Approx.Equal(new Vector3(ex, ey, ez), rotated);
    }

    /// <summary>
    /// Pitches stay within 90 degrees of level (300 is -60), since a steeper pitch has a second set
    /// of angles for the same rotation. The 300 and 350 rows also require results from 0 up to 360,
    /// not negative ones.
    /// </summary>
    [Theory]
    [InlineData(30, 45, 60)]
    [InlineData(10, 200, 350)]
    [InlineData(300, 15, 170)]
    [InlineData(0, 0, 0)]
    [InlineData(89.5f, 10, 20)]
    public void Euler_round_trip_gives_the_same_angles(float x, float y, float z)
    {
        var angles = Rotations.ToEuler(Rotations.FromEuler(x, y, z));
        Approx.Equal(new Vector3(x, y, z), angles, 1e-2f);
    }

    [Fact]
    public void Straight_down_keeps_the_rotation_in_yaw()
    {
        // At pitch 90, yaw and roll turn about the same line, so the separate angles are lost: yaw
        // 30 with roll 20 is the same rotation as yaw 10 with no roll. Only the rotations are
        // compared.
        var rotation = Rotations.FromEuler(90, 30, 20);
        Approx.SameRotation(rotation, Rotations.FromEuler(Rotations.ToEuler(rotation)));
    }

    [Fact]
    public void Nested_parents_with_non_uniform_scale_place_children_by_hand_computed_values()
    {
        var world = new World();
        var parent = world.CreateObject("parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 1, 1);
        var child = world.CreateObject("child", parent).Transform;

        // Scaled along the parent's x (2), turned by yaw 90 (x goes to -z), then moved.
        child.LocalPosition = new Vector3(1, 0, 0);
        Approx.Equal(new Vector3(10, 0, -2), child.Position);
        child.LocalPosition = new Vector3(0, 0, 1);
        Approx.Equal(new Vector3(11, 0, 0), child.Position);

        var grandchild = world.CreateObject("grandchild", child).Transform;
        // In the parent's space this is (0.5, 0, 1); scaling gives (1, 0, 1), yaw 90 gives (1, 0,
        // -1), and the parent's position makes it (11, 0, -1).
        grandchild.LocalPosition = new Vector3(0.5f, 0, 0);
        Approx.Equal(new Vector3(11, 0, -1), grandchild.Position);
        Approx.Equal(new Vector3(2, 1, 1), grandchild.LossyScale);

        // Moving the parent moves the whole tree.
        parent.Position = new Vector3(0, 5, 0);
        Approx.Equal(new Vector3(1, 5, -1), grandchild.Position);
        Approx.Equal(new Vector3(0.5f, 0, 0), child.InverseTransformPoint(grandchild.Position));
    }

    [Fact]
    public void Reparenting_keeps_or_resets_the_world_placement()
    {
        var world = new World();
        var parent = world.CreateObject("parent").Transform;
        parent.Position = new Vector3(3, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        var item = world.CreateObject("item").Transform;
        item.Position = new Vector3(5, 5, 5);
        item.EulerAngles = new Vector3(0, 45, 0);

        item.SetParent(parent, keepWorldPlacement: true);
        Approx.Equal(new Vector3(5, 5, 5), item.Position);
        Approx.SameRotation(Rotations.FromEuler(0, 45, 0), item.Rotation);
        // The offset from the parent is (2, 5, 5). Undoing yaw 90 takes world x to local z and
        // world z to local -x, which gives (-5, 5, 2).
        Approx.Equal(new Vector3(-5, 5, 2), item.LocalPosition);

        item.SetParent(null, keepWorldPlacement: true);
        Approx.Equal(new Vector3(5, 5, 5), item.LocalPosition);

        item.LocalPosition = new Vector3(0, 0, 1);
        // Without keeping the placement, the local (0, 0, 1) stays and the world position follows:
        // yaw turns it to (1, 0, 0), and the parent adds 3 in x.
        item.SetParent(parent, keepWorldPlacement: false);
        Approx.Equal(new Vector3(0, 0, 1), item.LocalPosition);
        Approx.Equal(new Vector3(4, 0, 0), item.Position);
        Assert.Same(parent, item.Parent);
        Assert.Equal([item], parent.Children);
    }

    [Fact]
    public void Axes_and_directions_follow_the_world_rotation_without_scale()
    {
        var world = new World();
        var t = world.CreateObject("t").Transform;
        t.EulerAngles = new Vector3(0, 90, 0);
        t.LocalScale = new Vector3(3, 3, 3);
        Approx.Equal(Vector3.UnitX, t.Forward);
        Approx.Equal(-Vector3.UnitZ, t.Right);
        Approx.Equal(Vectors.Up, t.Up);
        Approx.Equal(Vector3.UnitX, t.TransformDirection(Vector3.UnitZ));
        // A vector takes the scale where a direction does not. The point matches the vector only
        // because this transform sits at the origin.
        Approx.Equal(new Vector3(3, 0, 0), t.TransformVector(Vector3.UnitZ));
        Approx.Equal(new Vector3(3, 0, 0), t.TransformPoint(Vector3.UnitZ));
    }

    [Fact]
    public void A_transform_cannot_become_its_own_descendant()
    {
        var world = new World();
        var a = world.CreateObject("a").Transform;
        var b = world.CreateObject("b", a).Transform;
        // Accepting this would make a and b each other's ancestor, and a walk up the parents would
        // never end.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }
}
