/*
 * Checks how tweens end before their time: completed, killed, stopped through their target, or cut
 * off because the target or a linked object is destroyed. Each test builds its own TweenScene,
 * starts tweens on fresh targets, usually steps some time, stops them and then reads the target's
 * value, the handle's IsActive and often a completion counter. Completing writes the end value at
 * once, while killing or destroying leaves the last written value. Many tests step on after the
 * stop, so a tween that was still running would show as a changed value.
 */
using YearRacer.Engine.Tweening;

namespace YearRacer.Engine.Tests.Tweening;

public sealed class CompleteKillTests
{
    /// <summary>
    /// The first three values act through the tween's own handle, the last three through the static
    /// calls that take the target.
    /// </summary>
    public enum Stop
    {
        CompleteWithActions,
        CompleteWithoutActions,
        Kill,
        CompleteAllWithActions,
        CompleteAllWithoutActions,
        KillAll,
    }

    // Halfway through x 0 → 10 over 1 s (linear), then stopped in one of six ways.
    [Theory]
    [InlineData(Stop.CompleteWithActions, 10f, true)]
    [InlineData(Stop.CompleteWithoutActions, 10f, false)]
    [InlineData(Stop.Kill, 5f, false)]
    [InlineData(Stop.CompleteAllWithActions, 10f, true)]
    [InlineData(Stop.CompleteAllWithoutActions, 10f, false)]
    [InlineData(Stop.KillAll, 5f, false)]
    public void Complete_jumps_to_the_end_and_kill_stops_where_it_stands(Stop stop, float expectedX, bool actionRan)
    {
        var scene = new TweenScene();
        var target = scene.NewTransform();
        int completions = 0;
        var tween = target.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        scene.StepSeconds(0.5);

        switch (stop)
        {
            case Stop.CompleteWithActions: tween.Complete(); break;
            case Stop.CompleteWithoutActions: tween.Complete(runCompletionActions: false); break;
            case Stop.Kill: tween.Kill(); break;
            case Stop.CompleteAllWithActions: Tweens.CompleteAll(target); break;
            case Stop.CompleteAllWithoutActions: Tweens.CompleteAll(target, runCompletionActions: false); break;
            case Stop.KillAll: Tweens.KillAll(target); break;
        }

        // Passes the tween's natural end at 1 s: a kill that did not hold would carry x from 5 on
        // to 10, and a completion action run twice would make the count 2.
        scene.StepSeconds(1);
        TweenScene.AssertClose(expectedX, target.LocalPosition.X);
        Assert.Equal(actionRan ? 1 : 0, completions);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Completing_a_target_leaves_the_tweens_of_other_targets_running()
    {
        var scene = new TweenScene();
        var label = scene.NewTransform("label");
        var other = scene.NewTransform("other");
        label.TweenLocalMoveY(1f, 2f);
        label.TweenScale(2f, 2f);
        var otherTween = other.TweenLocalMoveY(1f, 2f);

        // No frame has been stepped yet, so the exact end values below can only come from this
        // call.
        Tweens.CompleteAll(label);

        Assert.Equal(1f, label.LocalPosition.Y);
        Assert.Equal(2f, label.LocalScale.X);
        Assert.False(Tweens.IsTweening(label));
        Assert.True(otherTween.IsActive);
    }

    [Fact]
    public void Completing_a_tween_still_in_its_delay_takes_its_start_value_first()
    {
        var scene = new TweenScene();
        var target = scene.NewTransform();
        target.LocalPosition = new(0f, 5f, 0f);
        // With SetRelative the 1 is an offset: Complete has to read the start of 5 first and then
        // write 5 + 1 = 6. A start left at 0 would give 1.
        var tween = target.TweenLocalMoveY(1f, 1f).SetRelative().SetDelay(3f);

        tween.Complete();

        Assert.Equal(6f, target.LocalPosition.Y);
    }

    [Fact]
    public void A_stale_handle_does_nothing_even_after_its_pooled_tween_serves_another()
    {
        var scene = new TweenScene();
        var target = scene.NewTransform();
        var first = target.TweenLocalMoveX(1f, 0.1f);
        // Outlasts the 0.1 s tween, so its pooled object is free again before the second tween is
        // made.
        scene.StepSeconds(0.2);
        var second = target.TweenLocalMoveX(5f, 1f).SetEase(Ease.Linear);

        first.Kill();
        first.Complete();
        // Endless loops or a 10 s delay leaking onto the second tween would keep x from resting at
        // 5 after the 1 s step.
        first.SetLoops(-1).SetDelay(10f);

        Assert.False(first.IsActive);
        Assert.True(second.IsActive);
        scene.StepSeconds(1);
        Assert.Equal(5f, target.LocalPosition.X);
        // A handle that never held a tween reads as inactive, and killing it must not throw.
        Assert.False(default(TweenHandle).IsActive);
        default(TweenHandle).Kill();
    }

    [Fact]
    public void A_tween_whose_target_was_destroyed_stops_silently()
    {
        var scene = new TweenScene();
        var gate = scene.NewTransform("gate");
        var image = scene.NewComponent<FakeImage>("image");
        int completions = 0;
        var move = gate.TweenMoveX(3f, 0.5f).OnComplete(() => completions++);
        var fade = image.TweenAlpha(0f, 0.5f).OnComplete(() => completions++);
        scene.StepSeconds(0.1);

        // One target goes with its whole object, the other as a component alone.
        scene.World.Destroy(gate.SceneObject);
        scene.World.Destroy(image);
        scene.StepSeconds(1);

        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        Assert.Equal(0, completions);
        Assert.Equal(0, scene.World.ExceptionCount);
        Assert.Equal(0, scene.Tweens.RunningCount);
    }

    [Fact]
    public void A_tween_of_a_material_ends_with_the_object_it_is_linked_to()
    {
        var scene = new TweenScene();
        var owner = scene.World.CreateObject("gate");
        var material = new FakeMaterial();
        // A material belongs to no object, so the owner passed last gives the tween a lifetime to
        // follow.
        var tween = material.TweenFloat("_dFloat", 4f, 1f, owner);
        scene.StepSeconds(0.5);
        // Read back and not computed, since no ease is named here; only staying at this value
        // matters.
        float halfway = material.GetFloat("_dFloat");

        scene.World.Destroy(owner);
        scene.StepSeconds(1);

        Assert.False(tween.IsActive);
        Assert.Equal(halfway, material.GetFloat("_dFloat"));
    }

    [Fact]
    public void A_number_tween_bound_to_a_target_completes_and_dies_with_it()
    {
        var scene = new TweenScene();
        var gate = scene.NewTransform("gate");
        float value = 0f;
        // The getter and setter reveal no target, so SetTarget is what lets CompleteAll find this
        // tween and ties it to the gate.
        var bound = scene.Tweens.To(() => value, v => value = v, 8f, 1f).SetTarget(gate);
        Tweens.CompleteAll(gate);
        Assert.Equal(8f, value);

        // Heads from 8 back to 0, but the gate goes before any step, so the value must stay 8.
        var second = scene.Tweens.To(() => value, v => value = v, 0f, 1f).SetTarget(gate);
        scene.World.Destroy(gate.SceneObject);
        scene.StepSeconds(1);

        Assert.False(bound.IsActive);
        Assert.False(second.IsActive);
        Assert.Equal(8f, value);
    }
}
