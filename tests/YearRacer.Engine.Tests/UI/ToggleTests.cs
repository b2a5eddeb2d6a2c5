/*
 * Checks a toggle's state, its change event and its visual transitions, using taps at the centre
 * of the window where Build places it. Setters are checked at once, while pointer input and fades
 * need the host to step frames. The visual tests read the tint or active sprite of the image that
 * Build puts on the same object, or of a check mark added by the test.
 */
using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

public sealed class ToggleTests
{
    private static readonly Vector2 OnToggle = new(270f, 480f);

    [Fact]
    public void A_tap_flips_the_toggle_and_reports_each_change()
    {
        var (scene, toggle) = Build();
        var changes = new List<bool>();
        toggle.OnValueChanged += changes.Add;

        scene.TapAt(OnToggle);
        scene.TapAt(OnToggle);

        Assert.Equal([true, false], changes);
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void Setting_the_same_state_or_setting_without_notice_raises_nothing()
    {
        var (_, toggle) = Build();
        int changes = 0;
        toggle.OnValueChanged += _ => changes++;

        // The toggle starts off, so this changes nothing. The next call turns it on silently,
        // which makes the last assignment a repeat as well.
        toggle.IsOn = false;
        toggle.SetIsOnWithoutNotify(true);
        toggle.IsOn = true;

        Assert.Equal(0, changes);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void A_toggle_that_is_not_interactable_ignores_taps()
    {
        var (scene, toggle) = Build();
        toggle.Interactable = false;

        scene.TapAt(OnToggle);

        Assert.False(toggle.IsOn);
        Assert.Equal(SelectionState.Disabled, toggle.CurrentState);
    }

    [Fact]
    public void The_check_mark_fades_in_while_on()
    {
        var (scene, toggle) = Build();
        var check = scene.Box("check", Vector2.Zero, new Vector2(50f, 50f), toggle.GetComponent<UIRect>()).SceneObject.AddComponent<UIImage>();
        toggle.Checkmark = check;
        // Assigning the check mark to a toggle that is off hides it at once, with no frame
        // stepped.
        Assert.Equal(0f, check.CurrentTint.A);

        scene.TapAt(OnToggle);
        scene.Host.StepSeconds(0.2);

        Assert.Equal(1f, check.CurrentTint.A);
    }

    [Fact]
    public void Sprite_swap_shows_the_state_sprite_and_the_own_sprite_when_normal()
    {
        var (scene, toggle) = Build();
        var image = toggle.GetComponent<UIImage>()!;
        image.Sprite = BuiltInSprites.Panel;
        toggle.Transition = SelectableTransition.SpriteSwap;
        // The second sprite is shown while pressed and the fourth while disabled; the null entries
        // leave those states without a sprite of their own.
        toggle.Sprites = new SpriteSet(null, BuiltInSprites.Pill, null, BuiltInSprites.Circle);

        scene.Pointer.Press(OnToggle);
        scene.Host.StepFrame();
        Assert.Same(BuiltInSprites.Pill, image.ActiveSprite);

        scene.Pointer.Release();
        // Moving away and clearing the selection are both needed to reach the normal state; a
        // release alone would leave the pointer over the toggle.
        scene.Pointer.MoveTo(new Vector2(5f, 5f));
        scene.UnselectAndStep();
        Assert.Same(BuiltInSprites.Panel, image.ActiveSprite);

        toggle.Interactable = false;
        // No frame runs after the change, so the swap has to happen inside the setter.
        Assert.Same(BuiltInSprites.Circle, image.ActiveSprite);
    }

    [Fact]
    public void Colour_tint_fades_on_real_time_while_the_game_is_paused()
    {
        var (scene, toggle) = Build();
        var image = toggle.GetComponent<UIImage>()!;
        toggle.Colors = toggle.Colors with { PressedColor = Color.Black, FadeDuration = 0.1f };
        // With a time scale of zero, scaled time stands still. The 0.2 seconds stepped below are
        // twice the fade, so black is reached only if the fade uses unscaled time.
        scene.World.Time.TimeScale = 0f;

        scene.Pointer.Press(OnToggle);
        scene.Host.StepSeconds(0.2);

        Assert.Equal(Color.Black, image.CurrentTint);
    }

    private static (UiScene Scene, UIToggle Toggle) Build()
    {
        var scene = new UiScene();
        var rect = scene.Box("toggle", Vector2.Zero, new Vector2(200f, 100f));
        rect.SceneObject.AddComponent<UIImage>();
        return (scene, rect.SceneObject.AddComponent<UIToggle>());
    }
}
