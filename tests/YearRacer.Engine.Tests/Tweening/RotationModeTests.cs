/*
 * Checks which way, and how far, a rotation tween turns under each RotationMode. The tests start
 * from a known orientation, step a linear tween to fixed moments and pass the result to
 * AssertRotation, which compares orientations and not angle readings.
 */
using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Tweening;

namespace YearRacer.Engine.Tests.Tweening;

public sealed class RotationModeTests
{
    // Local Euler angles from a start to an end over 1 s, linear, sampled halfway.
    [Theory]
    [InlineData(RotationMode.Shortest, 0f, 350f, 0f, 10f, 0f)]
    [InlineData(RotationMode.FullTurns, 0f, 30f, 0f, 390f, 210f)]
    [InlineData(RotationMode.FullTurns, 0f, 200f, 0f, 560f, 20f)]
    [InlineData(RotationMode.EulerAngles, 0f, 90f, 0f, 360f, 225f)]
    public void Halfway_yaw_by_rotation_mode(RotationMode mode, float startX, float startYaw, float endX, float endYaw, float halfwayYaw)
    {
        var scene = new TweenScene();
        var target = scene.NewTransform();
        target.LocalEulerAngles = new(startX, startYaw, 0f);
        target.TweenLocalRotate(new(endX, endYaw, 0f), 1f, mode).SetEase(Ease.Linear);

        scene.StepSeconds(0.5);

        // From 350 to 10 the short way is 20 degrees, so halfway is 360, the same as 0. FullTurns
        // from 200 to 560 passes 380, which is 20. EulerAngles runs through the plain numbers, 90
        // to 360 by way of 225, where the short way would pass 45.
        AssertRotation(new(0f, halfwayYaw, 0f), target.LocalRotation);
    }

    [Fact]
    public void A_wheel_at_rest_going_to_360_about_x_makes_one_full_turn_and_repeats()
    {
        var scene = new TweenScene();
        var wheel = scene.NewTransform();
        wheel.TweenLocalRotate(new(360f, 0f, 0f), 0.6f, RotationMode.EulerAngles).SetEase(Ease.Linear).SetLoops(-1);

        scene.StepSeconds(0.15);
        AssertRotation(new(90f, 0f, 0f), wheel.LocalRotation);
        scene.StepSeconds(0.15);
        AssertRotation(new(180f, 0f, 0f), wheel.LocalRotation);
        scene.StepSeconds(0.15);
        AssertRotation(new(270f, 0f, 0f), wheel.LocalRotation);
        // Reaches 0.75 s, a quarter into the second 0.6 s turn, so the wheel stands at 90 again.
        scene.StepSeconds(0.3);
        AssertRotation(new(90f, 0f, 0f), wheel.LocalRotation);
    }

    [Fact]
    public void A_full_turn_levels_a_tilted_model_the_short_way()
    {
        // Rolled -4 degrees (reads 356): the turn ends level without rolling the long way round.
        var scene = new TweenScene();
        var model = scene.NewTransform();
        model.LocalEulerAngles = new(0f, 20f, -4f);
        model.TweenLocalRotate(new(0f, 380f, 0f), 1f, RotationMode.FullTurns).SetEase(Ease.Linear);

        scene.StepSeconds(0.5);

        // Yaw is halfway from 20 to 380 and roll halfway from -4 to 0. Starting the roll from its
        // reading of 356 would give 178 instead.
        AssertRotation(new(0f, 200f, -2f), model.LocalRotation);
    }

    /// <summary>
    /// Different Euler angles can describe one orientation, such as yaw 20 and 380, so this
    /// measures the angle between the two rotations and accepts less than 0.05 degrees.
    /// </summary>
    private static void AssertRotation(Vector3 expectedEuler, Quaternion actual)
    {
        float angle = Rotations.Angle(Rotations.FromEuler(expectedEuler), actual);
        Assert.True(angle < 0.05f, $"Expected {expectedEuler}, got {Rotations.ToEuler(actual)} ({angle} degrees off).");
    }
}
