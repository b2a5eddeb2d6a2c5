using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;

namespace YearRacer.Game.Track;

/// <summary>
/// A speed pad: while the car is on it the car's forward speed is held at double (accelerate) or half (decelerate) its
/// base speed; leaving it releases the lock and the speed eases back by the car's own rule.
/// </summary>
public sealed class Pad : Component, IPlayerCollideable, IPlayerCollideExitable
{
    /// <summary>What the pad does.</summary>
    public PadType padType;

    /// <summary>The look of an accelerate pad.</summary>
    public Material? green;

    /// <summary>The look of a decelerate pad.</summary>
    public Material? red;

    /// <summary>The pad's surface.</summary>
    public MeshRenderer? mr;

    /// <summary>The surface takes the look of the pad's type.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The pad type is neither of the two kinds.</exception>
    protected override void OnEnabled()
    {
        var look = padType switch
        {
            PadType.Accelerate => green,
            PadType.Decelerate => red,
            _ => throw OutOfRange(),
        };
        if (mr is not null && look is not null)
        {
            mr.SetMaterials([look, .. mr.SharedMaterials.Skip(1)]);
        }
    }

    /// <summary>The car entered the pad: its speed changes and is held.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The pad type is neither of the two kinds.</exception>
    public void OnPlayerCollide()
    {
        if (Movement() is not { } movement)
        {
            return;
        }

        switch (padType)
        {
            case PadType.Accelerate:
                Accelerate(movement);
                break;
            case PadType.Decelerate:
                Decelerate(movement);
                break;
            default:
                throw OutOfRange();
        }

        movement.LockSpeedChange(true);
    }

    /// <summary>The car left the pad: the speed is free to ease back (even while it is still on another pad).</summary>
    public void OnPlayerCollideExit() => Movement()?.LockSpeedChange(false);

    private static void Accelerate(PlayerMovement movement) => movement.ChangeSpeed(true);

    private static void Decelerate(PlayerMovement movement) => movement.ChangeSpeed(false);

    private static PlayerMovement? Movement() => LevelManager.CurrentLevel?.playerController?.movement;

    private ArgumentOutOfRangeException OutOfRange() => new(nameof(padType), padType, "A pad is either Accelerate or Decelerate.");
}
