using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;

namespace YearRacer.Autoplay;

/// <summary>
/// A lane score over the objects of one component type in the level: each active one from just behind the car to
/// <see cref="LookAhead"/> ahead adds its own worth to a lane.
/// </summary>
/// <typeparam name="T">The component that marks the kind.</typeparam>
internal abstract class TrackObjectLaneScore<T> : ILaneScore
    where T : Component
{
    // An object the car is already overlapping still counts, so the car does not steer back into it.
    private const float Behind = 0.5f;

    private readonly List<T> _objects = new(ILaneScore.ObjectRoom);

    /// <summary>How far ahead objects of this kind matter.</summary>
    protected virtual float LookAhead => 30f;

    public void Collect(SceneObject level)
    {
        _objects.Clear();
        level.GetComponentsInChildren(_objects);
    }

    public float Score(float laneX, in CarView car)
    {
        float score = 0f;
        foreach (var item in _objects)
        {
            var position = item.Transform.Position;
            float distance = position.Z - car.Z;
            if (distance > -Behind && distance <= LookAhead && item.SceneObject.ActiveInHierarchy)
            {
                score += Worth(item, laneX, float.Max(distance, 0f), car);
            }
        }

        return score;
    }

    /// <summary>What <paramref name="item"/>, <paramref name="distance"/> ahead, adds to the lane at <paramref name="laneX"/>.</summary>
    protected abstract float Worth(T item, float laneX, float distance, in CarView car);

    /// <summary>1 for an object at the car, falling to a half at <see cref="LookAhead"/>: nearer objects weigh more.</summary>
    protected float Nearness(float distance) => 1f - (0.5f * distance / LookAhead);

    /// <summary>How far sideways <paramref name="part"/> is from the lane.</summary>
    protected static float Sideways(Component part, float laneX) => float.Abs(part.Transform.Position.X - laneX);

    /// <summary>Half the sideways width of the box that the car touches on <paramref name="item"/>, or <paramref name="fallback"/> without one.</summary>
    protected static float HalfWidthOf(Component item, float fallback) =>
        item.GetComponent<BoxCollider>() is { } box ? box.Size.X * item.Transform.LossyScale.X / 2f : fallback;

    /// <summary>True when a car in the lane touches an object of half-width <paramref name="halfWidth"/>, with a margin added to both.</summary>
    protected static bool Meets(float sideways, float halfWidth, float margin = 0f) => sideways < halfWidth + CarView.HalfWidth + margin;
}
