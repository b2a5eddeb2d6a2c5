namespace YearRacer.Engine.Animation;

/// <summary>What a clip's curve drives on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary>The local position.</summary>
    LocalPosition,

    /// <summary>The local rotation, keyed as Euler angles in degrees (so a key can turn beyond 180).</summary>
    LocalEulerAngles,

    /// <summary>The local scale.</summary>
    LocalScale,

    /// <summary>One blend-shape weight (0-100) of a renderer on the target object; the curve's x.</summary>
    BlendShapeWeight,
}
