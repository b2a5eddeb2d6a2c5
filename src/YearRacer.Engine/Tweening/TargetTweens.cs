using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Tweening;

/// <summary>
/// Tweens of the animatable capabilities of images, labels, opacity groups, renderers and materials, bound to the target.
/// A target that is a component ends its tweens when destroyed; for any other target pass the scene object it belongs
/// to as <c>owner</c>, which also tells which world runs the tween.
/// </summary>
public static class TargetTweens
{
    /// <summary>Opacity to <paramref name="end"/>.</summary>
    public static TweenHandle TweenAlpha(this IAlphaTarget target, float end, float duration, SceneObject? owner = null) =>
        Start(target, owner, TweenProperty.Alpha, end, duration);

    /// <summary>Tint colour to <paramref name="end"/>.</summary>
    public static TweenHandle TweenColor(this IColorTarget target, Color end, float duration, SceneObject? owner = null) =>
        Start(target, owner, TweenProperty.Color, TweenCore.ToVector(end), duration);

    /// <summary>Fill amount to <paramref name="end"/>.</summary>
    public static TweenHandle TweenFill(this IFillTarget target, float end, float duration, SceneObject? owner = null) =>
        Start(target, owner, TweenProperty.Fill, end, duration);

    /// <summary>Weight of blend shape <paramref name="index"/> to <paramref name="end"/>.</summary>
    public static TweenHandle TweenBlendShape(this IBlendShapeTarget target, int index, float end, float duration, SceneObject? owner = null)
    {
        var handle = Start(target, owner, TweenProperty.BlendShape, end, duration);
        handle.Core!.Index = index;
        return handle;
    }

    /// <summary>The float property <paramref name="name"/> to <paramref name="end"/>.</summary>
    public static TweenHandle TweenFloat(this IFloatPropertyTarget target, string name, float end, float duration, SceneObject? owner = null)
    {
        var handle = Start(target, owner, TweenProperty.MaterialFloat, end, duration);
        handle.Core!.Name = name;
        return handle;
    }

    private static TweenHandle Start(object target, SceneObject? owner, TweenProperty property, float end, float duration) =>
        Start(target, owner, property, new Vector4(end, 0f, 0f, 0f), duration);

    private static TweenHandle Start(object target, SceneObject? owner, TweenProperty property, Vector4 end, float duration)
    {
        var world = target is Component component ? component.World : owner?.World
            ?? throw new ArgumentException($"A {target.GetType().Name} is not a component: pass the scene object it belongs to.", nameof(owner));
        var handle = world.Tweens().Start(property, target, end, duration);
        if (owner is not null)
        {
            handle.LinkTo(owner);
        }

        return handle;
    }
}
