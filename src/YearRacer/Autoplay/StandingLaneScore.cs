using YearRacer.Engine.Core;

namespace YearRacer.Autoplay;

/// <summary>
/// A lane score over the objects of one kind that stand until they are shot down (stat gates, finish doors), which
/// matter row by row: it keeps the level's objects and finds the distance to the nearest one still standing ahead.
/// </summary>
/// <typeparam name="T">The component that marks the kind.</typeparam>
internal abstract class StandingLaneScore<T> : ILaneScore
    where T : Component
{
    /// <summary>The level's objects of this kind, in creation order; room for a busy level, so a run's start allocates nothing.</summary>
    protected List<T> Objects { get; } = new(ILaneScore.ObjectRoom);

    public void Collect(SceneObject level)
    {
        Objects.Clear();
        level.GetComponentsInChildren(Objects);
    }

    public abstract float Score(float laneX, in CarView car);

    /// <summary>True while <paramref name="item"/> still stands in the car's way.</summary>
    protected abstract bool IsStanding(T item);

    /// <summary>How far ahead of the car the nearest standing object is; the largest float when there is none.</summary>
    protected float NearestAhead(in CarView car)
    {
        float nearest = float.MaxValue;
        foreach (var item in Objects)
        {
            float distance = item.Transform.Position.Z - car.Z;
            if (IsStanding(item) && distance > 0f && distance < nearest)
            {
                nearest = distance;
            }
        }

        return nearest;
    }
}
