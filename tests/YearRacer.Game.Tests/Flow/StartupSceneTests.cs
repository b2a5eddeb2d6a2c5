using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Flow;

public class StartupSceneTests
{
    [Fact]
    public void The_logo_waits_fades_in_waits_fades_out_then_the_game_scene_loads()
    {
        // The SDK starts while the scene is built and reports ready in frame 2, which is the first of the 4 s:
        // 1 s still, 1 s in, 1 s still, 1 s out, so the game scene is built at the end of frame 241.
        var game = new GameHarness();
        var logo = game.World.FindComponent<LogoSceneController>()!.logoImage;
        Assert.Equal(60, game.World.Time.TargetFrameRate);
        Assert.False(game.World.Time.VerticalSync);

        game.StepFrames(60);
        Assert.Equal(0f, logo.Alpha);
        game.StepFrames(61);
        Assert.Equal(1f, logo.Alpha, 3);
        game.StepFrames(90);
        Assert.InRange(logo.Alpha, 0.01f, 0.99f);
        Assert.Equal(GameScenes.StartupIndex, game.World.ActiveSceneIndex);
        game.StepFrames(29);
        Assert.Equal(GameScenes.StartupIndex, game.World.ActiveSceneIndex);
        game.StepFrames(1);

        Assert.Equal(GameScenes.GameIndex, game.World.ActiveSceneIndex);
        Assert.Null(game.World.FindComponent<LogoSceneController>());
    }
}
