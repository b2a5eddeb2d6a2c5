/*
 * Pins down which world the static World.Current returns and how a world remembers a component
 * looked up as unique. The first test moves the current world back and forth between two worlds,
 * the second repeats this on another thread, and the third destroys the remembered component and
 * asks again.
 */
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Tests.Core;

public class CurrentWorldTests
{
    [Fact]
    public void The_current_world_is_the_one_that_last_was_created_ran_a_frame_built_a_scene_or_was_made_current()
    {
        var a = new World(1);
        Assert.Same(a, World.Current);
        var b = new World(2);
        Assert.Same(b, World.Current);

        a.Tick(1f / 60f);
        Assert.Same(a, World.Current);
        b.SceneOrder = new SceneOrder([new DelegateScene("Empty", _ => { })]);
        b.LoadSceneNow(0);
        Assert.Same(b, World.Current);
        a.MakeCurrent();
        Assert.Same(a, World.Current);
    }

    [Fact]
    public async Task Each_thread_has_its_own_current_world()
    {
        var mine = new World(1);
        var seenThere = new List<World?>();

        // LongRunning asks for a dedicated thread. A pool thread might still hold a current world
        // from earlier work, and the first null check would then fail.
        await Task.Factory.StartNew(() =>
        {
            seenThere.Add(World.Current);
            var madeThere = new World(2);
            // A mismatch is stored as null, so the NotNull check after the await reports it.
            seenThere.Add(World.Current == madeThere ? madeThere : null);
            // Stepping the test thread's world here makes it this thread's current world.
            mine.Tick(1f / 60f);
            seenThere.Add(World.Current);
        }, TaskCreationOptions.LongRunning);

        Assert.Equal(3, seenThere.Count);
        Assert.Null(seenThere[0]);
        Assert.NotNull(seenThere[1]);
        Assert.Same(mine, seenThere[2]);
    }

    [Fact]
    public void Unique_finds_the_one_component_again_once_the_remembered_one_is_destroyed()
    {
        var world = new World(1);
        Assert.Null(world.Unique<Marker>());
        var first = world.CreateObject("First").AddComponent<Marker>();
        var second = world.CreateObject("Second").AddComponent<Marker>();
        Assert.Same(first, world.Unique<Marker>());

        world.Destroy(first.SceneObject);

        // No frame runs between the destroy and this lookup, so a remembered component must be
        // checked for life on each call.
        Assert.Same(second, world.Unique<Marker>());
        Assert.Null(new World(2).Unique<Marker>());
    }

    private sealed class Marker : Component
    {
    }
}
