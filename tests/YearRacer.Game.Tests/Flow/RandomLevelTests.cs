/*
 * Checks how a saved level index picks a level. An index within the list loads that position, one
 * past the end draws at random while leaving out the position it wraps to, and a single level is
 * loaded without a draw. The harness seeds the world's random source, so the draws repeat from run
 * to run.
 */
using YearRacer.Engine.Maths;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Flow;

public class RandomLevelTests
{
    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 9)]
    public void Saved_indexes_within_the_levels_load_them_in_order(int savedIndex, int position)
    {
        new GameHarness(levelCount: 10, saved: store => store.SetInt("Level", savedIndex)).BootToMenu();

        Assert.Equal($"Level{position:00}", LevelManager.CurrentLevelData!.Name);
    }

    /// <summary>
    /// The excluded position is the remainder of the index by the ten levels: 25 wraps to 5.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(25, 5)]
    public void Past_the_last_level_every_load_draws_anew_but_never_the_position_the_index_wraps_to(int savedIndex, int excluded)
    {
        var game = new GameHarness(levelCount: 10, saved: store => store.SetInt("Level", savedIndex)).BootToMenu();
        var drawn = new HashSet<string>();

        for (int restart = 0; restart < 200; restart++)
        {
            drawn.Add(LevelManager.CurrentLevelData!.Name);
            game.GameManager.RestartLevel();
        }

        Assert.DoesNotContain($"Level{excluded:00}", drawn);
        // Restarts draw again, so the other nine all come up.
        Assert.Equal(9, drawn.Count);
        // Restarts leave the saved index alone, and GameLevelIndex counts from 1: index 25 gives
        // 26.
        Assert.Equal(savedIndex + 1, LevelManager.GameLevelIndex);
    }

    [Fact]
    public void With_one_level_every_index_loads_it_without_drawing()
    {
        var game = new GameHarness(levelCount: 1, saved: store => store.SetInt("Level", 7)).BootToMenu();
        game.GameManager.RestartLevel();

        Assert.Same(game.Levels[0], LevelManager.CurrentLevelData);
        // Nothing consumed the world's random numbers: the next one is the seed's first.
        Assert.Equal(new RandomSource(GameHarness.Seed).Range(0, 1_000_000), game.World.Random.Range(0, 1_000_000));
    }
}
