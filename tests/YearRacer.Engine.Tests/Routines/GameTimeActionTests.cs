/*
 * Checks delayed game-time actions: they run in the same frame as a routine with an equal wait,
 * stop counting while the game is paused, and are dropped once their owner is deactivated.
 */
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Engine.Routines;

namespace YearRacer.Engine.Tests.Routines;

public sealed class GameTimeActionTests
{
    [Fact]
    public void A_game_time_action_runs_in_the_frame_a_routine_waiting_as_long_goes_on_and_stands_still_while_paused()
    {
        var world = new World(seed: 1);
        var host = new HeadlessHost(world);
        var routine = world.CreateObject("routine").AddComponent<RoutineOwner>();
        var action = world.CreateObject("action").AddComponent<RoutineOwner>();
        routine.StartRoutine(routine.WaitThenLog(Waits.Seconds(2f), "over"));
        action.AfterSeconds(2f, static owner => ((RoutineOwner)owner).Log.Add("over"));
        // WaitThenLog writes this entry itself. Adding it here makes the two logs comparable as a
        // whole.
        action.Log.Insert(0, "started");

        host.StepSeconds(1);
        world.Time.TimeScale = 0f;
        host.StepSeconds(5);
        // One second of the two has passed, and the five at time scale 0 add nothing.
        Assert.Equal(["started"], action.Log);
        world.Time.TimeScale = 1f;
        // Comparing after each frame catches a difference of a single frame. The cap of 120 frames
        // ends the loop if the routine does not finish.
        for (int frame = 0; frame < 120 && routine.Log.Count < 2; frame++)
        {
            host.StepFrames(1);
            Assert.Equal(routine.Log, action.Log);
        }

        Assert.Equal(["started", "over"], action.Log);
    }

    [Fact]
    public void A_game_time_action_is_dropped_when_its_owner_no_longer_runs()
    {
        var world = new World(seed: 1);
        var host = new HeadlessHost(world);
        var owner = world.CreateObject("trap").AddComponent<RoutineOwner>();
        owner.AfterSeconds(1f, static self => ((RoutineOwner)self).Log.Add("removed"));

        host.StepSeconds(0.5);
        owner.SceneObject.SetActive(false);
        host.StepSeconds(1);
        // The action was due at 1 s and the time is now 1.5 s. Reactivating the owner must not
        // bring it back.
        owner.SceneObject.SetActive(true);
        host.StepSeconds(1);

        Assert.Empty(owner.Log);
    }
}
