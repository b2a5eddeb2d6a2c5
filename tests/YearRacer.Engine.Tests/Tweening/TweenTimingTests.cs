/*
 * Checks when a tween reads its start, which clock it follows and when its actions run. Each test
 * moves a TweenScene to points on a small timeline and compares the value with one worked out by
 * hand. Game-time tweens stop when the time scale is 0, while those marked SetRealTime go on. Goto
 * is the exception to stepping, as it places a tween at a given moment directly.
 */
using YearRacer.Engine.Tweening;

namespace YearRacer.Engine.Tests.Tweening;

public sealed class TweenTimingTests
{
    [Fact]
    public void The_start_value_is_taken_when_the_delay_ends()
    {
        // 0 s: tween x to 10 over 1 s after 1 s | 0.5 s: x moved to 4 by someone else | 1 s: starts from 4 | 2 s: 10
        var scene = new TweenScene();
        var target = scene.NewTransform();
        var tween = target.TweenLocalMoveX(10f, 1f).SetDelay(1f).SetEase(Ease.Linear);

        scene.StepSeconds(0.5);
        Assert.Equal(0f, target.LocalPosition.X);
        target.LocalPosition = target.LocalPosition with { X = 4f };

        scene.StepSeconds(1.0);
        // At 1.5 s the move is halfway from 4 to 10, so x is 7. A start taken at creation would
        // give 5.
        TweenScene.AssertClose(7f, target.LocalPosition.X);
        Assert.True(tween.IsActive);

        scene.StepSeconds(0.5);
        Assert.Equal(10f, target.LocalPosition.X);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_real_time_fill_with_a_delay_runs_while_the_time_scale_is_0_and_a_game_time_tween_stands_still()
    {
        // Loading bar: still for 0.6 s, then 1 s of quartic-in fill; game time is stopped throughout.
        var scene = new TweenScene();
        var bar = scene.NewComponent<FakeImage>("bar");
        var mover = scene.NewTransform("mover");
        bool loaded = false;
        scene.World.Time.TimeScale = 0f;
        bar.TweenFill(1f, 1f).From(0f).SetDelay(0.6f).SetRealTime().SetEase(Ease.InQuart).OnComplete(() => loaded = true);
        // Has no SetRealTime, so it must not move although more real time passes than its 0.5 s.
        mover.TweenMoveX(5f, 0.5f);

        scene.StepSeconds(0.6);
        TweenScene.AssertClose(0f, bar.FillAmount);

        scene.StepSeconds(0.5);
        // At 1.1 s the fill has run for 0.5 s after its delay, and quartic-in gives 0.5⁴ = 0.0625.
        TweenScene.AssertClose(0.0625f, bar.FillAmount);
        Assert.False(loaded);

        scene.StepSeconds(0.5);
        Assert.Equal(1f, bar.FillAmount);
        Assert.True(loaded);
        Assert.Equal(0f, mover.Position.X);
    }

    [Fact]
    public void A_real_time_number_tween_eases_the_time_scale_back_from_0_to_1()
    {
        var scene = new TweenScene();
        var time = scene.World.Time;
        time.TimeScale = 0f;
        // SetRealTime is essential: on game time this tween would wait for the very scale it is
        // meant to raise from 0.
        scene.Tweens.To(() => time.TimeScale, value => time.TimeScale = value, 1f, 1f).SetRealTime().SetEase(Ease.Linear);

        scene.StepSeconds(0.5);
        TweenScene.AssertClose(0.5f, time.TimeScale);

        scene.StepSeconds(0.5);
        Assert.Equal(1f, time.TimeScale);
    }

    [Fact]
    public void A_relative_tween_moves_from_where_the_target_stands()
    {
        // A part bobbing 0.3 up from its resting height of 2, there and back forever.
        var scene = new TweenScene();
        var part = scene.NewTransform();
        part.LocalPosition = new(1f, 2f, 3f);
        part.TweenLocalMoveY(0.3f, 2f).SetRelative().SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);

        scene.StepSeconds(1);
        // The offset makes the end 2.3, and InOutQuad is at 0.5 halfway: 2 + 0.15 = 2.15.
        TweenScene.AssertClose(2.15f, part.LocalPosition.Y);
        scene.StepSeconds(1);
        TweenScene.AssertClose(2.3f, part.LocalPosition.Y);
        scene.StepSeconds(2);
        TweenScene.AssertClose(2f, part.LocalPosition.Y);
        // Three more rounds of 4 s each. An offset added anew in every loop would show up as
        // drift.
        scene.StepSeconds(12);
        TweenScene.AssertClose(2f, part.LocalPosition.Y);
        Assert.Equal(1f, part.LocalPosition.X);
    }

    [Fact]
    public void The_update_action_follows_every_written_value_and_the_completion_action_comes_last()
    {
        // 0 s: x to 6 over 0.5 s after 0.5 s | 0.25 s: still waiting, no update | 1 s: updates saw 0 up to 6, then "done"
        var scene = new TweenScene();
        var target = scene.NewTransform();
        var seen = new List<string>();
        target.TweenLocalMoveX(6f, 0.5f).SetDelay(0.5f).SetEase(Ease.Linear)
            .OnUpdate(() => seen.Add($"{target.LocalPosition.X:0.###}"))
            .OnComplete(() => seen.Add("done"));

        scene.StepSeconds(0.25);
        Assert.Empty(seen);

        scene.StepSeconds(0.75);
        Assert.Equal(["6", "done"], seen[^2..]);
        // Leaves out the closing "done". The 0.5 s move spans about 30 frames, so at least 25
        // updates leaves some slack, and matching the sorted list proves that x never went back.
        var values = seen[..^1].Select(float.Parse).ToList();
        Assert.True(values.Count >= 25, $"{values.Count} updates");
        Assert.Equal(values.Order(), values);
    }

    [Fact]
    public void Goto_evaluates_the_tween_at_any_moment()
    {
        var scene = new TweenScene();
        var target = scene.NewTransform();
        var tween = target.TweenScale(3f, 2f).SetDelay(1f).SetEase(Ease.Linear);

        // The moment includes the delay: (2 - 1) / 2 is half the way from 1 to 3, so the scale is
        // 2. No frame is stepped.
        tween.Goto(2f);
        TweenScene.AssertClose(new(2f, 2f, 2f), target.LocalScale);
        // Going back in time works too: (1.5 - 1) / 2 is a quarter of the way, giving 1.5.
        tween.Goto(1.5f);
        TweenScene.AssertClose(new(1.5f, 1.5f, 1.5f), target.LocalScale);
    }
}
