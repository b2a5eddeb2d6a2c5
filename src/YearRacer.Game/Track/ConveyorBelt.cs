using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Track;

/// <summary>The level's one belt: every physics step it pushes the collected car parts forward along world z.</summary>
public sealed class ConveyorBelt : Singleton<ConveyorBelt>, IPhysicsStep
{
    // Room for every part of a busy level, so a part arriving in play does not grow the list.
    private const int PartRoom = 64;

    /// <summary>The parts riding the belt, in arrival order.</summary>
    public List<Transform> carPartsToMove = new(PartRoom);

    private float _speed;

    /// <summary>Takes the belt speed from the configuration in force.</summary>
    protected override void OnCreate() => _speed = GameConfigs.Instance?.partConveyorSpeed ?? 0f;

    /// <summary>Puts a part on the belt.</summary>
    public void AddPartConveyor(Transform obj) => carPartsToMove.Add(obj);

    /// <summary>Takes a part off the belt (its last entry), if it rides it.</summary>
    public void RemovePartConveyor(Transform obj) => carPartsToMove.RemoveReference(obj);

    /// <summary>Moves every part that still exists; deactivated ones ride on.</summary>
    public void OnPhysicsStep()
    {
        var step = new Vector3(0f, 0f, _speed * World.Time.FixedDeltaTime);
        foreach (var part in carPartsToMove)
        {
            if (part.SceneObject.IsAlive)
            {
                part.Position += step;
            }
        }
    }
}
