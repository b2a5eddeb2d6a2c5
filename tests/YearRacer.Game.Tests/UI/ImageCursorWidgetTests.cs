/*
 * Exercises the tutorial's drawn cursor in a headless world, without booting the game. The
 * constructor instantiates the tutorial content on a new canvas and moves the pointer, and the
 * tests then send keys and presses and step frames. Results are read from the widget's opacity
 * group, its open and closed pictures, its click ripple and the visibility of the system pointer.
 */
using System.Numerics;
using YearRacer.Engine.Input;
using YearRacer.Engine.UI;
using YearRacer.Game.Content;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.UI;

// The tutorial's cursor on a canvas of its own: on at start, toggled by C.
public sealed class ImageCursorWidgetTests
{
    private static readonly Vector2 Spot = new(200f, 300f);

    /// <summary>
    /// xUnit constructs the class anew for every test, so neither the world nor the cursor's on or
    /// off state carries over.
    /// </summary>
    private readonly HeadlessWorld _world = new();
    private readonly ImageCursorWidget _cursor;

    public ImageCursorWidgetTests()
    {
        var canvas = UICanvas.Create(_world.World);
        var content = TutorialContentTemplate.Template.Instantiate(_world.World, canvas.Transform);
        _cursor = content.GetComponent<ImageCursorWidget>()!;
        // The pointer moves before the first frame, so the cursor has already followed it when a
        // test body begins.
        _world.Pointer.MoveTo(Spot);
        _world.StepFrame();
    }

    /// <summary>
    /// The key is held for exactly one frame. Its release is reported after that frame, so time
    /// must be stepped before a second press can count as a new one.
    /// </summary>
    private void PressKey(Key key)
    {
        _world.Pointer.KeyDown(key);
        _world.StepFrame();
        _world.Pointer.KeyUp(key);
    }

    [Fact]
    public void While_on_it_follows_the_pointer_and_hides_the_system_pointer_and_off_it_shows_it_again()
    {
        Assert.Equal(new Vector3(Spot, 0f), _cursor.cursorTransform.Position);
        Assert.False(SystemPointer.Of(_world.World).Visible);

        PressKey(TutorialContentTemplate.CursorKey);
        // A quarter of a second outlasts the fade, so alpha can be compared with exactly 0.
        _world.StepSeconds(0.25);

        Assert.False(_cursor.cursorIsEnabled);
        Assert.Equal(0f, _cursor.cursorOpacityGroup.Alpha);
        Assert.True(SystemPointer.Of(_world.World).Visible);
    }

    [Fact]
    public void The_key_pressed_twice_within_the_fade_turns_it_back_from_where_it_got_and_leaves_it_on()
    {
        PressKey(TutorialContentTemplate.CursorKey);
        _world.StepSeconds(0.1);
        float midway = _cursor.cursorOpacityGroup.Alpha;
        PressKey(TutorialContentTemplate.CursorKey);

        // Proves that the second press came in the middle of the fade; at 0 or 1 there would have
        // been no running fade to turn round.
        Assert.InRange(midway, 0.05f, 0.95f);
        Assert.True(_cursor.cursorIsEnabled);
        _world.StepSeconds(0.25);
        Assert.Equal(1f, _cursor.cursorOpacityGroup.Alpha);
    }

    [Fact]
    public void Held_the_pictures_close_a_third_of_the_gap_to_the_pressed_size_each_frame_and_return_when_released()
    {
        _world.Pointer.Press(Spot);
        _world.StepFrame();

        Assert.True(_cursor.cursorImageClosed.SceneObject.ActiveSelf);
        Assert.False(_cursor.cursorImageOpen.SceneObject.ActiveSelf);
        // The scale starts at 1 and loses a third of its distance to clickScale in a frame: a
        // clickScale of 0.7 would give 1 - 0.3 / 3 = 0.9. Two thirds of the gap remain after each
        // frame, so the target is approached, not hit, and the later checks after a second compare
        // to 3 decimals.
        Assert.Equal(1f - ((1f - _cursor.clickScale) / 3f), _cursor.cursorImageClosed.Transform.LocalScale.X, 4);
        _world.StepSeconds(1);
        Assert.Equal(_cursor.clickScale, _cursor.cursorImageClosed.Transform.LocalScale.X, 3);
        Assert.Equal(_cursor.clickColor.B, _cursor.cursorImageClosed.Color.B, 4);

        _world.Pointer.Release();
        _world.StepSeconds(1);
        Assert.Equal(1f, _cursor.cursorImageOpen.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void It_answers_presses_and_its_key_while_the_game_is_paused()
    {
        // With game time stopped, the press, the ripple and the fade can finish only if they run
        // on real time.
        _world.World.Time.TimeScale = 0f;
        _world.Pointer.Press(Spot);
        _world.StepSeconds(0.5);
        Assert.Equal(_cursor.clickScale, _cursor.cursorImageClosed.Transform.LocalScale.X, 3);
        // The ripple has played to its end within the half second and switched its picture off,
        // even while paused.
        Assert.False(_cursor.clickImage.SceneObject.ActiveSelf);

        PressKey(TutorialContentTemplate.CursorKey);
        _world.StepSeconds(0.25);
        Assert.Equal(0f, _cursor.cursorOpacityGroup.Alpha);
    }

    [Fact]
    public void A_press_during_the_ripple_starts_it_again_from_full_alpha_and_size_1()
    {
        _world.Pointer.Tap(Spot);
        _world.StepSeconds(0.1);
        var ripple = _cursor.clickImage;
        // The ripple must still be playing here, or the second tap would start a new one instead
        // of interrupting it.
        Assert.InRange(ripple.Alpha, 0.05f, 0.95f);

        // The press frame restarts the ripple; the next frame plays its first 1/60 s.
        _world.Pointer.Tap(Spot);
        _world.StepFrame();
        _world.StepFrame();

        Assert.True(ripple.SceneObject.ActiveSelf);
        // About one frame of play has passed, so alpha and scale must both still be close to their
        // starting value of 1.
        Assert.True(ripple.Alpha > 0.8f);
        Assert.InRange(ripple.Transform.LocalScale.X, 1f, 1.1f);
        _world.StepSeconds(0.3);
        Assert.False(ripple.SceneObject.ActiveSelf);
    }
}
