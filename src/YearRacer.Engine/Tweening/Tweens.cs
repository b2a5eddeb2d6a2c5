using YearRacer.Engine.Core;

namespace YearRacer.Engine.Tweening;

/// <summary>Complete and kill every tween of a target, found through the target's own world.</summary>
public static class Tweens
{
    /// <summary>Jumps every running tween of <paramref name="target"/> (a transform, component or scene object) to its end.</summary>
    public static void CompleteAll(object target, bool runCompletionActions = true) =>
        ManagerOf(target)?.CompleteAll(target, runCompletionActions);

    /// <summary>Stops every running tween of <paramref name="target"/> where it stands; no completion action runs.</summary>
    public static void KillAll(object target) => ManagerOf(target)?.KillAll(target);

    /// <summary>True when <paramref name="target"/> has a running tween.</summary>
    public static bool IsTweening(object target) => ManagerOf(target)?.CountRunning(target) > 0;

    private static TweenManager? ManagerOf(object target)
    {
        var world = target switch
        {
            Transform transform => transform.SceneObject.World,
            Component component => component.SceneObject.World,
            SceneObject sceneObject => sceneObject.World,
            _ => throw new ArgumentException(
                $"A {target.GetType().Name} does not belong to a scene; use world.Tweens() for its tweens.", nameof(target)),
        };
        return world.GetSystem<TweenManager>();
    }
}
