using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Animation;

/// <summary>One driven value of an animator: a local placement of an object or a blend-shape weight, with its rest value and the kept pose a blend starts from.</summary>
internal sealed class AnimatorChannel(AnimatedProperty property, Transform target, IBlendShapeTarget? shapes, int shapeIndex)
{
    public AnimatedProperty Property { get; } = property;

    public Transform Target { get; } = target;

    public IBlendShapeTarget? Shapes { get; } = shapes;

    public int ShapeIndex { get; } = shapeIndex;

    /// <summary>The value at binding; written while no clip drives the channel.</summary>
    public Vector3 Rest;

    /// <summary>The pose when the last transition fired.</summary>
    public Vector3 Kept;

    public Quaternion KeptRotation;

    public bool Matches(AnimationCurveBinding binding, Transform target) =>
        binding.Property == Property && ReferenceEquals(target, Target) && (Property != AnimatedProperty.BlendShapeWeight || binding.ShapeIndex == ShapeIndex);

    public Vector3 Read() => Property switch
    {
        AnimatedProperty.LocalPosition => Target.LocalPosition,
        AnimatedProperty.LocalEulerAngles => Target.LocalEulerAngles,
        AnimatedProperty.LocalScale => Target.LocalScale,
        _ => new Vector3(Shapes!.GetBlendShapeWeight(ShapeIndex), 0f, 0f),
    };

    public void Keep()
    {
        Kept = Read();
        KeptRotation = Target.LocalRotation;
    }

    /// <summary>Writes <paramref name="value"/>, blended from the kept pose by <paramref name="weight"/> (1 = the value alone).</summary>
    public void Write(Vector3 value, float weight)
    {
        switch (Property)
        {
            case AnimatedProperty.LocalPosition:
                Target.LocalPosition = Vector3.Lerp(Kept, value, weight);
                break;
            case AnimatedProperty.LocalEulerAngles:
                var rotation = Maths.Rotations.FromEuler(value);
                Target.LocalRotation = weight >= 1f ? rotation : Quaternion.Slerp(KeptRotation, rotation, weight);
                break;
            case AnimatedProperty.LocalScale:
                Target.LocalScale = Vector3.Lerp(Kept, value, weight);
                break;
            default:
                Shapes!.SetBlendShapeWeight(ShapeIndex, float.Lerp(Kept.X, value.X, weight));
                break;
        }
    }
}
