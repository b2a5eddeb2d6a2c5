using YearRacer.Autoplay;
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;

namespace YearRacer.Tests;

/// <summary>A game in a headless host as the executable starts it for the built-in player, from the start-up scene.</summary>
internal static class AutoplayedGame
{
    /// <summary>
    /// Registers the game's services on <paramref name="world"/> (saves in <paramref name="dataFolder"/>, or in memory
    /// when null), loads the start-up scene of <paramref name="levels"/> and attaches the built-in player.
    /// </summary>
    public static HeadlessHost Start(World world, GameConfigs configs, IReadOnlyList<LevelData> levels, string? dataFolder)
    {
        GameServices.Register(world, dataFolder);
        world.SceneOrder = GameScenes.CreateSceneOrder(configs, levels);
        world.LoadSceneNow(GameScenes.StartupIndex);
        AutoPlayer.Attach(world);
        return new HeadlessHost(world);
    }
}
