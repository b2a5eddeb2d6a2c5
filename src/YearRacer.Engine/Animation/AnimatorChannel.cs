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

    // The Euler value and blend weight the rotation was last made from, and the rotation the target stored for them:
    // a turn that holds still is not converted again. NaN: nothing made since the kept pose changed.
    private Vector3 _rotationMadeFrom;
    private float _rotationWeight = float.NaN;
    private Quaternion _rotationMade;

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
        _rotationWeight = float.NaN;
    }

    /// <summary>
    /// Writes <paramref name="value"/>, blended from the kept pose by <paramref name="weight"/> (1 = the value alone),
    /// unless the target already holds it: a still pose marks nothing changed. The target's own value is compared, so a
    /// value set from elsewhere is written over again.
    /// </summary>
    public void Write(Vector3 value, float weight)
    {
        switch (Property)
        {
            case AnimatedProperty.LocalPosition:
                // The transform itself ignores a placement it already holds, as the renderer does a weight.
                Target.LocalPosition = Vector3.Lerp(Kept, value, weight);
                break;
            case AnimatedProperty.LocalEulerAngles:
                WriteRotation(value, weight);
                break;
            case AnimatedProperty.LocalScale:
                Target.LocalScale = Vector3.Lerp(Kept, value, weight);
                break;
            default:
                // The renderer itself ignores a weight it already holds.
                Shapes!.SetBlendShapeWeight(ShapeIndex, float.Lerp(Kept.X, value.X, weight));
                break;
        }
    }

    private void WriteRotation(Vector3 euler, float weight)
    {
        if (euler != _rotationMadeFrom || weight != _rotationWeight)
        {
            var rotation = Maths.Rotations.FromEuler(euler);
            _rotationMade = weight >= 1f ? rotation : Quaternion.Slerp(KeptRotation, rotation, weight);
            _rotationMadeFrom = euler;
            _rotationWeight = weight;
        }

        if (_rotationMade != Target.LocalRotation)
        {
            Target.LocalRotation = _rotationMade;

            // What the target stores (normalised), so that the next frame's comparison holds while the turn is still.
            _rotationMade = Target.LocalRotation;
        }
    }
}
