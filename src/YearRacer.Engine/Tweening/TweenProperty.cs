namespace YearRacer.Engine.Tweening;

/// <summary>What a tween writes: a property of its target or a getter/setter pair.</summary>
internal enum TweenProperty
{
    CustomFloat,
    CustomVector,
    CustomColor,
    Position,
    PositionX,
    PositionY,
    PositionZ,
    LocalPosition,
    LocalPositionX,
    LocalPositionY,
    LocalPositionZ,
    Rotation,
    LocalRotation,
    LocalScale,
    Alpha,
    Color,
    Fill,
    BlendShape,
    MaterialFloat,
    Sequence,
}
