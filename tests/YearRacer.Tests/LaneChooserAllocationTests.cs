using YearRacer.Autoplay;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Tests.Support;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;

namespace YearRacer.Tests;

/// <summary>The built-in player decides several times a second in play; at any skill its decisions over a busy shipped level make nothing new.</summary>
public class LaneChooserAllocationTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void Deciding_on_lanes_over_a_busy_level_allocates_nothing(float skill)
    {
        string content = ShippedContentCopy.Make();
        try
        {
            // Gates, barricades, enemies and finish doors ahead of the car.
            foreach (string level in Directory.GetFiles(ContentFolder.LevelsFolder(content), "*.json").Where(file => !file.EndsWith("05-gauntlet.json", StringComparison.Ordinal)))
            {
                File.Delete(level);
            }

            var world = new World(1);
            var loaded = GameContent.Load(content, GameWorldState.Of(world).Kinds);
            var host = AutoplayedGame.Start(world, loaded.Configs, loaded.Levels, dataFolder: null);
            while (GameManager.gameState != GameState.InGame)
            {
                host.StepFrame();
            }

            var car = LevelManager.CurrentLevel!.playerController!;
            var chooser = new LaneChooser(skill, new RandomSource(1));
            chooser.StartRun(LevelManager.CurrentLevelObject!, CarView.Of(car).X);
            double time = 0;

            // Every call a decision, the car a little further on each time so it is never taken for stuck.
            long allocated = Allocations.Quietest(() =>
            {
                for (int decision = 0; decision < 40; decision++)
                {
                    time += 0.25;
                    chooser.Update(time, CarView.Of(car) with { Z = (float)time });
                }
            });

            Assert.Equal(0, allocated);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }
}
