/*
 * Checks the helpers for transforms, camera shake and cached waits against a world that runs
 * without a screen. The tests that need time build their own HeadlessWorld, call one static helper
 * and step the simulated clock past the end of the tween before they compare placements. Nothing
 * is shared between those worlds, so the tests can run in any order. The wait test needs no world,
 * as it compares only the objects handed out.
 */
using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Foundation;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Foundation;

public class TransformHelpersTests
{
    [Fact]
    public void MoveTransform_stops_running_tweens_and_arrives_on_the_target_placement()
    {
        var scene = new HeadlessWorld();
        var mover = scene.World.CreateObject("Mover").Transform;
        var target = scene.World.CreateObject("Target").Transform;
        target.Position = new Vector3(4f, 0f, 10f);
        target.EulerAngles = new Vector3(0f, 90f, 0f);
        // This tween would pull the mover toward y 50 for 10 s. If MoveTransform left it running,
        // it would still be raising y when the check at 0.6 s expects the target's y of 0.
        mover.TweenMoveY(50f, 10f);

        TransformHelpers.MoveTransform(mover, target, 0.5f);
        scene.StepSeconds(0.6);

        Assert.Equal(target.Position, mover.Position);
        Assert.True(Rotations.Angle(target.Rotation, mover.Rotation) < 0.01f);
    }

    [Fact]
    public void DestroyAllChildren_removes_every_child_present_at_the_call()
    {
        var scene = new HeadlessWorld();
        var parent = scene.World.CreateObject("Cards").Transform;
        var children = Enumerable.Range(0, 3).Select(i => scene.World.CreateObject($"Card {i}", parent)).ToList();

        TransformHelpers.DestroyAllChildren(parent);
        // A parent without children must be accepted too; this call passes simply by not throwing.
        TransformHelpers.DestroyAllChildren(scene.World.CreateObject("Empty").Transform);
        scene.StepFrame();

        Assert.All(children, child => Assert.False(child.IsAlive));
        Assert.Equal(0, parent.ChildCount);
    }

    [Fact]
    public void One_axis_setters_keep_the_other_two()
    {
        var scene = new HeadlessWorld();
        var transform = scene.World.CreateObject("Thing").Transform;
        transform.LocalPosition = new Vector3(1f, 2f, 3f);
        transform.LocalScale = new Vector3(1f, 1f, 1f);

        // The object has no parent, so its world x and local x are the same number and one look at
        // LocalPosition covers both position setters.
        TransformHelpers.SetPositionX(transform, 7f);
        TransformHelpers.SetLocalPositionZ(transform, 9f);
        TransformHelpers.SetLocalScaleY(transform, 2f);

        Assert.Equal(new Vector3(7f, 2f, 9f), transform.LocalPosition);
        Assert.Equal(new Vector3(1f, 2f, 1f), transform.LocalScale);
    }

    [Fact]
    public void A_second_shake_settles_the_first_so_the_camera_ends_at_rest()
    {
        var scene = new HeadlessWorld();
        var camera = scene.World.CreateObject("Main Camera").AddComponent<Camera>();
        var rest = new Vector3(0f, 8f, -10f);
        camera.Transform.Position = rest;

        CameraHelpers.Shake(camera, new Vector3(1f, 1f, 0f), 0.5f, 10);
        scene.StepSeconds(0.1);
        CameraHelpers.Shake(camera, new Vector3(0f, 0.5f, 0f), 0.3f, 8);
        scene.StepSeconds(0.1);
        Assert.NotEqual(rest, camera.Transform.Position);
        // The second shake has no x strength, so x back at 0 after 0.2 s shows that the first one,
        // which would have run until 0.5 s, was ended and not merely overlaid.
        Assert.Equal(0f, camera.Transform.Position.X, 3);

        // This brings the clock to 0.4 s after the second shake began, past its length of 0.3 s.
        scene.StepSeconds(0.3);

        Assert.Equal(rest, camera.Transform.Position);
    }

    [Fact]
    public void GetWait_hands_out_one_wait_per_duration()
    {
        // Same compares references, so equal durations must give the very same object, not just an
        // equal one.
        Assert.Same(FunctionHelpers.GetWait(0.5f), FunctionHelpers.GetWait(0.5f));
        Assert.NotSame(FunctionHelpers.GetWait(0.5f), FunctionHelpers.GetWait(0.25f));
        Assert.Equal(0.25f, FunctionHelpers.GetWait(0.25f).Seconds);
    }
}
