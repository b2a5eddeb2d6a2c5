/*
 * Checks what repeated tweens do at each loop's end: start over, run back, or build on the last
 * loop. Each test steps a TweenScene to chosen points inside the loops and reads the transform
 * there. Tweens with a loop count of -1 run on until something ends them, so they are judged while
 * still active or after Complete.
 */
using YearRacer.Engine.Tweening;

namespace YearRacer.Engine.Tests.Tweening;

public sealed class LoopTests
{
    // x from 0 to 1 in 1 s, linear, three loops; sampled a quarter into each loop and at the end.
    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 0.25f, 0.25f, 1f)]
    [InlineData(LoopType.Yoyo, 0.25f, 0.75f, 0.25f, 1f)]
    [InlineData(LoopType.Incremental, 0.25f, 1.25f, 2.25f, 3f)]
    public void Three_loops_of_each_kind(LoopType loopType, float first, float second, float third, float end)
    {
        var scene = new TweenScene();
        var target = scene.NewTransform();
        bool completed = false;
        target.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear).SetLoops(3, loopType).OnComplete(() => completed = true);

        scene.StepSeconds(0.25);
        TweenScene.AssertClose(first, target.LocalPosition.X);
        // Whole seconds lead to the same point of the next loop. At 1.25 s Yoyo is running back, 1
        // - 0.25 = 0.75, and Incremental continues from the first loop's end, 1 + 0.25 = 1.25.
        scene.StepSeconds(1);
        TweenScene.AssertClose(second, target.LocalPosition.X);
        scene.StepSeconds(1);
        TweenScene.AssertClose(third, target.LocalPosition.X);
        // Two loops have ended by now, yet the action has not run: it waits for the last one.
        Assert.False(completed);
        scene.StepSeconds(0.75);
        Assert.Equal(end, target.LocalPosition.X);
        Assert.True(completed);
    }

    [Fact]
    public void Two_yoyo_loops_grow_then_shrink_back_to_the_starting_scale()
    {
        var scene = new TweenScene();
        var model = scene.NewTransform();
        model.TweenScale(1.5f, 0.2f).SetLoops(2, LoopType.Yoyo);

        // The duration is that of one loop, so this step stops at the peak and the next at the end
        // of the way back.
        scene.StepSeconds(0.2);
        TweenScene.AssertClose(new(1.5f, 1.5f, 1.5f), model.LocalScale);
        scene.StepSeconds(0.2);
        Assert.Equal(System.Numerics.Vector3.One, model.LocalScale);
    }

    [Fact]
    public void An_endless_incremental_rotation_keeps_turning_one_way()
    {
        // A trap's saw: world yaw 0 → 360 in 1 s, linear, each loop adding another turn.
        var scene = new TweenScene();
        var saw = scene.NewTransform();
        // FullTurns makes the 360 count as a whole turn; as an orientation it equals the starting
        // 0.
        saw.TweenRotate(new(0f, 360f, 0f), 1f, RotationMode.FullTurns).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);

        for (int second = 0; second < 3; second++)
        {
            scene.StepSeconds(0.25);
            // Each pass takes exactly one second, so the same readings must return every turn. A
            // saw turning backwards would read 270 here.
            TweenScene.AssertClose(90f, saw.EulerAngles.Y, 1e-2f);
            scene.StepSeconds(0.25);
            TweenScene.AssertClose(180f, saw.EulerAngles.Y, 1e-2f);
            scene.StepSeconds(0.5);
        }

        Assert.True(Tweens.IsTweening(saw));
    }

    [Fact]
    public void Completing_an_endless_tween_ends_it_at_the_end_of_the_loop_it_is_in()
    {
        // Yoyo x 0 → 1 in 1 s: at 1.25 s the tween runs back, so its loop ends at 0.
        var scene = new TweenScene();
        var target = scene.NewTransform();
        var tween = target.TweenLocalMoveX(1f, 1f).SetLoops(-1, LoopType.Yoyo);
        scene.StepSeconds(1.25);

        // There is no last loop to jump to, so the result depends on the moment of the call:
        // during a forward loop x would end at 1.
        tween.Complete();

        Assert.Equal(0f, target.LocalPosition.X);
        Assert.False(tween.IsActive);
    }
}
