/*
 * Checks shelving, which puts an object tree away for reuse without destroying it, against the
 * rules for destroyed trees and new copies. Shelve detaches and deactivates the tree at once, but
 * its disable hooks run at the end of the frame, and only after that may Unshelve take it back. A
 * returned tree stays inactive until SetActive(true), then starts again behind everything made in
 * the meantime. Most tests therefore shelve, step a frame, unshelve, activate and step again,
 * comparing the probes' log.
 */
using YearRacer.Engine.Core;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Core;

public class ShelfTests
{
    [Fact]
    public void A_shelved_tree_leaves_its_parent_and_reads_inactive_at_once_and_its_disabled_hooks_wait_for_the_end_of_the_frame()
    {
        var t = new TestWorld();
        var log = new List<string>();
        var parent = t.World.CreateObject("parent");
        var model = t.AddProbe(log, "m", parent.Transform);
        t.StepFrames(1);
        log.Clear();

        model.DuringUpdate = self =>
        {
            self.World.Shelve(self.SceneObject);
            Assert.False(self.IsActiveAndEnabled);
            Assert.Null(self.World.FindComponent<Probe>());
            Assert.Null(self.Transform.Parent);
            Assert.Empty(parent.Transform.Children);
            // The flag marks the time between the call and the end of the frame, and is false
            // again once the disable hook has run.
            Assert.True(self.SceneObject.ShelfPending);
        };
        t.StepFrames(2);

        // Kept, not destroyed: no destroy hook, no more updates.
        Assert.Equal(["m:update", "m:disable"], log);
        Assert.True(SceneObject.Exists(model.SceneObject));
        Assert.False(model.SceneObject.ActiveSelf);
        Assert.False(model.SceneObject.ShelfPending);
    }

    [Fact]
    public void Trees_destroyed_and_shelved_in_one_frame_run_their_disabled_hooks_in_the_order_they_were_put_away()
    {
        var t = new TestWorld();
        var log = new List<string>();
        var first = t.AddProbe(log, "first");
        var shelved = t.AddProbe(log, "shelved");
        var last = t.AddProbe(log, "last");
        t.StepFrames(1);
        log.Clear();

        // All three trees are put away during the first probe's update, before the other two have
        // had theirs, so neither of those logs an update.
        first.DuringUpdate = self =>
        {
            self.World.Destroy(first.SceneObject);
            self.World.Shelve(shelved.SceneObject);
            self.World.Destroy(last.SceneObject);
        };
        t.StepFrames(1);

        // Destroyed and shelved trees share one order: each tree finishes its hooks before the
        // next begins, rather than all destroyed trees going first.
        Assert.Equal(["first:update", "first:disable", "first:destroy", "shelved:disable", "last:disable", "last:destroy"], log);
    }

    [Fact]
    public void A_tree_taken_back_starts_again_and_updates_after_everything_made_while_it_was_away_as_a_new_copy_would()
    {
        var t = new TestWorld();
        var log = new List<string>();
        var parent = t.World.CreateObject("parent");
        var model = t.AddProbe(log, "m", parent.Transform);
        var wheel = t.AddProbe(log, "w", model.Transform);
        t.StepFrames(1);
        t.World.Shelve(model.SceneObject);
        // This frame completes the shelving; without it Unshelve would throw.
        t.StepFrames(1);
        var newer = t.AddProbe(log, "n");
        // Added while away: the tree's numbers no longer follow one another.
        var late = t.AddProbe(log, "l", wheel.Transform);
        t.StepFrames(1);
        log.Clear();

        t.World.Unshelve(model.SceneObject, parent.Transform);
        Assert.Same(parent.Transform, model.Transform.Parent);
        // Taking the tree back runs no hooks, as it is still inactive.
        Assert.Empty(log);
        model.SceneObject.SetActive(true);
        t.StepFrames(1);

        // The model and wheel were created long ago, so they get enable and a second start but no
        // create. The late probe was added below an inactive tree and gets its create only now. n,
        // made while the tree was away, now goes before it in both walks.
        Assert.Equal(["m:enable", "w:enable", "l:create", "l:enable", "m:start", "w:start", "l:start", "n:update", "m:update", "w:update", "l:update", "n:late", "m:late", "w:late", "l:late"], log);
        // The world's object list is reordered too: the tree leaves its old place after "parent"
        // and follows "n".
        Assert.Equal(["parent", "n", "m", "w", "l"], t.World.Objects.Select(o => o.Name));
        Assert.Same(newer, t.World.FindComponent<Probe>());
        Assert.Equal([newer, model, wheel, late], t.World.FindComponents<Probe>());
    }

