using YearRacer.Engine.Core;
using YearRacer.Game.Content.Sounds;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Content;

/// <summary>The game's scene order: the start-up scene directly before the game scene, as a hard restart relies on.</summary>
public static class GameScenes
{
    /// <summary>Position of the start-up scene.</summary>
    public const int StartupIndex = 0;

    /// <summary>Position of the game scene.</summary>
    public const int GameIndex = 1;

    /// <summary>The scene order for a configuration and its levels in play order (at least one).</summary>
    public static SceneOrder CreateSceneOrder(GameConfigs configs, IReadOnlyList<LevelData> levels)
    {
        GameSounds.MixAhead();
        return new([new StartupScene(), new GameScene(configs, levels)]);
    }
}
