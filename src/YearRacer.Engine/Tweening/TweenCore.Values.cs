/*
 * Works out a tween's value for a given moment and moves it between the tween and what it
 * animates. Begin must run first: it fills _start, from Read or a given start value, and _end.
 * After that, Apply and Complete pass a loop number and a progress to ValueAt and hand the result
 * to Write. ValueAt builds on _start each time, not on the last value written, so jumping in time
 * gives the same result as playing up to it. Read and Write must agree on how each property is
 * packed.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Tweening;

// Values of every kind travel as a Vector4 (a number in X, a vector in XYZ, a colour as RGBA, a quaternion as XYZW),
// so one pooled type serves them all without generics or boxing.
internal sealed partial class TweenCore
{
    /// <summary>The value in loop <paramref name="loop"/> at progress <paramref name="progress"/> through that loop.</summary>
    private Vector4 ValueAt(int loop, float progress)
    {
        // Odd yoyo loops run backwards. Progress is flipped before easing, so the curve is
        // replayed in reverse: loop 1 at progress 0.25 gives p = 0.75, the same value loop 0 had
        // at 0.75.
        bool mirrored = LoopType == LoopType.Yoyo && (loop & 1) == 1;
        float p = mirrored ? 1f - progress : progress;
        if (Shape == TweenShape.Punch)
        {
            // A punch leaves before the ease and the loop step are applied, so neither affects it
            // and incremental loops punch from the same start.
            return PunchAt(p);
        }

        float eased = Eases.Evaluate(ResolvedEase, p);
        // Only incremental loops build on earlier ones; the other loop types stay at step 0 and
        // reuse the range from _start to _end.
        int step = LoopType == LoopType.Incremental ? loop : 0;
        if (IsQuaternion)
        {
            return RotationAt(step, eased);
        }

        // Returning _end itself avoids the rounding of start + (end - start), so a finished tween
        // lands on the exact value.
        if (step == 0 && eased >= 1f)
        {
            return _end;
        }

        var change = _end - _start;
        // Each completed incremental loop adds one whole change. From 2 to 5 in loop 2 with eased
        // 0.5, that is 2 + 3 × 2 + 3 × 0.5 = 9.5.
        return _start + (change * step) + (change * eased);
    }

    /// <summary>
    /// Rotations can't be stepped by adding components as ValueAt does, so earlier loops are
    /// multiplied in as repeated turns.
    /// </summary>
    private Vector4 RotationAt(int step, float eased)
    {
        var start = ToQuaternion(_start);
        var end = ToQuaternion(_end);
        if (step == 0)
        {
            return eased >= 1f ? _end : ToVector(Quaternion.Slerp(start, end, eased));
        }

        // end = delta × start; loop k runs from delta^k × start to delta^(k+1) × start.
        var delta = Quaternion.Normalize(end * Quaternion.Inverse(start));
        // With a delta of 90° and step 2, this loop starts 180° on from the start and ends at
        // 270°. Its end is the next loop's beginning, so there is no jump between loops.
        var from = Power(delta, step) * start;
        return ToVector(Quaternion.Slerp(from, delta * from, eased));
    }

    /// <summary>
    /// Repeats a rotation exponent times by splitting it into axis and angle and multiplying the
    /// angle. Expects a unit quaternion, which is why the caller normalises delta.
    /// </summary>
    private static Quaternion Power(Quaternion rotation, int exponent)
    {
        // A quaternion and its negation are the same rotation; choosing the one with W at or above
        // 0 keeps the angle below within 0 to 180°.
        if (rotation.W < 0f)
        {
            rotation = Quaternion.Negate(rotation);
        }

        var axis = new Vector3(rotation.X, rotation.Y, rotation.Z);
        float length = axis.Length();
        // Almost no turn leaves no usable axis, and dividing by a length near zero would give
        // garbage or NaN.
        if (length < 1e-7f)
        {
            return Quaternion.Identity;
        }

        // The vector part's length is the sine of half the angle and W its cosine. For 90° both
        // are about 0.707, so Atan2 gives 45° and doubling restores 90°.
        float angle = 2f * float.Atan2(length, rotation.W);
        return Quaternion.CreateFromAxisAngle(axis / length, angle * exponent);
    }

    /// <summary>
    /// EndInput is used directly as the size of the swing around _start; _end plays no part here.
    /// </summary>
    private Vector4 PunchAt(float progress)
    {
        float amount = PunchCurve(progress, Vibrato, Elasticity);
        // PunchCurve returns exactly 0 at both ends, so the punch finishes on the untouched start
        // value.
        if (amount == 0f)
        {
            return _start;
        }

        if (IsQuaternion)
        {
            // The Euler angles are scaled before conversion, and multiplying on the right applies
            // the punch about the start rotation's own axes.
            return ToVector(ToQuaternion(_start) * Rotations.FromEuler(XYZ(EndInput) * amount));
        }

        return _start + (EndInput * amount);
    }

    /// <summary>
    /// The punch offset as a fraction of the punch: <paramref name="vibrato"/> oscillations that decay linearly to 0 at
    /// the end; the swings past the start are scaled by <paramref name="elasticity"/> (0: never past the start).
    /// </summary>
    internal static float PunchCurve(float progress, int vibrato, float elasticity)
    {
        // Progress at or beyond either end gives exactly 0, which the equality test in PunchAt
        // depends on.
        if (progress <= 0f || progress >= 1f)
        {
            return 0f;
        }

        float wave = float.Sin(progress * vibrato * 2f * float.Pi);
        if (wave < 0f)
        {
            wave *= elasticity;
        }

        // With vibrato 2 and elasticity 0.5, progress 0.125 gives 1 × 0.875 = 0.875, and progress
        // 0.375 gives -1 × 0.5 × 0.625 = -0.3125.
        return wave * (1f - progress);
    }

    /// <summary>
    /// Begin calls this when no start value was given, so a delayed tween picks up the value as it
    /// stands once the delay is over.
    /// </summary>
    private Vector4 Read()
    {
        switch (Property)
        {
            case TweenProperty.CustomFloat:
                // The casts need the exact delegate type that belongs to Property; the To
                // overloads pair them, and a mismatch would throw.
                return new Vector4(((Func<float>)Getter!)(), 0f, 0f, 0f);
            case TweenProperty.CustomVector:
                return new Vector4(((Func<Vector3>)Getter!)(), 0f);
            case TweenProperty.CustomColor:
                return ToVector(((Func<Color>)Getter!)());
            case TweenProperty.Position:
                return new Vector4(TargetTransform.Position, 0f);
            case TweenProperty.PositionX:
                // A single axis travels in X whichever axis it is, because Write takes it back
                // from value.X.
                return new Vector4(TargetTransform.Position.X, 0f, 0f, 0f);
            case TweenProperty.PositionY:
                return new Vector4(TargetTransform.Position.Y, 0f, 0f, 0f);
            case TweenProperty.PositionZ:
                return new Vector4(TargetTransform.Position.Z, 0f, 0f, 0f);
            case TweenProperty.LocalPosition:
                return new Vector4(TargetTransform.LocalPosition, 0f);
            case TweenProperty.LocalPositionX:
                return new Vector4(TargetTransform.LocalPosition.X, 0f, 0f, 0f);
            case TweenProperty.LocalPositionY:
                return new Vector4(TargetTransform.LocalPosition.Y, 0f, 0f, 0f);
            case TweenProperty.LocalPositionZ:
                return new Vector4(TargetTransform.LocalPosition.Z, 0f, 0f, 0f);
            case TweenProperty.Rotation:
                // IsQuaternion decides between quaternion components and Euler angles. Begin,
                // ValueAt and Write test the same flag, so changing the shape or rotation mode
                // after the start would misread the stored values.
                return IsQuaternion ? ToVector(TargetTransform.Rotation) : new Vector4(TargetTransform.EulerAngles, 0f);
            case TweenProperty.LocalRotation:
                return IsQuaternion ? ToVector(TargetTransform.LocalRotation) : new Vector4(TargetTransform.LocalEulerAngles, 0f);
            case TweenProperty.LocalScale:
                return new Vector4(TargetTransform.LocalScale, 0f);
            case TweenProperty.Alpha:
                return new Vector4(((IAlphaTarget)Target!).Alpha, 0f, 0f, 0f);
            case TweenProperty.Color:
                return ToVector(((IColorTarget)Target!).Color);
            case TweenProperty.Fill:
                return new Vector4(((IFillTarget)Target!).FillAmount, 0f, 0f, 0f);
            case TweenProperty.BlendShape:
                return new Vector4(((IBlendShapeTarget)Target!).GetBlendShapeWeight(Index), 0f, 0f, 0f);
            case TweenProperty.MaterialFloat:
                return new Vector4(((IFloatPropertyTarget)Target!).GetFloat(Name!), 0f, 0f, 0f);
            default:
                return default;
        }
    }

    /// <summary>
    /// Receives the values from ValueAt, and also the given start value from Begin. A property
    /// without a case is left unwritten.
    /// </summary>
    private void Write(Vector4 value)
    {
        switch (Property)
        {
            case TweenProperty.CustomFloat:
                ((Action<float>)Setter!)(value.X);
                break;
            case TweenProperty.CustomVector:
                ((Action<Vector3>)Setter!)(XYZ(value));
                break;
            case TweenProperty.CustomColor:
                ((Action<Color>)Setter!)(ToColor(value));
                break;
            case TweenProperty.Position:
                TargetTransform.Position = XYZ(value);
                break;
            case TweenProperty.PositionX:
                // The current position is read back and one axis replaced, so separate tweens can
                // drive the other axes of the same transform.
                TargetTransform.Position = TargetTransform.Position with { X = value.X };
                break;
            case TweenProperty.PositionY:
                TargetTransform.Position = TargetTransform.Position with { Y = value.X };
                break;
            case TweenProperty.PositionZ:
                TargetTransform.Position = TargetTransform.Position with { Z = value.X };
                break;
            case TweenProperty.LocalPosition:
                TargetTransform.LocalPosition = XYZ(value);
                break;
            case TweenProperty.LocalPositionX:
                TargetTransform.LocalPosition = TargetTransform.LocalPosition with { X = value.X };
                break;
            case TweenProperty.LocalPositionY:
                TargetTransform.LocalPosition = TargetTransform.LocalPosition with { Y = value.X };
                break;
            case TweenProperty.LocalPositionZ:
                TargetTransform.LocalPosition = TargetTransform.LocalPosition with { Z = value.X };
                break;
            case TweenProperty.Rotation:
                TargetTransform.Rotation = IsQuaternion ? ToQuaternion(value) : Rotations.FromEuler(XYZ(value));
                break;
            case TweenProperty.LocalRotation:
                TargetTransform.LocalRotation = IsQuaternion ? ToQuaternion(value) : Rotations.FromEuler(XYZ(value));
                break;
            case TweenProperty.LocalScale:
                TargetTransform.LocalScale = XYZ(value);
                break;
            case TweenProperty.Alpha:
                ((IAlphaTarget)Target!).Alpha = value.X;
                break;
            case TweenProperty.Color:
                ((IColorTarget)Target!).Color = ToColor(value);
                break;
            case TweenProperty.Fill:
                ((IFillTarget)Target!).FillAmount = value.X;
                break;
            case TweenProperty.BlendShape:
                ((IBlendShapeTarget)Target!).SetBlendShapeWeight(Index, value.X);
                break;
            case TweenProperty.MaterialFloat:
                ((IFloatPropertyTarget)Target!).SetFloat(Name!, value.X);
                break;
        }
    }

    internal static Vector3 XYZ(Vector4 value) => new(value.X, value.Y, value.Z);

    internal static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);

    private static Vector4 ToVector(Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    /// <summary>
    /// Components are copied without normalising, so the vector must already hold a unit
    /// quaternion.
    /// </summary>
    private static Quaternion ToQuaternion(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    private static Color ToColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);
}
