using System.Numerics;

namespace YearRacer.Engine.Animation;

/// <summary>
/// A named motion: curves over <see cref="Length"/> seconds that drive local placements of named objects and blend-shape
/// weights. A looping clip repeats; another one holds its last pose. Clips are shared by every animator that plays them.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop)
{
    private readonly List<AnimationCurveBinding> _curves = [];

    /// <summary>The clip's name.</summary>
    public string Name { get; } = name;

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length), length, "A clip lasts more than 0 s.");

    /// <summary>Whether the clip repeats.</summary>
    public bool Loop { get; } = loop;

    /// <summary>The clip's curves in the order they were added.</summary>
    public IReadOnlyList<AnimationCurveBinding> Curves => _curves;

    /// <summary>Adds a curve of <paramref name="property"/> on the object named <paramref name="target"/>.</summary>
    public AnimationClip Add(string target, AnimatedProperty property, params (float Time, Vector3 Value)[] keys)
    {
        _curves.Add(new AnimationCurveBinding(target, property, 0, new KeyframeCurve(keys)));
        return this;
    }

    /// <summary>Adds a curve of blend shape <paramref name="shapeIndex"/> on the renderer of the object named <paramref name="target"/>.</summary>
    public AnimationClip AddBlendShape(string target, int shapeIndex, params (float Time, float Value)[] keys)
    {
        _curves.Add(new AnimationCurveBinding(target, AnimatedProperty.BlendShapeWeight, shapeIndex, KeyframeCurve.Of(keys)));
        return this;
    }

    /// <summary>The clip-local time at <paramref name="stateTime"/> seconds after the clip started.</summary>
    public float LocalTime(float stateTime) => Loop ? stateTime % Length : float.Min(stateTime, Length);
}
