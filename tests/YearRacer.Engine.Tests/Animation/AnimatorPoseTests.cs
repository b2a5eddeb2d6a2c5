/*
 * Checks the pose an Animator writes to its objects: clip playback, blending, return to rest
 * values, change notices and allocations. Each test builds an AnimatorRig, sets parameters,
 * advances it by hand in steps of 1/60 s, and reads the arm's transform or the face's blend shape.
 * A parameter takes effect on the next frame, so tests run one Frame to fire a transition before
 * timing what follows.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Animation;

public sealed class AnimatorPoseTests
{
    [Fact]
    public void A_state_plays_its_clip_as_a_function_of_the_time_in_it_and_a_looping_clip_repeats()
    {
        var rig = new AnimatorRig();
        // This frame enters Idle at time 0, so the 15 frames after it put the arm at exactly 0.25.
        rig.Frame();

        rig.Seconds(0.25f);
        Approx.Equal(new Vector3(0.25f, 0f, 0f), rig.Arm.LocalPosition);
        // The time is now 1.25 s, which the one second loop wraps to 0.25.
        rig.Seconds(1f);
        Approx.Equal(new Vector3(0.25f, 0f, 0f), rig.Arm.LocalPosition);
    }

    // Idle at 0.5 s has the arm at x 0.5; Run holds it at 2; the blend lasts 0.2 s.
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0.1f, 1.25f)]
    [InlineData(0.2f, 2f)]
    [InlineData(0.4f, 2f)]
    public void A_transition_blends_from_the_pose_it_left_into_the_new_state(float secondsAfter, float armX)
    {
        var rig = new AnimatorRig();
        rig.Frame();
        rig.Seconds(0.5f);
        rig.Animator.SetFloat("Speed", 1f);
        // This frame fires the transition and leaves the arm at 0.5. Halfway through the blend,
        // 0.1 s on, it is at 0.5 + (2 - 0.5) * 0.5 = 1.25.
        rig.Frame();

        rig.Seconds(secondsAfter);

        Assert.Equal(armX, rig.Arm.LocalPosition.X, 3);
        Assert.Equal(secondsAfter < 0.2f, rig.Animator.IsInTransition);
    }

    [Fact]
    public void Blend_shape_weights_and_rotations_follow_their_clips_and_undriven_values_go_back_to_rest()
    {
        var rig = new AnimatorRig();
        rig.Animator.SetFloat("Speed", 1f);
        rig.Seconds(0.5f);
        rig.Animator.SetTrigger("Hit");
        rig.Frame();
        // Halfway through the 0.4 s Hit clip, the shape running from 0 to 100 is at 50.
        rig.Seconds(0.2f);
        Assert.Equal(50f, rig.Face.GetBlendShapeWeight(0), 1);
        Approx.Equal(Vectors.Up, rig.Arm.LocalPosition);

        rig.Animator.SetTrigger("Die");
        rig.Frame();
        // Die turns the arm to 90 degrees in one second, so it is at 45 here. It drives nothing
        // else, so the weight and position Hit had set must return to rest, and the scale stays at
        // the rig's own.
        rig.Seconds(0.5f);
        Approx.SameRotation(Rotations.FromEuler(45f, 0f, 0f), rig.Arm.LocalRotation);
        Assert.Equal(0f, rig.Face.GetBlendShapeWeight(0));
        Approx.Equal(Vector3.Zero, rig.Arm.LocalPosition);
        Approx.Equal(new Vector3(1f, 2f, 1f), rig.Arm.LocalScale);
    }

    // Run holds the arm at x 2 and leaves its turn and scale at rest.
    [Fact]
    public void A_still_pose_tells_nobody_of_a_change_and_a_value_set_from_elsewhere_is_written_over()
    {
        var rig = new AnimatorRig(withLog: false);
        rig.Animator.SetFloat("Speed", 1f);
        // Long enough to finish the 0.2 s blend, so the pose no longer moves when the watcher is
        // attached.
        rig.Seconds(0.5f);
        _ = rig.Arm.LocalToWorld;
        var changes = new ChangeCounter();
        rig.Arm.Watch(changes);

        rig.Seconds(0.2f);
        Assert.Equal(0, changes.Count);

        rig.Arm.LocalPosition = new Vector3(5f, 0f, 0f);
        // Run's clip has no rotation track, yet the outside turn must still be undone, back to the
        // rest rotation.
        rig.Arm.LocalRotation = Rotations.FromEuler(0f, 30f, 0f);
        rig.Frame();
        Assert.Equal(new Vector3(2f, 0f, 0f), rig.Arm.LocalPosition);
        Approx.SameRotation(Quaternion.Identity, rig.Arm.LocalRotation);
    }

    [Fact]
    public void Steady_play_allocates_nothing()
    {
        // The log hooks build strings, which would be counted as allocations of the animator.
        var rig = new AnimatorRig(withLog: false);
        rig.Animator.SetFloat("Speed", 1f);
        rig.Seconds(1f);

        Assert.Equal(0, Allocations.Quietest(() =>
        {
            for (int i = 0; i < 50; i++)
            {
                // Hit can fire only from Run, which the warm-up second has reached; each round
                // then plays Hit and starts back to Run, so transitions and blends are measured
                // too.
                rig.Animator.SetTrigger("Hit");
                rig.Seconds(0.5f);
            }
        }));
    }

    private sealed class ChangeCounter : ITransformWatcher
    {
        public int Count { get; private set; }

        public void TransformChanged(bool parentChanged) => Count++;
    }
}
