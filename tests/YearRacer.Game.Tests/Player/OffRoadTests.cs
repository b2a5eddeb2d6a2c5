using System.Numerics;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Player;

public sealed class OffRoadTests
{
    private readonly DriftCanyon _level = new();

    // A car held at the band's edge beside the swinging trap (z 206) cannot be pushed sideways, and the sliding box
    // may push it out through its bottom instead: 1.6 below the road, under the slab. From there it falls for ever
    // while still driving on along z, so it would never meet the finish; the run has to end instead.
    [Theory]
    [InlineData(2f, 205.5f)]
    [InlineData(0f, 100f)]
    public void A_car_pushed_through_the_road_loses_the_run(float x, float z)
    {
        _level.StartAt(0f, 4f);
        _level.Game.StepSeconds(0.5);
        int played = LevelManager.GameLevelIndex;
        _level.Car.Transform.LocalPosition = new Vector3(x, -1.6f, z);

        _level.StepUntil(() => GameManager.gameState != GameState.InGame, "the end of the run", maxSeconds: 3);

        Assert.Equal(GameState.FinishFailure, GameManager.gameState);
        Assert.True(_level.Movement.HasLeftRoad);
        Assert.False(_level.Movement.Enabled);
        Assert.Contains($"level_failed {played}", _level.Game.SdkLines());
    }
}
