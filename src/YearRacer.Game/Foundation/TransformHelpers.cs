using YearRacer.Engine.Core;

namespace YearRacer.Game.Foundation;

/// <summary>One-axis setters for transforms and clearing of children.</summary>
public static class TransformHelpers
{
    /// <summary>Destroys every direct child; destruction lands at the end of the frame, so all present children go.</summary>
    public static void DestroyAllChildren(Transform transform)
    {
        foreach (var child in transform.Children)
        {
            child.SceneObject.World.Destroy(child.SceneObject);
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
