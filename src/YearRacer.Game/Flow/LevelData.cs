using YearRacer.Engine.Core;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Flow;

/// <summary>One level: the template of its root (road and track objects), whose root carries a <see cref="Level"/>.</summary>
public sealed class LevelData : ConfigurationAsset
{
    /// <summary>The recipe of the level's object tree; an empty level until content sets it.</summary>
    public Template LevelTemplate = new("Level", static _ => { });
}
