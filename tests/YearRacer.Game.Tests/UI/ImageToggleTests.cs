/*
 * Tests the on and off switch by itself: its colours per state, its flip on a click and its
 * shrinking while held. The constructor builds one switch on a canvas and gives it known colours,
 * and the tests set its properties or tap its middle. Colours are read from the target graphic,
 * and the press effect from the scale factor and the transform.
 */
using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.UI;

// A 200 x 200 switch in the middle of a 540 x 960 window.
public sealed class ImageToggleTests
{
    private static readonly Color Off = new(0.3f, 0.3f, 0.3f);
    private static readonly Color On = new(0.1f, 0.8f, 0.3f);
    private static readonly Color Disabled = new(0.5f, 0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Half of 540 by 960, where the centred anchors put the switch.
    /// </summary>
    private static readonly Vector2 Middle = new(270f, 480f);

    private readonly HeadlessWorld _world = new();
    private readonly ImageToggle _toggle;

    public ImageToggleTests()
    {
        var canvas = UICanvas.Create(_world.World);
        var rect = UIRect.Create(_world.World, "Switch", canvas.Transform);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        // These are canvas units; the 200-pixel switch they produce means a canvas scale of one
        // half in this window.
        rect.SizeDelta = new Vector2(400f, 400f);
        rect.SceneObject.AddComponent<UIImage>();
        _toggle = rect.SceneObject.AddComponent<ImageToggle>();
        // The first three entries are all Off, so hovering or pressing cannot alter the colour
        // expected of a switch that is off.
        _toggle.Colors = new ColorBlock(Off, Off, Off, On, Disabled);
        _world.StepFrame();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disabled_switch_shows_the_disabled_colour_whatever_its_state(bool isOn)
    {
        _toggle.IsOn = isOn;
        _toggle.Interactable = false;

        // No frame is stepped, so the setters themselves must have applied the colour.
        Assert.Equal(Disabled, _toggle.TargetGraphic!.Color);
    }

    [Fact]
    public void A_click_flips_the_switch_and_shows_the_new_look_at_once()
    {
        _world.Pointer.Tap(Middle);
        _world.StepFrame();
        Assert.True(_toggle.IsOn);
        Assert.Equal(On, _toggle.TargetGraphic!.Color);

        _world.Pointer.Tap(Middle);
        _world.StepFrame();
        Assert.False(_toggle.IsOn);
        Assert.Equal(Off, _toggle.TargetGraphic!.Color);
    }

    [Fact]
    public void Held_it_shrinks_to_0_92_over_0_2_s_of_real_time_even_while_paused_and_grows_back_when_released()
    {
        // Game time stands still, so the shrinking must run on real time.
        _world.World.Time.TimeScale = 0f;
        _world.Pointer.Press(Middle);
        _world.StepFrame();
        _world.StepSeconds(0.1);
        Assert.InRange(_toggle.CurrentScaleFactor, 0.921f, 0.999f);
        // Together with the press frame and the first 0.1 s this makes about 0.237 s, past the 0.2
        // s the shrinking takes.
        _world.StepSeconds(0.12);
        Assert.Equal(ImageToggle.PressScaleFactor, _toggle.CurrentScaleFactor, 4);
        Assert.Equal(ImageToggle.PressScaleFactor, _toggle.Transform.LocalScale.X, 4);

        _world.Pointer.Release();
        _world.StepSeconds(0.25);
        Assert.Equal(1f, _toggle.CurrentScaleFactor, 4);
    }
}