    [Fact]
    public void A_tree_taken_back_while_the_update_walk_runs_waits_for_the_next_frame_like_a_new_copy()
    {
        var t = new TestWorld();
        var log = new List<string>();
        // Made after the driver: its old entries come later in the walks than the driver's.
        var driver = t.AddProbe(log, "d");
        var model = t.AddProbe(log, "m");
        t.StepFrames(1);
        t.World.Shelve(model.SceneObject);
        t.StepFrames(1);
        log.Clear();

        driver.DuringUpdate = self =>
        {
            // Cleared first, so that the second frame does not try to take the tree back again.
            self.DuringUpdate = null;
            self.World.Unshelve(model.SceneObject, null);
            model.SceneObject.SetActive(true);
        };
        t.StepFrames(2);

        // The model is enabled in the middle of the first frame but gets neither update nor late
        // update there; its start opens the second frame.
        Assert.Equal(["d:update", "m:enable", "d:late", "m:start", "d:update", "m:update", "d:late", "m:late"], log);
    }

    [Fact]
    public void A_tree_shelved_and_destroyed_in_one_frame_is_destroyed_once()
    {
        var t = new TestWorld();
        var log = new List<string>();
        var model = t.AddProbe(log, "m");
        t.StepFrames(1);
        log.Clear();

        t.World.Shelve(model.SceneObject);
        t.World.Destroy(model.SceneObject);
        t.StepFrames(1);

        // Both requests wait for the end of the same frame, yet each hook must run only once.
        Assert.Equal(["m:disable", "m:destroy"], log);
        Assert.False(SceneObject.Exists(model.SceneObject));
    }

    [Fact]
    public void A_tree_cannot_come_back_in_the_frame_it_was_shelved()
    {
        var t = new TestWorld();
        var model = t.AddProbe([], "m");
        t.StepFrames(1);

        // No frame is stepped after this, so the disable hooks are still due and the tree cannot
        // be taken back yet.
        t.World.Shelve(model.SceneObject);

        Assert.Throws<InvalidOperationException>(() => t.World.Unshelve(model.SceneObject, null));
    }

    [Fact]
    public void Shelving_and_taking_back_a_started_tree_allocates_nothing()
    {
        var t = new TestWorld();
        var parent = t.World.CreateObject("parent");
        var model = t.World.CreateObject("model", parent.Transform);
        model.AddComponent<Counter>();
        t.World.CreateObject("part", model.Transform).AddComponent<Counter>();

        // One full round trip, with a frame after each half: the first lets the shelving finish,
        // the second runs the start hooks again.
        void Cycle()
        {
            t.World.Shelve(model);
            t.StepFrames(1);
            t.World.Unshelve(model, parent.Transform);
            model.SetActive(true);
            t.StepFrames(1);
        }

        t.StepFrames(1);
        // A first round before measuring keeps one-time costs, such as lists growing, out of the
        // count. It also brings Starts to 2: one for the first frame and one for the return.
        Cycle();
        Assert.Equal(2, model.GetComponent<Counter>()!.Starts);
        Assert.Equal(0, Allocations.Quietest(Cycle));
    }

    /// <summary>
    /// Takes part in the update walk but does nothing there, so its own update adds no allocations
    /// to the measurement.
    /// </summary>
    private sealed class Counter : Component, IFrameUpdate
    {
        public int Starts { get; private set; }

        public void OnUpdate()
        {
        }

        protected internal override void OnStart() => Starts++;
    }
}
