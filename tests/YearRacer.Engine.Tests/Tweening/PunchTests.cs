/*
 * Checks punches, which swing a scale, position or rotation around its start and bring it back
 * there. Some tests sample every frame to catch the extremes of the swing, others step to chosen
 * moments, and all of them end by comparing with the resting value. A punch takes its start from
 * the target as it stands, so a repeated one needs the running one completed first. The nested
 * Spinner applies the same rule to an ordinary rotation and scale tween that run side by side.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Tweening;

namespace YearRacer.Engine.Tests.Tweening;

public sealed class PunchTests
{
    [Fact]
    public void A_punch_swings_toward_value_plus_punch_and_returns_exactly_to_the_start()
    {
        // A gate of scale 1.2 punched by 0.1: 0.4 s, 20 vibrations, elasticity 1.
        var scene = new TweenScene();
        var gate = scene.NewTransform();
        var resting = new Vector3(1.2f);
        gate.LocalScale = resting;
        var punch = gate.PunchScale(new Vector3(0.1f), 0.4f, vibrato: 20, elasticity: 1f);

        float highest = float.MinValue;
        float lowest = float.MaxValue;
        // Samples after every frame, about 24 in 0.4 s, since the peaks fall at no round moment.
        // The loop ends only when the punch finishes by itself.
        while (punch.IsActive)
        {
            scene.StepFrames(1);
            highest = float.Max(highest, gate.LocalScale.X);
            lowest = float.Min(lowest, gate.LocalScale.X);
        }

        Assert.Equal(resting, gate.LocalScale);
        // A full swing reaches 1.2 + 0.1 = 1.3 above and 1.1 below. The sampled extremes must
        // cover at least half of that on both sides and may pass it only by rounding.
        Assert.InRange(highest, 1.25f, 1.3f + 1e-5f);
        Assert.InRange(lowest, 1.1f - 1e-5f, 1.15f);
    }

    [Fact]
    public void Without_elasticity_a_punch_never_swings_past_the_start()
    {
        var scene = new TweenScene();
        var camera = scene.NewTransform();
        camera.LocalPosition = new(0f, 5f, -10f);
        var shake = camera.PunchPosition(new(0f, 0.5f, 0f), 0.5f, vibrato: 10, elasticity: 0f);

        while (shake.IsActive)
        {
            scene.StepFrames(1);
            // With elasticity 0 the swing stays on the side of the punch, so y may touch 5 but not
            // go under it, unlike the gate above, which swings to both sides.
            Assert.True(camera.LocalPosition.Y >= 5f);
        }

        Assert.Equal(new Vector3(0f, 5f, -10f), camera.LocalPosition);
    }

    [Fact]
    public void A_repeated_punch_restarts_from_the_resting_scale()
    {
        // Hits 0.1 s apart on a gate: each first completes what runs on the gate, then punches again.
        var scene = new TweenScene();
        var gate = scene.NewTransform();

        for (int hit = 0; hit < 5; hit++)
        {
            // Without this call the next punch would start from a scale caught in mid-swing and
            // the gate would drift from 1 hit by hit. On the first pass nothing runs yet.
            Tweens.CompleteAll(gate);
            Assert.Equal(Vector3.One, gate.LocalScale);
            gate.PunchScale(new Vector3(0.1f), 0.4f, vibrato: 20, elasticity: 1f);
            scene.StepSeconds(0.1);
            Assert.InRange(gate.LocalScale.X, 0.9f, 1.1f);
        }

        scene.StepSeconds(0.4);
        Assert.Equal(Vector3.One, gate.LocalScale);
    }

    [Fact]
    public void The_explosion_stretch_runs_two_yoyo_loops_and_ends_on_the_start()
    {
        var scene = new TweenScene();
        var model = scene.NewTransform();
        // One loop takes 0.2 s, so the stretch is still active after the first step and ends at
        // 0.4 s.
        var stretch = model.PunchScale(new(0f, 1f, 0f), 0.2f, vibrato: 15, elasticity: 1f).SetLoops(2, LoopType.Yoyo);

        scene.StepSeconds(0.2);
        Assert.True(stretch.IsActive);
        scene.StepSeconds(0.2);
        Assert.False(stretch.IsActive);
        Assert.Equal(Vector3.One, model.LocalScale);
    }

    [Fact]
    public void A_rotation_punch_returns_to_the_starting_orientation()
    {
        var scene = new TweenScene();
        var door = scene.NewTransform();
        door.LocalEulerAngles = new(0f, 30f, 0f);
        var start = door.LocalRotation;
        door.PunchRotation(new(0f, 0f, 15f), 0.3f);

        scene.StepSeconds(0.05);
        Assert.True(Rotations.Angle(start, door.LocalRotation) > 0.5f);
        // Goes past the end at 0.3 s. The rotations are then compared exactly, so an orientation
        // that is merely close would fail.
        scene.StepSeconds(0.3);
        Assert.Equal(start, door.LocalRotation);
    }

    [Fact]
    public void A_spin_started_during_a_spin_first_completes_the_running_one()
    {
        var scene = new TweenScene();
        var model = scene.NewTransform();
        var spinner = new Spinner(model);

        spinner.Spin();
        scene.StepSeconds(0.1);
        Assert.NotEqual(Vector3.One, model.LocalScale);

        spinner.Spin();
        // The first spin's completion action ran inside the second Spin call: it raised the count
        // and cleared IsAnimating before Spin set it again.
        Assert.Equal(1, spinner.FinishedSpins);
        Assert.True(spinner.IsAnimating);
        scene.StepSeconds(0.4);
        // Half of the 0.8 s turn has passed, and OutQuart gives 0.9375 there: 0.9375 × 360 = 337.5
        // degrees.
        Assert.InRange(model.LocalEulerAngles.Y, 300f, 359f);
        scene.StepSeconds(0.4);

        Assert.False(spinner.IsAnimating);
        Assert.Equal(2, spinner.FinishedSpins);
        Assert.Equal(Vector3.One, model.LocalScale);
        Assert.True(Rotations.Angle(Quaternion.Identity, model.LocalRotation) < 0.01f);
    }

    /// <summary>The car model's spin: a full turn with a scale pulse, completing any spin still running first.</summary>
    private sealed class Spinner(Transform model)
    {
        public bool IsAnimating { get; private set; }

        public int FinishedSpins { get; private set; }

        public void Spin()
        {
            // Has to come first: completing runs the old spin's action, which clears IsAnimating,
            // and puts the model at the end of its turn, so the yaw read below is not one from
            // mid-spin.
            Tweens.CompleteAll(model);
            IsAnimating = true;
            float yaw = model.LocalEulerAngles.Y;
            model.TweenLocalRotate(new(0f, yaw + 360f, 0f), 0.8f, RotationMode.FullTurns).SetEase(Ease.OutQuart).OnComplete(() =>
            {
                IsAnimating = false;
                FinishedSpins++;
            });
            // The pulse lasts 2 × 0.2 = 0.4 s, half as long as the turn, so the turn's completion
            // marks the end of the whole spin.
            model.TweenScale(1.5f, 0.2f).SetLoops(2, LoopType.Yoyo);
        }
    }
}
