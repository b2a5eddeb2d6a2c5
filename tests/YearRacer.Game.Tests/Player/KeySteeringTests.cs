/*
 * Compares steering by key with steering by drag in two complete harness games and checks that the
 * car stops swerving once the key is up. Running boots a game and starts a run, and CarX reads the
 * car of whichever level is current. As that level is static, a new game replaces the old one's
 * car, so the two runs go one after the other.
 */
using System.Numerics;
using YearRacer.Engine.Input;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Player;

public class KeySteeringTests
{
    // The keys steer at 480 pixels per second: 8 pixels a frame at 60 frames per second.
    private const float PixelsPerFrame = 8f;
    private const int Frames = 20;

    /// <summary>
    /// Measured in the road's frame, where 0 is the middle and the sign gives the side.
    /// </summary>
    private static float CarX => LevelManager.CurrentLevel!.playerController!.Transform.LocalPosition.X;

    private static GameHarness Running()
    {
        var game = new GameHarness().BootToMenu();
        game.PressStart();
        game.StepFrames(1);
        return game;
    }

    [Theory]
    [InlineData(Key.Right, 1f)]
    [InlineData(Key.D, 1f)]
    [InlineData(Key.Left, -1f)]
    [InlineData(Key.A, -1f)]
    public void A_held_steering_key_moves_the_car_as_far_as_a_drag_of_the_same_speed(Key key, float side)
    {
        var dragged = Running();
        dragged.Input.Press(new Vector2(270f, 300f));
        dragged.StepFrames(1);
        for (int frame = 0; frame < Frames; frame++)
        {
            dragged.Input.MoveBy(new Vector2(side * PixelsPerFrame, 0f));
            dragged.StepFrames(1);
        }

        // Has to be read before the next call of Running, after which CarX belongs to the other
        // game.
        float byDrag = CarX;

        // The same frames: one still frame (the drag's press), then the moving ones.
        var steered = Running();
        steered.StepFrames(1);
        steered.Input.KeyDown(key);
        steered.StepFrames(Frames);

        Assert.Equal(side * PixelsPerFrame, InputHandler.SwerveDeltaX, 3);
        Assert.Equal(byDrag, CarX, 3);
        // Guards against a false match: two cars that never moved would also agree with each
        // other.
        Assert.True(side * CarX > 0.5f);
    }

    [Fact]
    public void Letting_the_key_go_stops_the_swerve()
    {
        var game = Running();
        game.Input.KeyDown(Key.Right);
        game.StepFrames(10);

        game.Input.KeyUp(Key.Right);
        game.StepFrames(1);
        // Taken one frame after the release, when the handler has seen the key go up; from here on
        // x must not change.
        float stoppedAt = CarX;
        game.StepFrames(10);

        Assert.Equal(0f, InputHandler.SwerveDeltaX);
        Assert.Equal(stoppedAt, CarX, 4);
    }
}
