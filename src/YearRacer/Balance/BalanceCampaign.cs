using YearRacer.Autoplay;
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;

namespace YearRacer.Balance;

/// <summary>
/// One campaign: a fresh world with an empty in-memory save, played headless by the built-in player through every
/// level in order, one run each (a lost level moves on to the next one, as it does for a person), buying upgrades as
/// it goes. So each level is played with the progress this player has by then.
/// </summary>
internal static class BalanceCampaign
{
    // Frames for the menus, the tutorial pages and the look at a finished run, on top of each run's time limit.
    private const double SecondsBetweenRuns = 120;

    /// <summary>Plays the campaign on the calling thread and returns its runs.</summary>
    /// <exception cref="ContentLoadException">A content file is missing or unusable.</exception>
    public static BalanceCampaignResult Play(string contentFolder, float skill, int seed, double limitSeconds)
    {
        var world = new World(seed);
        var content = GameContent.Load(contentFolder, GameWorldState.Of(world).Kinds);
        GameServices.Register(world, dataFolder: null);
        world.SceneOrder = GameScenes.CreateSceneOrder(content.Configs, content.Levels);
        world.LoadSceneNow(GameScenes.StartupIndex);
        int levels = content.Levels.Count;
        var recorder = world.AddSystem(new RunRecorder(world, levels, limitSeconds));
        AutoPlayer.Attach(world, skill);
        int frameCap = (int)Math.Ceiling(levels * (limitSeconds + SecondsBetweenRuns) / HeadlessHost.FrameSeconds);
        new HeadlessHost(world).Run(frameCap);
        return new BalanceCampaignResult(skill, seed, recorder.Runs, recorder.UpgradesBeforeFirstRun, world.ExceptionCount);
    }
}
