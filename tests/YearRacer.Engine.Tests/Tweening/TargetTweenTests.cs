/*
 * Checks tweens by the kind of target they drive, and the pool behind them under load. Fake
 * components and a material stand in for real targets, each tween writing through the target's own
 * property or method. A material lies outside any scene, so its tween must be given an owning
 * object.
 */
using YearRacer.Engine.Maths;
using YearRacer.Engine.Tweening;

namespace YearRacer.Engine.Tests.Tweening;

public sealed class TargetTweenTests
{
    [Fact]
    public void Every_animatable_capability_reaches_its_end_value()
    {
        var scene = new TweenScene();
        var image = scene.NewComponent<FakeImage>("image");
        // A second image, because FakeImage keeps its alpha inside Color: an alpha and a colour
        // tween on the same one would overwrite each other.
        var label = scene.NewComponent<FakeImage>("label");
        var renderer = scene.NewComponent<FakeBlendShapes>("renderer");
        var material = new FakeMaterial();
        image.TweenAlpha(0.25f, 0.5f);
        image.TweenFill(1f, 0.5f);
        label.TweenColor(Color.Red, 0.5f);
        // Ends at 0.2 s, well before the check, so the weight must also hold its end value.
        renderer.TweenBlendShape(3, 80f, 0.2f);
        material.TweenFloat("_FillFloat", 0.7f, 0.5f, renderer.SceneObject);

        scene.StepSeconds(0.5);

        Assert.Equal(0.25f, image.Alpha);
        Assert.Equal(1f, image.FillAmount);
        Assert.Equal(Color.Red, label.Color);
        Assert.Equal(80f, renderer.GetBlendShapeWeight(3));
        Assert.Equal(0.7f, material.GetFloat("_FillFloat"));
    }

    [Fact]
    public void A_target_outside_any_scene_needs_an_owner()
    {
        var material = new FakeMaterial();

        // The exception comes from creating the tween, without any step.
        Assert.Throws<ArgumentException>(() => material.TweenFloat("_dFloat", 1f, 1f));
    }

    [Fact]
    public void A_reserved_capacity_grows_past_its_size_without_error()
    {
        var scene = new TweenScene();
        scene.Tweens.SetCapacity(tweens: 250, sequences: 25);
        var targets = Enumerable.Range(0, 300).Select(i => scene.NewTransform($"t{i}")).ToList();
        foreach (var target in targets)
        {
            target.TweenLocalMoveX(1f, 0.5f);
        }

        for (int i = 0; i < 30; i++)
        {
            scene.Tweens.Sequence().Append(targets[i].TweenLocalMoveY(1f, 0.5f));
        }

        // 300 moves and 30 sequences: a tween inside a sequence is not counted by itself. In all
        // 330 tweens and 30 sequences exceed the reserved 250 and 25.
        Assert.Equal(330, scene.Tweens.RunningCount);
        scene.StepSeconds(0.5);
        Assert.All(targets, target => Assert.Equal(1f, target.LocalPosition.X));
        Assert.All(targets.Take(30), target => Assert.Equal(1f, target.LocalPosition.Y));
    }
}
