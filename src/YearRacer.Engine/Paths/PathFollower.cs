using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Paths;

/// <summary>
/// Moves its object along a <see cref="SplinePath"/> given in the space of the object's parent: while
/// <see cref="Follow"/> is on, every frame it advances <see cref="Speed"/> × the frame time (game time) along the
/// curve, sets the object's local position there and turns its forward axis along the curve's direction. At the end
/// of the curve it stops and raises <see cref="EndReached"/> once. Nothing is allocated per frame.
/// </summary>
public sealed class PathFollower : Component, IFrameUpdate
{
    private SplinePath? _path;
    private bool _endReported;

    /// <summary>The curve to follow; setting it puts the object at the curve's start.</summary>
    public SplinePath? Path
    {
        get => _path;
        set
        {
            _path = value;
            PlaceAt(0f);
        }
    }

    /// <summary>The follow speed in units per second of the parent's space (world units under an unscaled parent).</summary>
    public float Speed { get; set; }

    /// <summary>The follow switch: the object travels only while it is on.</summary>
    public bool Follow { get; set; }

    /// <summary>How far along the curve the object is.</summary>
    public float Distance { get; private set; }

    /// <summary>True once the object stands at the end of the curve.</summary>
    public bool IsAtEnd => _path is not null && Distance >= _path.Length;

    /// <summary>Raised once when the object reaches the end of the curve.</summary>
    public event Action? EndReached;

    /// <summary>Puts the object at <paramref name="distance"/> along the curve, facing along it.</summary>
    public void PlaceAt(float distance)
    {
        if (_path is null)
        {
            Distance = 0f;
            return;
        }

        Distance = Math.Clamp(distance, 0f, _path.Length);
        _endReported = Distance >= _path.Length;
        _path.Sample(Distance, out var position, out var tangent);
        Transform.LocalPosition = position;
        Transform.LocalRotation = Rotations.LookRotation(tangent);
    }

    /// <summary>One step along the curve while following.</summary>
    public void OnUpdate()
    {
        if (!Follow || _path is null || _endReported)
        {
            return;
        }

        PlaceAt(Distance + (Speed * World.Time.DeltaTime));
        if (_endReported)
        {
            EndReached?.Invoke();
        }
    }
}
