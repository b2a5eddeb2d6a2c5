/*
 * Plays the tutorial on a level made for it and checks its pages, triggers, highlighted spot and
 * stored key. Running() boots that level and starts a run, NextPage() steps until a given page is
 * up, and Spot() measures the hole in the mask. Most tests let the car reach the triggers; a few
 * call ShowTutorialInfo directly to control the pages themselves. The manager, level and game
 * state are static, so these helpers refer to the game booted last.
 */
using System.Numerics;
using YearRacer.Engine.UI;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.UI.Tutorial;

namespace YearRacer.Game.Tests.UI;

public class TutorialTests
{
    /// <summary>
    /// Read anew on every use: a test that boots a second game sees that game's manager from then
    /// on.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.Instance!;

    private static float CarZ => LevelManager.CurrentLevel!.playerController!.Transform.LocalPosition.Z;

    /// <summary>
    /// Inactive triggers have to be included. Without them, the check after Skip would run over an
    /// empty list, and Assert.All passes on an empty list.
    /// </summary>
    private static List<TutorialTrigger> Triggers() =>
        LevelManager.CurrentLevel!.SceneObject.GetComponentsInChildren<TutorialTrigger>(includeInactive: true);

    /// <summary>
    /// The optional callback fills the store before booting, which is when the tutorial decides
    /// whether to create its content.
    /// </summary>
    private static GameHarness Running(Action<Engine.Services.KeyValueStore>? saved = null)
    {
        var game = TutorialLevel.Game(saved).BootToMenu();
        game.PressStart();
        return game;
    }

    /// <summary>
    /// The page must be shown and carry the text; the text by itself does not count.
    /// </summary>
    private static void NextPage(GameHarness game, string text) =>
        game.StepUntil(() => Tutorial.IsPageShown && Tutorial.tutorialText.Text == text, $"the page \"{text}\"");

    /// <summary>
    /// The layout is refreshed first so that the rectangle, in screen pixels, matches the page now
    /// showing.
    /// </summary>
    private static Rect Spot(GameHarness game)
    {
        game.World.GetSystem<UIEventSystem>()!.RefreshLayout();
        return Tutorial.maskTransform.ScreenRect;
    }

    [Fact]
    public void A_fresh_save_gets_the_content_and_the_key_at_once_and_a_later_start_gets_neither()
    {
        var first = TutorialLevel.Game().BootToMenu();

        // The key is written during boot, before any page has been shown, so it does not mean that
        // the tutorial was finished.
        Assert.Equal(1, first.Store.GetInt(TutorialManager.TutorialKey));
        Assert.NotNull(Tutorial.Content);
        Assert.All(Triggers(), trigger => Assert.True(trigger.SceneObject.ActiveSelf));

        var later = Running(store => store.SetInt(TutorialManager.TutorialKey, 1));
        later.StepSeconds(4);

        Assert.Null(Tutorial.Content);
        Assert.False(Tutorial.IsPageShown);
        Assert.Equal(GameState.InGame, GameManager.gameState);
    }

