using YearRacer.Engine.Core;

namespace YearRacer.Game.Foundation;

/// <summary>Sits on a pool template in the game's resources and describes the pool built from it.</summary>
public sealed class PoolObject : Component
{
    /// <summary>The pool's tag, the key callers use.</summary>
    public string poolTag = "";

    /// <summary>The component callers receive; copies are made of the object that carries it.</summary>
    public Component objectToPool = null!;

    /// <summary>Copies created when the pool is built; at least 1.</summary>
    public int amountToPool = 1;

    /// <summary>The pool's rule when every copy is in use.</summary>
    public ExpandType expandType;
}
