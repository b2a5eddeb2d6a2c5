/*
 * Checks which graphic the pointer hits and what buttons, groups and the game make of it. Some
 * tests only lay out the scene and ask Raycast; others script a press, move or release and step
 * frames, since input is handled once per frame. PointerConsumed is how the UI tells the game to
 * leave a press alone, and GamePointerProbe plays a game component that respects it.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

public sealed class PointerTests
{
    // Window 540 x 960 (canvas scale 0.5). The button is 400 x 200 units at the centre: pixels x 170..370, y 430..530.
    private static readonly Vector2 OnButton = new(270f, 480f);
    private static readonly Vector2 BesideButton = new(100f, 100f);

    /// <summary>
    /// A group that refuses the pointer also shuts out the groups inside it, so with the outer
    /// group closed the inner setting makes no difference.
    /// </summary>
    [Theory]
    // outer group receives, inner group receives -> what the pointer hits at the button
    [InlineData(true, true, "button")]
    [InlineData(true, false, "backdrop")]
    [InlineData(false, true, null)]
    [InlineData(false, false, null)]
    public void Hits_pass_through_groups_that_do_not_receive_the_pointer(bool outerReceives, bool innerReceives, string? expected)
    {
        // backdrop (full screen, outside the groups)
        // outer group
        //   inner group
        //     button
        var scene = new UiScene();
        var backdrop = scene.Rect("backdrop", Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        backdrop.SceneObject.AddComponent<UIImage>();
        var outer = scene.Rect("outer", Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        outer.SceneObject.AddComponent<OpacityGroup>().ReceivesPointer = outerReceives;
        var inner = scene.Rect("inner", Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero, outer);
        inner.SceneObject.AddComponent<OpacityGroup>().ReceivesPointer = innerReceives;
        scene.Button("button", Vector2.Zero, new Vector2(400f, 200f), inner);
        // The backdrop lies outside both groups and would still be hit, so it is switched off
        // where nothing at all is expected.
        if (!outerReceives)
        {
            backdrop.SceneObject.GetComponent<UIImage>()!.RaycastTarget = false;
        }

        scene.Layout();

        Assert.Equal(expected, scene.Events.Raycast(OnButton)?.SceneObject.Name);
        Assert.Equal(expected is not null, scene.Events.IsPointerOverUI(OnButton));
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_tree()
    {
        var scene = new UiScene();
        var outer = scene.Box("outer", Vector2.Zero, new Vector2(500f, 500f));
        outer.SceneObject.AddComponent<OpacityGroup>().Alpha = 0.5f;
        var inner = scene.Box("inner", Vector2.Zero, new Vector2(500f, 500f), outer);
        inner.SceneObject.AddComponent<OpacityGroup>().Alpha = 0.4f;
        scene.Box("image", Vector2.Zero, new Vector2(100f, 100f), inner).SceneObject.AddComponent<UIImage>();
        scene.Layout();

        // Groups without an image give no element of their own, so only the image is listed, with
        // 0.5 x 0.4 = 0.2.
        var element = Assert.Single(scene.Events.Elements);
        Assert.Equal(0.2f, element.GroupAlpha, 5);
    }

    [Fact]
    public void Only_graphics_on_the_UI_layer_count_as_pointer_over_UI()
    {
        var scene = new UiScene();
        var button = scene.Button("button", Vector2.Zero, new Vector2(400f, 200f));
        // The layer does not affect Raycast, which still finds the button; only the question
        // whether the pointer is over the UI looks at it.
        button.SceneObject.Layer = 0;
        scene.Layout();

        Assert.NotNull(scene.Events.Raycast(OnButton));
        Assert.False(scene.Events.IsPointerOverUI(OnButton));
    }

    [Fact]
    public void A_tap_on_a_button_clicks_it_and_the_game_does_not_see_it()
    {
        var scene = new UiScene();
        var button = scene.Button("button", Vector2.Zero, new Vector2(400f, 200f));
        var game = scene.World.CreateObject("game").AddComponent<GamePointerProbe>();
        int clicks = 0;
        button.OnClick += () => clicks++;

        scene.TapAt(OnButton);
        Assert.Equal(1, clicks);
        Assert.Equal(0, game.PressesSeen);

        // The same probe does count a tap beside the button, which shows that the zero above came
        // from the UI consuming the press.
        scene.TapAt(BesideButton);
        Assert.Equal(1, clicks);
        Assert.Equal(1, game.PressesSeen);
    }

    [Fact]
    public void A_press_held_on_a_button_stays_consumed_until_the_frame_after_its_release()
    {
        // frame 1: press on the button   frame 2-3: held, moved off   frame 4: released   frame 5: idle
        var scene = new UiScene();
        var button = scene.Button("button", Vector2.Zero, new Vector2(400f, 200f));
        int clicks = 0;
        button.OnClick += () => clicks++;

        scene.Pointer.Press(OnButton);
        scene.Host.StepFrame();
        Assert.True(scene.Events.PointerConsumed);
        Assert.Equal(SelectionState.Pressed, button.CurrentState);

        // Leaving the button ends its pressed look, but the press still belongs to the UI because
        // it began there.
        scene.Pointer.MoveTo(BesideButton);
        scene.Host.StepFrames(2);
        Assert.True(scene.Events.PointerConsumed);
        Assert.NotEqual(SelectionState.Pressed, button.CurrentState);

        scene.Pointer.Release();
        scene.Host.StepFrame();
        // The release frame still counts as consumed, so the game cannot mistake the release for
        // its own. There is no click, because the pointer was let go beside the button.
        Assert.True(scene.Events.PointerConsumed);
        Assert.Equal(0, clicks);

        scene.Host.StepFrame();
        Assert.False(scene.Events.PointerConsumed);
    }

    [Fact]
    public void A_press_that_starts_beside_a_button_does_not_click_it_on_release()
    {
        var scene = new UiScene();
        var button = scene.Button("button", Vector2.Zero, new Vector2(400f, 200f));
        int clicks = 0;
        button.OnClick += () => clicks++;

        scene.Pointer.Press(BesideButton);
        scene.Host.StepFrame();
        Assert.False(scene.Events.PointerConsumed);
        // Move and release fall into the same frame. A click needs the press to have started on
        // the button, not just the release.
        scene.Pointer.MoveTo(OnButton);
        scene.Pointer.Release();
        scene.Host.StepFrame();

        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Either switch alone, on the button or on a group above it, is enough to disable it. It still
    /// blocks the pointer, so a tap on a disabled button does not go through to the game.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_button_that_cannot_interact_is_not_clicked_but_still_consumes_the_tap(bool buttonInteractable, bool groupInteractable)
    {
        var scene = new UiScene();
        var panel = scene.Rect("panel", Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        panel.SceneObject.AddComponent<OpacityGroup>().Interactable = groupInteractable;
        var button = scene.Button("button", Vector2.Zero, new Vector2(400f, 200f), panel);
        button.Interactable = buttonInteractable;
        var game = scene.World.CreateObject("game").AddComponent<GamePointerProbe>();
        int clicks = 0;
        button.OnClick += () => clicks++;

        scene.TapAt(OnButton);

        Assert.Equal(0, clicks);
        Assert.Equal(0, game.PressesSeen);
        Assert.Equal(SelectionState.Disabled, button.CurrentState);
    }

    [Fact]
    public void A_label_on_a_button_leaves_the_click_to_the_button()
    {
        var scene = new UiScene();
        var button = scene.Button("button", Vector2.Zero, new Vector2(400f, 200f));
        // The caption covers the whole button and is created after it, so a tap anywhere on the
        // button is also on the label.
        var caption = scene.Rect("caption", Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero, button.GetComponent<UIRect>());
        caption.SceneObject.AddComponent<UILabel>().Text = "PLAY";
        int clicks = 0;
        button.OnClick += () => clicks++;

        scene.TapAt(OnButton);

        Assert.Equal(1, clicks);
        // The button is selected, not the label.
        Assert.Equal(button.SceneObject, scene.Events.CurrentSelection);
    }

    [Fact]
    public void Colour_tint_shows_the_pressed_and_disabled_colours()
    {
        var scene = new UiScene();
        var button = scene.Button("button", Vector2.Zero, new Vector2(400f, 200f));
        var image = button.GetComponent<UIImage>()!;
        // Without a fade the tint takes its final colour at once, so it can be checked without
        // waiting.
        button.Colors = button.Colors with { FadeDuration = 0f };

        scene.Pointer.Press(OnButton);
        scene.Host.StepFrame();
        Assert.Equal(button.Colors.PressedColor, image.CurrentTint);

        // No frame is stepped after this, so the tint must change on the assignment itself, even
        // with the pointer still held down.
        button.Interactable = false;
        Assert.Equal(button.Colors.DisabledColor, image.CurrentTint);
    }

    /// <summary>
    /// Counts the presses a game would act on. The count is right only if the event system has
    /// handled the pointer before OnUpdate in the same frame; otherwise a press on the UI would be
    /// counted too.
    /// </summary>
    private sealed class GamePointerProbe : Component, IFrameUpdate
    {
        public int PressesSeen { get; private set; }

        public void OnUpdate()
        {
            if (World.Input.PointerDown && !UIEventSystem.Of(World).PointerConsumed)
            {
                PressesSeen++;
            }
        }
    }
}
