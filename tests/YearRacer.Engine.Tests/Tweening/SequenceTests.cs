/*
 * Checks sequences, which place tweens, pauses and callbacks on one shared timeline. Append and
 * AppendCallback put an item at the current end, Join sets a tween beside the one before it, and
 * Insert uses a time of its own. The tests build a sequence from tweens that have not started,
 * step the scene and look at values, callback order and the handle's state. PlayRipple does the
 * same for a small ripple while measuring the memory allocated on the way.
 */
using System.Numerics;
using YearRacer.Engine.Tweening;

namespace YearRacer.Engine.Tests.Tweening;

public sealed class SequenceTests
{
    [Fact]
    public void A_sequence_from_the_prepared_pool_is_built_and_played_without_allocating()
    {
        // The same work once on another world first, so only what the sequence itself makes is left to count.
        PlayRipple(new TweenScene());
        var scene = new TweenScene();

        long allocated = PlayRipple(scene);

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_ripple_sequence_with_callbacks_and_a_joined_tween()
    {
        // 0 s: show at scale 1 and alpha 1 | 0-0.2 s: fade to 0 beside a scale to 1.5 | 0.2 s: hide; then removed.
        var scene = new TweenScene();
        var image = scene.NewComponent<FakeImage>("ripple");
        var ripple = image.Transform;
        // The image starts hidden, at alpha 0.3 and scale 4, all of which the callbacks must
        // correct before the tweens take their start values. Otherwise the halfway readings would
        // be 0.15 and 2.75, not 0.5 and 1.25.
        image.SceneObject.SetActive(false);
        image.Alpha = 0.3f;
        ripple.LocalScale = new Vector3(4f);
        var steps = new List<string>();

        // Callbacks take no time, so the first two share 0 s and run in the order they were added.
        // Join does not lengthen the timeline here, which puts the hiding callback at 0.2 s.
        var sequence = scene.Tweens.Sequence()
            .AppendCallback(() =>
            {
                image.SceneObject.SetActive(true);
                ripple.LocalScale = Vector3.One;
                steps.Add("shown");
            })
            .AppendCallback(() => image.Alpha = 1f)
            .Append(image.TweenAlpha(0f, 0.2f).SetEase(Ease.Linear))
            .Join(ripple.TweenScale(1.5f, 0.2f).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                image.SceneObject.SetActive(false);
                steps.Add("hidden");
            });

        scene.StepSeconds(0.1);
        Assert.True(image.SceneObject.ActiveSelf);
        TweenScene.AssertClose(0.5f, image.Alpha);
        TweenScene.AssertClose(new Vector3(1.25f), ripple.LocalScale);

        scene.StepSeconds(0.1);
        Assert.Equal(0f, image.Alpha);
        Assert.Equal(new Vector3(1.5f), ripple.LocalScale);
        Assert.False(image.SceneObject.ActiveSelf);
        Assert.Equal(["shown", "hidden"], steps);
        Assert.False(sequence.IsActive);
        // The handle is already inactive, but the count of running tweens is checked only after
        // one more frame.
        scene.StepFrames(1);
        Assert.Equal(0, scene.Tweens.RunningCount);
    }

    [Fact]
    public void Intervals_and_inserts_place_items_on_the_timeline()
    {
        // 0-1 s: x to 1 | 1-1.5 s: nothing | 1.5-2.5 s: y to 1 | inserted at 0.5-1 s: z to 1
        var scene = new TweenScene();
        var target = scene.NewTransform();
        var sequence = scene.Tweens.Sequence()
            .Append(target.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .Append(target.TweenLocalMoveY(1f, 1f).SetEase(Ease.Linear))
            .Insert(0.5f, target.TweenLocalMoveZ(1f, 0.5f).SetEase(Ease.Linear));

        scene.StepSeconds(0.75);
        // At 0.75 s x has done 0.75 of its second, and z, inserted at 0.5 s, half of its 0.5 s.
        TweenScene.AssertClose(new(0.75f, 0f, 0.5f), target.LocalPosition);
        scene.StepSeconds(0.75);
        // This is 1.5 s, the end of the pause: x and z hold their end values and y has not moved.
        TweenScene.AssertClose(new(1f, 0f, 1f), target.LocalPosition);
        scene.StepSeconds(0.5);
        TweenScene.AssertClose(new(1f, 0.5f, 1f), target.LocalPosition);
        Assert.True(sequence.IsActive);
        scene.StepSeconds(0.5);
        Assert.Equal(Vector3.One, target.LocalPosition);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Killing_a_sequence_stops_its_tweens_and_skips_its_remaining_callbacks()
    {
        var scene = new TweenScene();
        var target = scene.NewTransform();
        bool called = false;
        var sequence = scene.Tweens.Sequence()
            .Append(target.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => called = true);
        scene.StepSeconds(0.5);

        sequence.Kill();
        // Passes 1 s, where the callback would have been due.
        scene.StepSeconds(1);

        TweenScene.AssertClose(0.5f, target.LocalPosition.X);
        Assert.False(called);
    }

    [Fact]
    public void A_started_tween_cannot_join_a_sequence()
    {
        var scene = new TweenScene();
        var target = scene.NewTransform();
        var running = target.TweenLocalMoveX(1f, 1f);
        // One frame starts a tween that has no delay, and Append then throws. Tweens meant for a
        // sequence must therefore be added before the next step.
        scene.StepFrames(1);

        Assert.Throws<InvalidOperationException>(() => scene.Tweens.Sequence().Append(running));
    }

    [Fact]
    public void Completing_a_sequence_ends_every_item_and_runs_the_callbacks_not_yet_reached()
    {
        var scene = new TweenScene();
        var target = scene.NewTransform();
        var calls = new List<string>();
        var sequence = scene.Tweens.Sequence()
            .Append(target.TweenLocalMoveX(1f, 1f))
            .AppendCallback(() => calls.Add("middle"))
            .Append(target.TweenLocalMoveY(2f, 1f))
            .AppendCallback(() => calls.Add("end"))
            .OnComplete(() => calls.Add("complete"));
        // Only the x move has begun here. Completing must still write the end of the y move, which
        // never ran, and call the callbacks in timeline order, with the sequence's own completion
        // action last.
        scene.StepSeconds(0.5);

        sequence.Complete();

        Assert.Equal(new(1f, 2f, 0f), target.LocalPosition);
        Assert.Equal(["middle", "end", "complete"], calls);
        Assert.False(sequence.IsActive);
    }

    // A ripple as the cursor widget plays it: callbacks around a fade beside a scale, from a pool prepared for it.
    private static long PlayRipple(TweenScene scene)
    {
        // Room for the sequence and its two tweens, reserved before measuring so that pool growth
        // is not counted.
        scene.Tweens.SetCapacity(tweens: 4, sequences: 2);
        var image = scene.NewComponent<FakeImage>("ripple");
        // Created outside the measured span, because a delegate that captures the image allocates.
        Action show = () => image.Alpha = 1f;
        // Keeps the first frame after the object's creation out of the measurement.
        scene.StepFrames(1);
        // Counts this thread's allocations only, so tests running in parallel do not disturb it;
        // work done on another thread would go unseen.
        long before = GC.GetAllocatedBytesForCurrentThread();
        scene.Tweens.Sequence()
            .AppendCallback(show)
            .Append(image.TweenAlpha(0f, 0.2f))
            .Join(image.Transform.TweenScale(1.5f, 0.2f))
            .AppendCallback(show);
        // Longer than the 0.2 s sequence, so its ending is measured as well.
        scene.StepSeconds(0.3);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
