using YearRacer.Engine.Core;

namespace YearRacer.Game.Foundation;

/// <summary>The object pools as one world keeps them across scene loads, and the pooler that builds and serves them.</summary>
public sealed class PoolState
{
    /// <summary>Every pool by tag.</summary>
    public Dictionary<string, ObjectPoolItem<Component>> Pools { get; set; } = [];

    /// <summary>The pooler created last; delayed returns run on it.</summary>
    public ObjectPooler? Pooler { get; set; }

    internal List<PoolObject> TemplateBuffer { get; } = [];

    internal List<Component> ComponentBuffer { get; } = [];
}
