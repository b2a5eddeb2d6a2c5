namespace YearRacer.Engine.Animation;

/// <summary>One curve of a clip: the object it drives (by name, among the animator's object and its descendants) and what it drives.</summary>
/// <param name="Target">The name of the driven object.</param>
/// <param name="Property">What the curve drives.</param>
/// <param name="ShapeIndex">The blend shape, for <see cref="AnimatedProperty.BlendShapeWeight"/>.</param>
/// <param name="Curve">The values over the clip's time.</param>
public sealed record AnimationCurveBinding(string Target, AnimatedProperty Property, int ShapeIndex, KeyframeCurve Curve);
