using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Tweening;

/// <summary>Tweens of a transform's position, rotation and scale, bound to the transform.</summary>
public static class TransformTweens
{
    /// <summary>World position to <paramref name="end"/>.</summary>
    public static TweenHandle TweenMove(this Transform transform, Vector3 end, float duration) =>
        Start(transform, TweenProperty.Position, new Vector4(end, 0f), duration);

    /// <summary>World x to <paramref name="end"/>.</summary>
    public static TweenHandle TweenMoveX(this Transform transform, float end, float duration) =>
        Start(transform, TweenProperty.PositionX, new Vector4(end, 0f, 0f, 0f), duration);

    /// <summary>World y to <paramref name="end"/>.</summary>
    public static TweenHandle TweenMoveY(this Transform transform, float end, float duration) =>
        Start(transform, TweenProperty.PositionY, new Vector4(end, 0f, 0f, 0f), duration);

    /// <summary>World z to <paramref name="end"/>.</summary>
    public static TweenHandle TweenMoveZ(this Transform transform, float end, float duration) =>
        Start(transform, TweenProperty.PositionZ, new Vector4(end, 0f, 0f, 0f), duration);

    /// <summary>Local position to <paramref name="end"/>.</summary>
    public static TweenHandle TweenLocalMove(this Transform transform, Vector3 end, float duration) =>
        Start(transform, TweenProperty.LocalPosition, new Vector4(end, 0f), duration);

    /// <summary>Local x to <paramref name="end"/>.</summary>
    public static TweenHandle TweenLocalMoveX(this Transform transform, float end, float duration) =>
        Start(transform, TweenProperty.LocalPositionX, new Vector4(end, 0f, 0f, 0f), duration);

    /// <summary>Local y to <paramref name="end"/>.</summary>
    public static TweenHandle TweenLocalMoveY(this Transform transform, float end, float duration) =>
        Start(transform, TweenProperty.LocalPositionY, new Vector4(end, 0f, 0f, 0f), duration);

    /// <summary>Local z to <paramref name="end"/>.</summary>
    public static TweenHandle TweenLocalMoveZ(this Transform transform, float end, float duration) =>
        Start(transform, TweenProperty.LocalPositionZ, new Vector4(end, 0f, 0f, 0f), duration);

    /// <summary>World rotation to the Euler angles <paramref name="endEuler"/> (degrees), travelling as <paramref name="mode"/> says.</summary>
    public static TweenHandle TweenRotate(this Transform transform, Vector3 endEuler, float duration, RotationMode mode = RotationMode.Shortest) =>
        StartRotation(transform, TweenProperty.Rotation, endEuler, duration, mode);

    /// <summary>Local rotation to the Euler angles <paramref name="endEuler"/> (degrees), travelling as <paramref name="mode"/> says.</summary>
    public static TweenHandle TweenLocalRotate(this Transform transform, Vector3 endEuler, float duration, RotationMode mode = RotationMode.Shortest) =>
        StartRotation(transform, TweenProperty.LocalRotation, endEuler, duration, mode);

    /// <summary>Local scale to <paramref name="end"/>.</summary>
    public static TweenHandle TweenScale(this Transform transform, Vector3 end, float duration) =>
        Start(transform, TweenProperty.LocalScale, new Vector4(end, 0f), duration);

    /// <summary>Local scale to <paramref name="end"/> on every axis.</summary>
    public static TweenHandle TweenScale(this Transform transform, float end, float duration) =>
        Start(transform, TweenProperty.LocalScale, new Vector4(end, end, end, 0f), duration);

    /// <summary>Punches the local scale toward scale + <paramref name="punch"/> and back, ending exactly on the starting scale.</summary>
    public static TweenHandle PunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        transform.SceneObject.World.Tweens().StartPunch(TweenProperty.LocalScale, transform, punch, duration, vibrato, elasticity);

    /// <summary>Punches the local position toward position + <paramref name="punch"/> and back (a shake).</summary>
    public static TweenHandle PunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        transform.SceneObject.World.Tweens().StartPunch(TweenProperty.LocalPosition, transform, punch, duration, vibrato, elasticity);

    /// <summary>Punches the local rotation by up to <paramref name="punchEuler"/> degrees and back.</summary>
    public static TweenHandle PunchRotation(this Transform transform, Vector3 punchEuler, float duration, int vibrato = 10, float elasticity = 1f) =>
        transform.SceneObject.World.Tweens().StartPunch(TweenProperty.LocalRotation, transform, punchEuler, duration, vibrato, elasticity);

    private static TweenHandle StartRotation(Transform transform, TweenProperty property, Vector3 endEuler, float duration, RotationMode mode)
    {
        var handle = Start(transform, property, new Vector4(endEuler, 0f), duration);
        handle.Core!.RotationMode = mode;
        return handle;
    }

    private static TweenHandle Start(Transform transform, TweenProperty property, Vector4 end, float duration) =>
        transform.SceneObject.World.Tweens().Start(property, transform, end, duration);
}
