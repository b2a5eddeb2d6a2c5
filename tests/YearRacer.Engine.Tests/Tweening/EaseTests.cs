/*
 * Pins the shape of the easing curves and the choice of a default one. The first test calls
 * Eases.Evaluate directly, without a world, and compares it with a table at five points of the
 * curve. The second sends two equal moves through a TweenScene, one naming an ease and one not,
 * and tells from their halfway positions which curve each used.
 */
using YearRacer.Engine.Tweening;

namespace YearRacer.Engine.Tests.Tweening;

public sealed class EaseTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.250000f, 0.500000f, 0.750000f)]
    [InlineData(Ease.InSine, 0.076120f, 0.292893f, 0.617317f)]
    [InlineData(Ease.OutSine, 0.382683f, 0.707107f, 0.923880f)]
    [InlineData(Ease.InOutSine, 0.146447f, 0.500000f, 0.853553f)]
    [InlineData(Ease.InQuad, 0.062500f, 0.250000f, 0.562500f)]
    [InlineData(Ease.OutQuad, 0.437500f, 0.750000f, 0.937500f)]
    [InlineData(Ease.InOutQuad, 0.125000f, 0.500000f, 0.875000f)]
    [InlineData(Ease.InCubic, 0.015625f, 0.125000f, 0.421875f)]
    [InlineData(Ease.OutCubic, 0.578125f, 0.875000f, 0.984375f)]
    [InlineData(Ease.InOutCubic, 0.062500f, 0.500000f, 0.937500f)]
    [InlineData(Ease.InQuart, 0.003906f, 0.062500f, 0.316406f)]
    [InlineData(Ease.OutQuart, 0.683594f, 0.937500f, 0.996094f)]
    [InlineData(Ease.InOutQuart, 0.031250f, 0.500000f, 0.968750f)]
    [InlineData(Ease.InQuint, 0.000977f, 0.031250f, 0.237305f)]
    [InlineData(Ease.OutQuint, 0.762695f, 0.968750f, 0.999023f)]
    [InlineData(Ease.InOutQuint, 0.015625f, 0.500000f, 0.984375f)]
    [InlineData(Ease.InExpo, 0.005524f, 0.031250f, 0.176777f)]
    [InlineData(Ease.OutExpo, 0.823223f, 0.968750f, 0.994476f)]
    [InlineData(Ease.InOutExpo, 0.015625f, 0.500000f, 0.984375f)]
    [InlineData(Ease.InCirc, 0.031754f, 0.133975f, 0.338562f)]
    [InlineData(Ease.OutCirc, 0.661438f, 0.866025f, 0.968246f)]
    [InlineData(Ease.InOutCirc, 0.066987f, 0.500000f, 0.933013f)]
    [InlineData(Ease.InBack, -0.064137f, -0.087698f, 0.182590f)]
    [InlineData(Ease.OutBack, 0.817410f, 1.087697f, 1.064137f)]
    [InlineData(Ease.InOutBack, -0.099682f, 0.500000f, 1.099682f)]
    [InlineData(Ease.InElastic, -0.005524f, -0.015625f, 0.088388f)]
    [InlineData(Ease.OutElastic, 0.911612f, 1.015625f, 1.005524f)]
    [InlineData(Ease.InOutElastic, 0.011969f, 0.500000f, 0.988031f)]
    [InlineData(Ease.InBounce, 0.027344f, 0.234375f, 0.527344f)]
    [InlineData(Ease.OutBounce, 0.472656f, 0.765625f, 0.972656f)]
    [InlineData(Ease.InOutBounce, 0.117188f, 0.500000f, 0.882812f)]
    public void Ease_matches_the_standard_formula_at_quarter_points_and_ends_exactly(Ease ease, float quarter, float half, float threeQuarters)
    {
        // Both ends are compared exactly, so a tween can land on its end value without a
        // remainder. That needs care in some curves: 2^(10t - 10), which yields the InExpo row,
        // would give about 0.001 at t = 0.
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        // The table is rounded to six decimals, hence the small tolerance. As an example, InQuad
        // is t², so 0.25 gives 0.0625, and OutQuad is 1 - (1 - t)², so 0.25 gives 0.4375. The Back
        // and Elastic rows leave the range 0 to 1, so results must not be clamped.
        TweenScene.AssertClose(quarter, Eases.Evaluate(ease, 0.25f), 2e-6f);
        TweenScene.AssertClose(half, Eases.Evaluate(ease, 0.5f), 2e-6f);
        TweenScene.AssertClose(threeQuarters, Eases.Evaluate(ease, 0.75f), 2e-6f);
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
    }

    [Fact]
    public void A_tween_that_names_no_ease_uses_the_default_set_at_initialisation()
    {
        var scene = new TweenScene();
        scene.Tweens.Initialise(Ease.InQuad);
        var plain = scene.NewTransform("plain");
        var linear = scene.NewTransform("linear");
        plain.TweenLocalMoveX(1f, 1f);
        linear.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear);

        scene.StepSeconds(0.5);

        // Halfway, InQuad gives 0.5² = 0.25 and Linear 0.5, so the positions show that the default
        // reaches the plain tween and does not override a named ease.
        TweenScene.AssertClose(0.25f, plain.LocalPosition.X);
        TweenScene.AssertClose(0.5f, linear.LocalPosition.X);
    }
}
