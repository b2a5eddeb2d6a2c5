using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Tweening;

namespace YearRacer.Game.Foundation;

/// <summary>Tweened moves, one-axis setters and clearing of children for transforms.</summary>
public static class TransformHelpers
{
    /// <summary>Moves and turns <paramref name="transform"/> onto <paramref name="moveTransform"/>'s world placement in <paramref name="moveTime"/> seconds.</summary>
    public static void MoveTransform(Transform transform, Transform moveTransform, float moveTime) =>
        MoveTransform(transform, moveTransform.Position, moveTransform.EulerAngles, moveTime);

    /// <summary>
    /// Stops every running tween of <paramref name="transform"/> where it stands, then tweens its world position and its
    /// world rotation (the shortest way) to the targets in <paramref name="moveTime"/> seconds.
    /// </summary>
    public static void MoveTransform(Transform transform, Vector3 movePosition, Vector3 moveRotation, float moveTime)
    {
        Tweens.KillAll(transform);
        transform.TweenMove(movePosition, moveTime);
        transform.TweenRotate(moveRotation, moveTime, RotationMode.Shortest);
    }

    /// <summary>Destroys every direct child; destruction lands at the end of the frame, so all present children go.</summary>
    public static void DestroyAllChildren(Transform transform)
    {
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].SceneObject.World.Destroy(children[i].SceneObject);
        }
    }

    public static void SetPositionX(Transform transform, float value) => transform.Position = transform.Position with { X = value };

    public static void SetPositionY(Transform transform, float value) => transform.Position = transform.Position with { Y = value };

    public static void SetPositionZ(Transform transform, float value) => transform.Position = transform.Position with { Z = value };

    public static void SetLocalPositionX(Transform transform, float value) => transform.LocalPosition = transform.LocalPosition with { X = value };

    public static void SetLocalPositionY(Transform transform, float value) => transform.LocalPosition = transform.LocalPosition with { Y = value };

    public static void SetLocalPositionZ(Transform transform, float value) => transform.LocalPosition = transform.LocalPosition with { Z = value };

    public static void SetLocalScaleX(Transform transform, float value) => transform.LocalScale = transform.LocalScale with { X = value };

    public static void SetLocalScaleY(Transform transform, float value) => transform.LocalScale = transform.LocalScale with { Y = value };

    public static void SetLocalScaleZ(Transform transform, float value) => transform.LocalScale = transform.LocalScale with { Z = value };
}
