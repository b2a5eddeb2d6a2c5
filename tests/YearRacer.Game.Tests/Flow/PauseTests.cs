/*
 * Covers pausing, resuming and slow motion through the static GameManager methods, and the lookup
 * of components by interface. The time tests call GamePauseState or MakeSlowMotion, step the
 * harness through simulated seconds and read TimeScale and FixedDeltaTime from the world. Step
 * lengths are chosen to land just past the end of a phase or well inside it, so changing a
 * duration means working out the following steps again.
 */
using YearRacer.Engine.Tests.Support;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Flow;

public class PauseTests
{
    [Fact]
    public void Pausing_twice_and_resuming_once_returns_to_the_state_before_the_first_pause()
    {
        var game = new GameHarness().BootToMenu();
        game.PressStart();

        GameManager.GamePauseState(true, false, 1f);
        // The state is already Paused here. If this call remembered it as the state to return to,
        // the resume below would end in Paused and not in InGame.
        GameManager.GamePauseState(true, false, 1f);
        Assert.Equal(0f, game.World.Time.TimeScale);
        GameManager.GamePauseState(false, false, 1f);

        Assert.Equal(GameState.InGame, GameManager.gameState);
        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void An_eased_pause_and_resume_in_play_allocate_nothing_once_warm()
    {
        var game = new GameHarness().BootToMenu();
        game.PressStart();
        // One eased pause and resume before measuring, so that allocations made on first use are
        // not counted.
        GameManager.GamePauseState(true, true, 0.1f);
        GameManager.GamePauseState(false, true, 0.1f);

        long allocated = Allocations.Quietest(() =>
        {
            GameManager.GamePauseState(true, true, 0.1f);
            GameManager.GamePauseState(false, true, 0.1f);
        });

        Assert.Equal(0, allocated);
        Assert.Equal(GameState.InGame, GameManager.gameState);
    }

    [Fact]
    public void Resuming_without_a_pause_goes_to_Loading_the_first_remembered_state()
    {
        new GameHarness().BootToMenu();

        GameManager.GamePauseState(false, false, 1f);

        // No pause has stored a state yet, so the resume falls back to the initial remembered
        // value although the game was in the menu.
        Assert.Equal(GameState.Loading, GameManager.gameState);
    }

    [Fact]
    public void An_eased_resume_changes_the_state_at_once_while_time_climbs_back_over_real_seconds()
    {
        var game = new GameHarness().BootToMenu();
        GameManager.GamePauseState(true, false, 1f);

        GameManager.GamePauseState(false, true, 1f);
        Assert.Equal(GameState.Menu, GameManager.gameState);
        // Halfway through the one-second climb. The wide range asks only that time is neither
        // stopped nor fully back, whatever the easing curve.
        game.StepSeconds(0.5);
        Assert.InRange(game.World.Time.TimeScale, 0.05f, 0.95f);
        game.StepSeconds(0.55);

        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void Slow_motion_lowers_time_and_the_physics_step_together_holds_then_returns()
    {
        var game = new GameHarness().BootToMenu();
        float step = game.World.Time.FixedDeltaTime;

        // 1 s down to 0.2, 2 s held, 1 s back up.
        GameManager.MakeSlowMotion(2f, 0.2f);
        game.StepSeconds(1.05);
        Assert.Equal(0.2f, game.World.Time.TimeScale, 3);
        Assert.Equal(step * 0.2f, game.World.Time.FixedDeltaTime, 5);
        // 1.05 + 1.9 = 2.95 s, just before the hold ends at 3 s. The next step reaches 4.05 s,
        // just past the end of the return at 4 s.
        game.StepSeconds(1.9);
        Assert.Equal(0.2f, game.World.Time.TimeScale, 3);
        game.StepSeconds(1.1);

        Assert.Equal(1f, game.World.Time.TimeScale, 3);
        Assert.Equal(step, game.World.Time.FixedDeltaTime, 5);
        Assert.Equal(GameState.Menu, GameManager.gameState);
    }

    [Fact]
    public void A_pause_during_slow_motion_stops_time_leaves_the_physics_step_where_it_was_and_cancels_the_return()
    {
        var game = new GameHarness().BootToMenu();
        float step = game.World.Time.FixedDeltaTime;
        GameManager.MakeSlowMotion(2f, 0.2f);
        game.StepSeconds(0.5);
        float slowedStep = game.World.Time.FixedDeltaTime;

        GameManager.GamePauseState(true, false, 1f);
        // Four more seconds pass the point where the slow motion would have brought time back to
        // 1, so a return that was not cancelled would show.
        game.StepSeconds(4);

        Assert.Equal(0f, game.World.Time.TimeScale);
        Assert.Equal(slowedStep, game.World.Time.FixedDeltaTime);
        Assert.InRange(slowedStep, step * 0.2f, step * 0.95f);
    }

    [Fact]
    public void A_second_slow_motion_replaces_the_first_and_only_its_own_return_runs()
    {
        var game = new GameHarness().BootToMenu();

        // 0.5 s into the first slow-down, a new one: 1 s down to 0.5, 1 s held, 1 s back up.
        GameManager.MakeSlowMotion(5f, 0.2f);
        game.StepSeconds(0.5);
        GameManager.MakeSlowMotion(1f, 0.5f);
        game.StepSeconds(1.05);
        Assert.Equal(0.5f, game.World.Time.TimeScale, 3);
        // The second slow motion is over 3 s after its call, and 3.05 s have passed. The first
        // would have held 0.2 until 6 s after its own call, so reaching 1 here shows that it no
        // longer acts.
        game.StepSeconds(2);

        Assert.Equal(1f, game.World.Time.TimeScale, 3);
    }

    [Fact]
    public void Game_components_of_active_objects_are_found_by_interface_in_scene_order_and_engine_ones_are_not()
    {
        var game = new GameHarness().BootToMenu();
        var first = game.World.CreateObject("First").AddComponent<Probe>();
        var hidden = game.World.CreateObject("Hidden").AddComponent<Probe>();
        // An inactive object must be left out of the result, although its component does implement
        // the interface.
        hidden.SceneObject.SetActive(false);
        var last = game.World.CreateObject("Last").AddComponent<Probe>();

        Assert.Equal([first, last], GameManagerHelpers.FindInterfacesOfType<IProbe>());
        var updaters = GameManagerHelpers.FindInterfacesOfType<Engine.Core.IFrameUpdate>();
        Assert.Contains(updaters, found => found is Game.Player.InputHandler);
        // Engine components are told apart by assembly: none of those found may come from the one
        // that defines Component.
        Assert.DoesNotContain(updaters, found => found.GetType().Assembly == typeof(Engine.Core.Component).Assembly);
    }

    private interface IProbe
    {
    }

    /// <summary>
    /// Lives in the test assembly and so counts as a game component, which lets the lookup find it.
    /// </summary>
    private sealed class Probe : Engine.Core.Component, IProbe
    {
    }
}