    [Fact]
    public void A_page_freezes_the_run_and_a_tap_anywhere_closes_it_easing_time_back_to_1_over_a_second()
    {
        var game = Running();
        NextPage(game, "Steer");
        float frozenAt = CarZ;
        game.StepSeconds(1);

        Assert.Equal(GameState.Paused, GameManager.gameState);
        Assert.Equal(0f, game.World.Time.TimeScale);
        Assert.Equal(frozenAt, CarZ);
        // This page has no spot, which leaves a hole of size zero and lets a tap anywhere close
        // it.
        Assert.Equal(Vector2.Zero, Spot(game).Size);

        game.TapAt(new Vector2(100f, 100f));
        Assert.False(Tutorial.IsPageShown);
        // The state returns at once, while the time scale climbs from 0 to 1 over the next second.
        // That climb must use real time, as scaled time would never advance from 0.
        Assert.Equal(GameState.InGame, GameManager.gameState);
        game.StepSeconds(0.5);
        Assert.InRange(game.World.Time.TimeScale, 0.05f, 0.95f);
        game.StepSeconds(0.5);
        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void Pages_come_in_road_order_and_one_that_asks_for_its_spot_ignores_taps_elsewhere()
    {
        var game = Running();
        NextPage(game, "Steer");
        game.TapAt(new Vector2(100f, 100f));

        NextPage(game, "Shoot");
        var spot = Spot(game);
        // The spot is 300 by 300 canvas units, and the canvas scale turns that into screen pixels.
        Assert.Equal(new Vector2(300f, 300f) * game.UI.GetComponent<UICanvas>()!.Scale, spot.Size);
        // Well outside the spot, so the page has to stay open with its text unchanged.
        game.TapAt(new Vector2(30f, 30f));
        Assert.True(Tutorial.IsPageShown);
        Assert.Equal("Shoot", Tutorial.tutorialText.Text);

        game.TapAt(spot.Center);
        Assert.False(Tutorial.IsPageShown);

        NextPage(game, "Gear");
        game.World.GetSystem<UIEventSystem>()!.RefreshLayout();
        // This page's spot lies over a UI element, so its centre is compared with the gear's own
        // screen rectangle.
        var gear = game.UI.settingsPanel.settingsButton.GetComponent<UIRect>()!.ScreenRect;
        Assert.Equal(gear.Center.X, Spot(game).Center.X, 2);
        Assert.Equal(gear.Center.Y, Spot(game).Center.Y, 2);
        Assert.Equal(TextAlignment.Top, Tutorial.tutorialText.Alignment);
    }

    [Fact]
    public void A_middle_page_reads_above_the_car_and_a_bottom_page_below_it()
    {
        var game = Running();
        NextPage(game, "Steer");
        game.World.GetSystem<UIEventSystem>()!.RefreshLayout();
        var camera = Engine.Rendering.Camera.FindMain(game.World)!;
        var car = LevelManager.CurrentLevel!.playerController!.Transform.Position;
        float carY = camera.WorldToScreen(car).Y;
        float aheadY = camera.WorldToScreen(car + new Vector3(0f, 0f, 20f)).Y;
        // A point 20 units further along the road appears higher on the screen, so the sign tells
        // whether screen Y grows upwards (1) or downwards (-1). The distances below then hold for
        // either direction.
        float up = float.Sign(aheadY - carY);
        float height = game.World.Screen.Height;
        float middle = Tutorial.tutorialText.Rect!.ScreenRect.Center.Y;

        // Positive means above the car. With a height of 960, a car at 300 and up at 1, a text
        // centre at 588 gives 288, inside the allowed 192 to 384.
        Assert.InRange((middle - carY) * up, 0.2f * height, 0.4f * height);

        Tutorial.ShowTutorialInfo(new TutorialInfo { text = "Low", textPosition = TutorialTextPosition.Bottom });
        game.World.GetSystem<UIEventSystem>()!.RefreshLayout();
        var rect = Tutorial.tutorialText.Rect!.ScreenRect;
        // The lower edge is the rectangle's Y when Y grows upwards, and Y plus height when it
        // grows downwards.
        float bottom = up > 0f ? rect.Y : rect.Y + rect.Height;

        // The subtraction is reversed, so here positive means below the car.
        Assert.InRange((carY - bottom) * up, 0.3f * height, 0.48f * height);
    }

    [Fact]
    public void A_spot_over_a_3D_point_sits_where_the_camera_saw_it_when_the_page_showed_and_stays_there()
    {
        var game = Running();
        NextPage(game, "Steer");
        var seen = Vector3.Zero;
        // Records the projected point at the moment a page opens. Subscribed while "Steer" is
        // already showing, the handler next runs for "Shoot", the page under test.
        Tutorial.OnEnterTutorialPage += () => seen = Engine.Rendering.Camera.FindMain(game.World)!.WorldToScreen(game.World.FindObject("Shoot Spot")!.Transform.Position);
        game.TapAt(new Vector2(100f, 100f));
        NextPage(game, "Shoot");
        // If the spot were projected again while the page is open, any camera movement in this
        // half second would shift it away from the recorded point.
        game.StepSeconds(0.5);

        Assert.Equal(seen.X, Spot(game).Center.X, 1);
        Assert.Equal(seen.Y, Spot(game).Center.Y, 1);
    }

    [Fact]
    public void Skip_closes_the_whole_tutorial_and_the_pages_further_on_never_show()
    {
        var game = Running();
        NextPage(game, "Steer");

        game.Tap(game.World.FindObject("SkipButton")!.GetComponent<UIButton>()!);
        game.StepSeconds(4);

        Assert.False(Tutorial.IsPageShown);
        // The car has driven on past 35 without being stopped by a page, which the inactive
        // triggers below explain.
        Assert.True(CarZ > 35f);
        Assert.All(Triggers(), trigger => Assert.False(trigger.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Replay_tutorial_in_the_settings_brings_the_pages_back_from_the_start_of_the_level()
    {
        // The stored key makes this a later start, so there is no content until the replay creates
        // it.
        var game = TutorialLevel.Game(store => store.SetInt(TutorialManager.TutorialKey, 1)).BootToMenu();
        Assert.Null(Tutorial.Content);
        game.Tap(game.UI.settingsPanel.settingsButton);

        game.Tap(game.UI.settingsPanel.settingsPopup.replayTutorialButton);

        Assert.Equal(GameState.Loading, GameManager.gameState);
        // The key is still there after asking for a replay, so the save does not turn back into a
        // fresh one.
        Assert.True(game.Store.HasKey(TutorialManager.TutorialKey));
        Assert.NotNull(Tutorial.Content);
        game.StepUntil(GameState.Menu);
        game.PressStart();
        NextPage(game, "Steer");
    }

    [Fact]
    public void Something_not_tagged_Player_entering_a_trigger_shows_nothing_and_leaves_it_on()
    {
        var game = TutorialLevel.Game().BootToMenu();
        game.StepFrames(1);
        var stranger = game.World.CreateObject("Stranger");
        // The collider lets the object touch the trigger, so what keeps the page away is the
        // missing Player tag.
        stranger.AddComponent<Engine.Physics.SphereCollider>();
        stranger.Transform.Position = game.World.FindObject("Steer")!.Transform.Position;

        game.StepFrames(5);

        Assert.False(Tutorial.IsPageShown);
        // The trigger stays active, so the car can still set it off later.
        Assert.True(game.World.FindObject("Steer")!.ActiveSelf);
    }

    [Fact]
    public void Closing_a_page_with_two_queued_shows_the_next_still_paused_and_closing_the_last_announces_the_end()
    {
        var game = TutorialLevel.Game().BootToMenu();
        int changed = 0;
        int closed = 0;
        Tutorial.OnTutorialPageChanged += () => changed++;
        Tutorial.OnCloseTutorialPage += () => closed++;
        // "a" is shown at once while "b" and "c" wait in the queue. Both handlers are already
        // attached, so the counts below show that opening the first page raises no change event.
        Tutorial.ShowTutorialInfo(new[] { new TutorialInfo { text = "a" }, new TutorialInfo { text = "b" }, new TutorialInfo { text = "c" } });

        Tutorial.CloseTutorialPage();
        // Moving on to "b" counts as a change and not as a close, and time stays stopped.
        Assert.Equal(("b", 1, 0, 0f), (Tutorial.tutorialText.Text, changed, closed, game.World.Time.TimeScale));

        Tutorial.CloseTutorialPage();
        Tutorial.CloseTutorialPage();
        // The second close brings "c", the second change. The third finds the queue empty, raises
        // the one close event and returns to Menu, the state before the pages.
        Assert.Equal((2, 1, GameState.Menu), (changed, closed, GameManager.gameState));
        // Slightly more than the second that easing time back to 1 takes.
        game.StepSeconds(1.05);
        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void A_text_position_outside_the_three_is_refused_when_the_page_shows()
    {
        TutorialLevel.Game().BootToMenu();

        // Three is the first value past the enum's three positions. The exception comes from the
        // call that shows the page, not from creating the info.
        Assert.Throws<ArgumentOutOfRangeException>(() => Tutorial.ShowTutorialInfo(new TutorialInfo { text = "x", textPosition = (TutorialTextPosition)3 }));
    }
}
