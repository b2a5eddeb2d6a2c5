using YearRacer.Engine.Core;

namespace YearRacer.Game.Foundation;

/// <summary>One pool: its tag, the template's component, every copy, and its rules.</summary>
public sealed class ObjectPoolItem<T> where T : Component
{
    /// <summary>The pool's tag.</summary>
    public string tag = "";

    /// <summary>The template's component; copies are made of the resource that carries it.</summary>
    public T objectToPool = null!;

    /// <summary>Every copy, in creation order except for the moves made by <see cref="ExpandType.UseLast"/>.</summary>
    public List<T> poolObjects = [];

    /// <summary>Copies created up front.</summary>
    public int amountToPool;

    /// <summary>The rule when every copy is in use.</summary>
    public ExpandType expandType;
}
