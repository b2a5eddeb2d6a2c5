/*
 * Turns linear tween progress into eased progress with pure functions that keep no state, so calls
 * may come in any order. Evaluate settles both ends first, then picks one formula by ease. The
 * formulas lean on two helpers: Power for small whole exponents and OutBounce, from which the
 * three bounce eases are built by mirroring and halving.
 */
namespace YearRacer.Engine.Tweening;

/// <summary>The standard easing formulas: progress in [0, 1] to eased progress (back and elastic overshoot).</summary>
public static class Eases
{
    /// <summary>
    /// Sets how far the back eases pass their ends: InBack dips to about -0.1 near t = 0.42 before
    /// it rises.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    private const float BackInOutOvershoot = BackOvershoot * 1.525f;
    /// <summary>
    /// Radians per unit of the sine's scaled time, not a length: 10t times a third of a turn makes
    /// one wave last 0.3 of the tween.
    /// </summary>
    private const float ElasticPeriod = 2f * float.Pi / 3f;
    /// <summary>
    /// Here time is scaled by 20, so one wave lasts 4.5 / 20 = 0.225 of the tween.
    /// </summary>
    private const float ElasticInOutPeriod = 2f * float.Pi / 4.5f;

    /// <summary>
    /// Eased progress at <paramref name="t"/>; exactly 0 at or before the start and exactly 1 at or after the end, so a
    /// finished tween lands on its end value. <see cref="Ease.Default"/> reads as linear here; tweens resolve it first.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        // The end checks are needed because some formulas miss their ends: InExpo would give
        // 2^-10, about 0.001, at 0, and OutExpo about 0.999 at 1.
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        // In-out eases squeeze the in curve into the first half and its mirror into the second:
        // InOutQuad at 0.75 gives 1 - 0.5² / 2 = 0.875. Linear and undefined values reach the last
        // arm.
        return ease switch
        {
            Ease.InSine => 1f - float.Cos(t * float.Pi / 2f),
            Ease.OutSine => float.Sin(t * float.Pi / 2f),
            Ease.InOutSine => -(float.Cos(float.Pi * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - ((1f - t) * (1f - t)),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (Power((-2f * t) + 2f, 2) / 2f),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Power(1f - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - (Power((-2f * t) + 2f, 3) / 2f),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => 1f - Power(1f - t, 4),
            Ease.InOutQuart => t < 0.5f ? 8f * t * t * t * t : 1f - (Power((-2f * t) + 2f, 4) / 2f),
            Ease.InQuint => t * t * t * t * t,
            Ease.OutQuint => 1f - Power(1f - t, 5),
            Ease.InOutQuint => t < 0.5f ? 16f * t * t * t * t * t : 1f - (Power((-2f * t) + 2f, 5) / 2f),
            Ease.InExpo => float.Pow(2f, (10f * t) - 10f),
            Ease.OutExpo => 1f - float.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? float.Pow(2f, (20f * t) - 10f) / 2f : (2f - float.Pow(2f, (-20f * t) + 10f)) / 2f,
            Ease.InCirc => 1f - float.Sqrt(1f - (t * t)),
            Ease.OutCirc => float.Sqrt(1f - ((t - 1f) * (t - 1f))),
            Ease.InOutCirc => t < 0.5f
                ? (1f - float.Sqrt(1f - Power(2f * t, 2))) / 2f
                : (float.Sqrt(1f - Power((-2f * t) + 2f, 2)) + 1f) / 2f,
            Ease.InBack => ((BackOvershoot + 1f) * t * t * t) - (BackOvershoot * t * t),
            Ease.OutBack => 1f + ((BackOvershoot + 1f) * Power(t - 1f, 3)) + (BackOvershoot * Power(t - 1f, 2)),
            Ease.InOutBack => t < 0.5f
                ? Power(2f * t, 2) * (((BackInOutOvershoot + 1f) * 2f * t) - BackInOutOvershoot) / 2f
                : ((Power((2f * t) - 2f, 2) * (((BackInOutOvershoot + 1f) * ((t * 2f) - 2f)) + BackInOutOvershoot)) + 2f) / 2f,
            Ease.InElastic => -float.Pow(2f, (10f * t) - 10f) * float.Sin(((t * 10f) - 10.75f) * ElasticPeriod),
            Ease.OutElastic => (float.Pow(2f, -10f * t) * float.Sin(((t * 10f) - 0.75f) * ElasticPeriod)) + 1f,
            Ease.InOutElastic => t < 0.5f
                ? -(float.Pow(2f, (20f * t) - 10f) * float.Sin(((20f * t) - 11.125f) * ElasticInOutPeriod)) / 2f
                : (float.Pow(2f, (-20f * t) + 10f) * float.Sin(((20f * t) - 11.125f) * ElasticInOutPeriod) / 2f) + 1f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - (2f * t))) / 2f : (1f + OutBounce((2f * t) - 1f)) / 2f,
            _ => t,
        };
    }

    // Integer powers by multiplication: the general power function costs several times more on the per-frame path.
    private static float Power(float value, int exponent)
    {
        // Starts with one factor, so the exponent must be at least 1; callers pass 2 to 5. A
        // negative base keeps its sign for odd exponents, which OutBack relies on.
        float result = value;
        for (int i = 1; i < exponent; i++)
        {
            result *= value;
        }

        return result;
    }

    /// <summary>
    /// Four parabolas that meet at height 1. As 7.5625 is 2.75², the first reaches 1 at t = 1 /
    /// 2.75.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n1 = 7.5625f;
        const float d1 = 2.75f;
        if (t < 1f / d1)
        {
            return n1 * t * t;
        }

        if (t < 2f / d1)
        {
            // Centres t on this arc's lowest point; at either edge the offset is 0.5 / 2.75,
            // adding 0.25 to 0.75.
            t -= 1.5f / d1;
            return (n1 * t * t) + 0.75f;
        }

        if (t < 2.5f / d1)
        {
            t -= 2.25f / d1;
            return (n1 * t * t) + 0.9375f;
        }

        // The last arc bottoms at 0.984375 and regains 0.125² = 0.015625 by t = 1, ending on 1.
        t -= 2.625f / d1;
        return (n1 * t * t) + 0.984375f;
    }
}
