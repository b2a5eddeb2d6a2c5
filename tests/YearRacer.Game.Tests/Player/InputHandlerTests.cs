/*
 * Feeds a simulated pointer to the InputHandler component and reads back its static state: swerve
 * per frame, drag flag, finger phases and swipe. Pointer changes are only queued up until
 * StepFrame lets the handler read them, so the order is always pointer first, frame second, check
 * last. A gesture passes through a press frame, held frames and a release frame, and each kind
 * updates different values. The state is static, so every test starts its gesture with a press or
 * looks only at the pointer's position.
 */
using System.Numerics;
using YearRacer.Engine.UI;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Player;

public sealed class InputHandlerTests
{
    private static readonly Vector2 Start = new(300, 400);
    private readonly HeadlessWorld _world = new();

    public InputHandlerTests()
    {
        _world.World.CreateObject("Input").AddComponent<InputHandler>();
    }

    // One press, then one held frame that moves the pointer by dx pixels (dead zone 2).
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(2f, 0f, false)]
    [InlineData(-2f, 0f, false)]
    [InlineData(2.5f, 2.5f, true)]
    [InlineData(3f, 3f, true)]
    [InlineData(-3f, -3f, true)]
    [InlineData(35f, 35f, true)]
    public void A_held_move_is_reported_beyond_the_dead_zone_and_marks_a_drag_beyond_two_pixels(float dx, float reported, bool dragged)
    {
        Press();
        // A move of exactly 2 pixels still lies in the dead zone. Beyond it the whole move is
        // reported: 2.5 gives 2.5, not 0.5.
        _world.Pointer.MoveBy(new Vector2(dx, 0));
        _world.StepFrame();

        Assert.Equal(reported, InputHandler.SwerveDeltaX);
        Assert.Equal(Math.Sign(reported), InputHandler.SwerveDirectionX);
        Assert.Equal(0f, InputHandler.SwerveDeltaY);
        Assert.Equal(dragged, InputHandler.IsDragged);
    }

    [Fact]
    public void A_finger_held_still_yields_zero_deltas_every_frame_and_the_drag_flag_stays_until_the_next_press()
    {
        Press();
        _world.Pointer.MoveBy(new Vector2(10, 0));
        _world.StepFrame();
        for (int frame = 0; frame < 5; frame++)
        {
            // The delta is measured from the previous frame and not from the press, so a finger
            // resting 10 pixels from its start reports 0.
            _world.StepFrame();
            Assert.Equal(0f, InputHandler.SwerveDeltaX);
            Assert.True(InputHandler.IsDragged);
        }

        _world.Pointer.Release();
        _world.StepFrame();
        // The release leaves the drag flag alone, so code reacting to a release can still ask for
        // it; this press is what clears it.
        Press();
        Assert.False(InputHandler.IsDragged);
    }

    [Fact]
    public void The_release_frame_reports_zero_swerve_even_when_the_finger_moved_in_it()
    {
        Press();
        _world.Pointer.MoveBy(new Vector2(10, 0));
        _world.StepFrame();
        Assert.Equal(10f, InputHandler.SwerveDeltaX);

        // The move and the release fall into the same frame, and the release wins: these 10 pixels
        // are never reported as swerve.
        _world.Pointer.MoveBy(new Vector2(10, 0));
        _world.Pointer.Release();
        _world.StepFrame();

        Assert.Equal(0f, InputHandler.SwerveDeltaX);
        Assert.False(InputHandler.IsFingerHold);
        Assert.True(InputHandler.IsFingerUp);
    }

    // Press, drag to the offset over the first held frame, hold, release after the given seconds.
    [Theory]
    [InlineData(150f, 0f, 0.4, 1f, 0f)]
    [InlineData(-150f, 0f, 0.4, -1f, 0f)]
    [InlineData(150f, 120f, 0.4, 1f, 1f)]
    [InlineData(150f, -50f, 0.4, 1f, 0f)]
    [InlineData(90f, 0f, 0.4, 0f, 0f)]
    [InlineData(150f, 0f, 1.2, 0f, 0f)]
    public void A_release_judges_the_swipe_by_time_and_by_distance_per_axis(float dx, float dy, double seconds, float swipeX, float swipeY)
    {
        // The distance is judged for each axis on its own: 150 and 120 pixels count, 90 and 50 do
        // not. Time applies to the whole gesture: 0.4 s is quick enough, while 1.2 s voids even a
        // 150 pixel move.
        Press();
        _world.Pointer.MoveBy(new Vector2(dx, dy));
        _world.StepSeconds(seconds);
        _world.Pointer.Release();
        _world.StepFrame();

        Assert.Equal(new Vector2(swipeX, swipeY), InputHandler.SwipeDirection);
        Assert.Equal(swipeX > 0, InputHandler.SwipeRight);
        Assert.Equal(swipeY > 0, InputHandler.SwipeUp);

        // A swipe is an event of one frame; the next frame must clear it, or readers would act on
        // it twice.
        _world.StepFrame();
        Assert.Equal(Vector2.Zero, InputHandler.SwipeDirection);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_runs_only_the_press_step_and_gives_no_swipe()
    {
        // A quick swipe ends, then a tap lands far away: the tap's frame is a press, not a release.
        Press();
        _world.Pointer.MoveBy(new Vector2(200, 0));
        _world.StepFrame();
        _world.Pointer.Release();
        // No frame runs between the release and the tap, so the handler sees the end of one
        // gesture and a whole new one together.
        _world.Pointer.Tap(Start + new Vector2(400, 0));
        _world.StepFrame();

        Assert.True(InputHandler.IsFingerDown);
        // Both flags are set at once, so code that checks only IsFingerUp would also react to this
        // frame.
        Assert.True(InputHandler.IsFingerUp);
        // The finger had gone 200 pixels to the right, enough for a swipe, so zero shows that the
        // release was not judged.
        Assert.Equal(Vector2.Zero, InputHandler.SwipeDirection);
        // A release step would have set this to 0, as on an ordinary release frame.
        Assert.Equal(200f, InputHandler.SwerveDeltaX);
    }

    [Fact]
    public void The_pointer_is_over_a_UI_object_only_above_an_element_of_the_UI_layer()
    {
        _world.World.Screen.Width = 540;
        _world.World.Screen.Height = 960;
        var canvas = UICanvas.Create(_world.World);
        var box = UIRect.Create(_world.World, "Button", canvas.Root.Transform);
        box.SizeDelta = new Vector2(200, 200);
        box.SceneObject.AddComponent<UIImage>();

        // The button stands in the middle of the 540 by 960 screen, so 270, 480 is on it and 20,
        // 20 in the corner is not.
        _world.Pointer.MoveTo(new Vector2(270, 480));
        _world.StepFrame();
        Assert.True(InputHandler.IsPointerOverUIObject());

        _world.Pointer.MoveTo(new Vector2(20, 20));
        _world.StepFrame();
        Assert.False(InputHandler.IsPointerOverUIObject());
    }

    /// <summary>
    /// Includes the press frame, so the caller's next StepFrame is already the first held one.
    /// </summary>
    private void Press()
    {
        _world.Pointer.Press(Start);
        _world.StepFrame();
        Assert.True(InputHandler.IsFingerDown);
    }
}
