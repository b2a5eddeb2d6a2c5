using YearRacer.Engine.Core;

namespace YearRacer.Game.Flow;

/// <summary>The level in the scene as one world keeps it, through which the car and the track objects reach each other.</summary>
public sealed class LevelState
{
    /// <summary>Number of configured levels.</summary>
    public int LevelLength { get; set; }

    /// <summary>The root of the level now in the scene, or none.</summary>
    public SceneObject? CurrentLevelObject { get; set; }

    /// <summary>The asset the current level was created from.</summary>
    public LevelData? CurrentLevelData { get; set; }

    /// <summary>The <see cref="Level"/> component of the current level's root, or none.</summary>
    public Level? CurrentLevel { get; set; }

    /// <summary>Listeners of a level's creation.</summary>
    public Action? OnLevelLoaded { get; set; }
}
