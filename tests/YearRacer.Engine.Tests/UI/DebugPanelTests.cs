/*
 * Drives the debug panel as a player would, by key presses and taps on named controls, and checks
 * the options object behind it. PanelScene builds a world in debug mode around a SampleOptions
 * object and normally opens the panel with F1. Its helpers step the host, because input takes
 * effect only when a frame runs. The tests cover typing into a number field, values changed from
 * outside, an option that throws, and what the game reads from the pointer while the panel is
 * open.
 */
using System.ComponentModel;
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Input;
using YearRacer.Engine.Services;
using YearRacer.Engine.Tests.Support;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// the log is captured.
/// </summary>
[Collection(ProcessWideState.Name)]
public sealed class DebugPanelTests
{
    /// <summary>
    /// In "123\b4\n" the backspace leaves 12 and the 4 makes 124. Escape after 99 and Enter with
    /// nothing typed both leave the starting value of 3.
    /// </summary>
    [Theory]
    // keys typed into the Lives field -> the value it holds after them
    [InlineData("42\n", 42)]
    [InlineData("-12\n", -12)]
    [InlineData("123\b4\n", 124)]
    [InlineData("99\u001b", 3)]
    [InlineData("\n", 3)]
    public void Typing_into_an_integer_field_sets_it_on_Enter_and_Escape_drops_the_typing(string keys, int expected)
    {
        var panel = new PanelScene();
        panel.Click("Lives Value");

        panel.Type(keys);

        Assert.Equal(expected, panel.Options.Lives);
        Assert.Null(panel.Mode.Panel.TypedText);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.Text("Lives Value"));
    }

    [Fact]
    public void The_field_shows_the_typing_with_a_caret_and_another_control_drops_it()
    {
        var panel = new PanelScene();
        panel.Click("Lives Value");
        panel.Type("5");
        Assert.Equal("5_", panel.Text("Lives Value"));

        panel.Click("Lives Plus");

        // Plus counts from the stored 3, not from the typed 5, which would have given 6.
        Assert.Equal(4, panel.Options.Lives);
        Assert.Equal("4", panel.Text("Lives Value"));
    }

    [Fact]
    public void A_value_changed_elsewhere_shows_in_the_open_panel()
    {
        var panel = new PanelScene();

        panel.Options.Lives = 17;
        // The panel picks up the new value during a frame, so the label is read only after one.
        panel.Scene.Host.StepFrame();

        Assert.Equal("17", panel.Text("Lives Value"));
    }

    [Fact]
    public void An_option_that_fails_is_reported_and_the_game_goes_on()
    {
        using var log = new LogCapture();
        var panel = new PanelScene();

        panel.Click("Explode Button");
        // A second control is used after the failure to show that the panel still works.
        panel.Click("Lives Plus");

        Assert.Contains(log.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("Explode", StringComparison.Ordinal));
        Assert.Equal(4, panel.Options.Lives);
        // The failure is logged but does not reach the world's own exception count.
        Assert.Equal(0, panel.Scene.World.ExceptionCount);
    }

    [Fact]
    public void The_open_panel_hides_a_held_pointer_from_the_game_and_gives_it_back_as_a_fresh_press()
    {
        // Frame by frame, what the game reads while the pointer is held through opening and closing the panel.
        var panel = new PanelScene(open: false);
        var input = panel.Scene.World.Input;
        panel.Scene.Pointer.Press(new Vector2(100f, 100f));
        panel.Scene.Host.StepFrame();
        Assert.True(input.PointerDown);

        // From here the pointer stays physically down. The game first gets one frame with a
        // release, so that it can end its press, and then reads nothing but the capture.
        panel.Mode.Panel.Open();
        panel.Scene.Host.StepFrame();
        Assert.True(input.PointerUp);
        Assert.False(input.PointerHeld);
        panel.Scene.Host.StepFrame();
        Assert.Equal((false, false, false, true), (input.PointerDown, input.PointerHeld, input.PointerUp, input.PointerCaptured));

        panel.Mode.Panel.Close();
        panel.Scene.Host.StepFrame();
        // Closing hands the held pointer back as a new press: PointerDown is true again although
        // the finger was never lifted.
        Assert.Equal((true, true, false), (input.PointerDown, input.PointerHeld, input.PointerCaptured));
    }

    /// <summary>A world in debug mode with the panel open over a sample options object, a scripted keyboard and pointer.</summary>
    private sealed class PanelScene
    {
        public PanelScene(bool open = true)
        {
            // Scene and Options come from initializers, so both exist before this line runs.
            Mode = DebugMode.Enable(Scene.World, Options);
            if (open)
            {
                Press(Key.F1);
            }
        }

        public UiScene Scene { get; } = new();

        public SampleOptions Options { get; } = new();

        public DebugMode Mode { get; }

        /// <summary>
        /// Taps the centre of the control's window rectangle, so the control must exist and have
        /// been laid out; a missing name fails here.
        /// </summary>
        public void Click(string control) => Scene.TapAt(Scene.World.FindObject(control)!.GetComponent<UIRect>()!.ScreenRect.Center);

        public string Text(string control) => Scene.World.FindObject(control)!.GetComponentInChildren<UILabel>()!.Text;

        /// <summary>Types characters: digits, '-', '\b' backspace, '\n' Enter, '\u001b' Escape.</summary>
        public void Type(string keys)
        {
            foreach (char c in keys)
            {
                // Digits rely on the digit keys following each other in the enum: '4' gives Digit0
                // + 4. Characters outside the listed ones would end up as some unrelated key.
                Press(c switch
                {
                    '-' => Key.Minus,
                    '\b' => Key.Backspace,
                    '\n' => Key.Enter,
                    '\u001b' => Key.Escape,
                    _ => Key.Digit0 + (c - '0'),
                });
            }
        }

        /// <summary>
        /// The frame has to run between key down and key up, so that the panel sees the key
        /// pressed.
        /// </summary>
        private void Press(Key key)
        {
            Scene.Pointer.KeyDown(key);
            Scene.Host.StepFrame();
            Scene.Pointer.KeyUp(key);
        }
    }

    /// <summary>
    /// The control names used above start with these member names. Lives starts at 3, the value
    /// expected whenever typing is dropped.
    /// </summary>
    private sealed class SampleOptions
    {
        [Category("Player")]
        public int Lives { get; set; } = 3;

        [Category("Player")]
        public void Explode() => throw new InvalidOperationException("boom");
    }
}
