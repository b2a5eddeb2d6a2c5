/*
 * Fixes the order in which the engine calls component hooks, by letting probes write "label:hook"
 * lines to a shared log and comparing the whole list. Create and enable run as soon as a component
 * becomes active, start waits for the next frame, and within a frame every update comes before the
 * late updates. Disable and destroy hooks of destroyed objects come at the end of the frame. The
 * tests step frames by hand, so a log read between steps shows what ran at once.
 */
using YearRacer.Engine.Core;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Active_component_runs_create_enable_then_start_before_its_first_update()
    {
        var t = new TestWorld();
        var log = new List<string>();
        t.AddProbe(log, "a");
        Assert.Equal(["a:create", "a:enable"], log);

        t.StepFrames(2);
        Assert.Equal(["a:create", "a:enable", "a:start", "a:update", "a:late", "a:update", "a:late"], log);
    }

    [Fact]
    public void Created_disabled_runs_creation_only_and_starts_the_frame_after_it_is_enabled()
    {
        var t = new TestWorld();
        var log = new List<string>();
        Probe probe;
        // Outside a batch, adding the probe would run its create and enable hooks before Enabled
        // could be cleared. The batch holds them back until it is disposed, and by then only
        // create is due.
        using (t.World.BeginCreationBatch())
        {
            probe = t.AddProbe(log, "a");
            probe.Enabled = false;
        }

        t.StepFrames(3);
        Assert.Equal(["a:create"], log);

        probe.Enabled = true;
        Assert.Equal(["a:create", "a:enable"], log);
        t.StepFrames(1);
        Assert.Equal(["a:create", "a:enable", "a:start", "a:update", "a:late"], log);

        probe.Enabled = false;
        probe.Enabled = true;
        // Skips the five entries already checked. Both hooks run inside the setter, since no frame
        // is stepped after the toggling.
        Assert.Equal(["disable", "enable"], log.Skip(5).Select(Hook));
    }

    [Fact]
    public void Component_under_an_inactive_parent_waits_for_activation_for_every_hook()
    {
        var t = new TestWorld();
        var log = new List<string>();
        var parent = t.World.CreateObject("parent");
        parent.SetActive(false);
        var child = t.AddProbe(log, "c", parent.Transform);

        t.StepFrames(2);
        // Unlike a disabled component on an active object, one below an inactive parent does not
        // even get its create hook. The child's own flag stays true; only its state in the
        // hierarchy is false.
        Assert.Empty(log);
        Assert.False(child.SceneObject.ActiveInHierarchy);
        Assert.True(child.SceneObject.ActiveSelf);

        parent.SetActive(true);
        t.StepFrames(1);
        Assert.Equal(["c:create", "c:enable", "c:start", "c:update", "c:late"], log);

        parent.SetActive(false);
        t.StepFrames(1);
        Assert.Equal("c:disable", log[^1]);
    }

    [Fact]
    public void Destroyed_during_its_own_update_finishes_that_hook_and_gets_no_more()
    {
        var t = new TestWorld();
        var log = new List<string>();
        var a = t.AddProbe(log, "a");
        a.DuringUpdate = self =>
        {
            self.World.Destroy(self.SceneObject);
            // Absent at once for every query, even before the end of the frame.
            Assert.False(self.IsAlive);
            Assert.Null(self.World.FindComponent<Probe>());
            Assert.False(SceneObject.Exists(self.SceneObject));
        };

        t.StepFrames(3);
        // The frame's late update is missing after a:update because the probe was already dead
        // when that pass came. Its disable and destroy hooks still run once, and the two further
        // frames add nothing.
        Assert.Equal(["a:create", "a:enable", "a:start", "a:update", "a:disable", "a:destroy"], log);
        Assert.Empty(t.World.Objects);
    }

    [Fact]
    public void Component_added_during_an_update_is_created_at_once_and_starts_next_frame()
    {
        var t = new TestWorld();
        var log = new List<string>();
        var a = t.AddProbe(log, "a");
        List<string>? creationOfB = null;
        a.DuringUpdate = self =>
        {
            // Adds b in the first frame only; without this check the second frame would add
            // another probe.
            if (self.World.Time.FrameCount == 0)
            {
                var b = self.SceneObject.AddComponent<Probe>();
                // Create and enable have already run inside AddComponent, before the label and log
                // could be set, so they went to b's own list under the default label "p". Keeping
                // that list lets the test check them separately.
                creationOfB = b.Log;
                b.Label = "b";
                b.Log = log;
            }
        };

        t.StepFrames(2);
        Assert.Equal(["p:create", "p:enable"], creationOfB);
        // In the second frame b starts before a updates: pending starts run ahead of all updates,
        // not just ahead of the component's own.
        Assert.Equal(["a:create", "a:enable", "a:start", "a:update", "a:late", "b:start", "a:update", "b:update", "a:late", "b:late"], log);
    }

    [Fact]
    public void Scene_load_in_mid_frame_finishes_the_frame_then_swaps_scenes_and_keeps_statics()
    {
        var t = new TestWorld();
        var log = new List<string>();
        StaticCounter.Value = 0;
        t.World.SceneOrder = new SceneOrder(
        [
            new DelegateScene("first", w => AddTo(w, "first", log)),
            new DelegateScene("second", w => AddTo(w, "second", log)),
        ]);
        t.World.LoadSceneNow(0);
        t.StepFrames(1);
        // Set after the first scene is running, so the final check shows that the swap did not
        // reset it.
        StaticCounter.Value = 7;
        log.Clear();

        var first = t.World.FindComponent<Probe>()!;
        // LoadScene only asks for the swap. The old scene still gets its late update, then its
        // disable and destroy hooks, and only then is the new scene built; its probe has no start
        // or update in this frame.
        first.DuringUpdate = self => self.World.LoadScene(1);
        t.StepFrames(1);

        Assert.Equal(["first:update", "first:late", "first:disable", "first:destroy", "second:create", "second:enable"], log);
        Assert.Equal(["second"], t.World.Objects.Select(o => o.Name));
        Assert.Equal(1, t.World.ActiveSceneIndex);
        Assert.Equal(7, StaticCounter.Value);
    }

    // Five components outgrow the object's first room twice; taking one out of the middle keeps the others' order.
    [Fact]
    public void An_object_keeps_its_components_in_the_order_added_when_one_leaves()
    {
        var t = new TestWorld();
        var log = new List<string>();
        var owner = t.World.CreateObject("owner");
        var probes = new List<Probe>();
        foreach (string name in (string[])["a", "b", "c", "d", "e"])
        {
            var probe = owner.AddComponent<Probe>();
            // The log is attached after creation, so the create and enable lines do not reach it.
            probe.Log = log;
            probe.Label = name;
            probes.Add(probe);
        }

        t.World.Destroy(probes[1]);
        t.StepFrames(1);
        owner.SetActive(false);

        Assert.Equal(["a", "c", "d", "e"], owner.GetComponents<Probe>().Select(probe => probe.Label));
        // b logged its own disable when it was destroyed in the stepped frame, so its lines are
        // filtered out. The others log theirs straight from SetActive, in the order they were
        // added.
        Assert.Equal(["a:disable", "c:disable", "d:disable", "e:disable"], log.Where(entry => entry.EndsWith(":disable", StringComparison.Ordinal) && !entry.StartsWith("b:", StringComparison.Ordinal)));
    }

    [Fact]
    public void Hook_exception_is_reported_and_the_loop_goes_on()
    {
        var t = new TestWorld();
        var log = new List<string>();
        var a = t.AddProbe(log, "a");
        var b = t.AddProbe(log, "b");
        a.DuringUpdate = _ => throw new InvalidOperationException("boom");
        using var capture = new LogCapture();
        t.StepFrames(2);

        // One exception for each of the two frames: a probe that throws is not switched off, and
        // b, which comes after it, still updates both times.
        Assert.Equal(2, t.World.ExceptionCount);
        Assert.Equal(2, log.Count(line => line == "b:update"));
        Assert.Contains(capture.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("boom", StringComparison.Ordinal));
    }

    /// <summary>
    /// Cuts the label off: "a:disable" gives "disable".
    /// </summary>
    private static string Hook(string line) => line[(line.IndexOf(':') + 1)..];

    /// <summary>
    /// Called while a scene is being built, when hooks are held back until the builder has
    /// finished. That is why "second:create" carries a label which is set only after AddComponent.
    /// </summary>
    private static void AddTo(World world, string label, List<string> log)
    {
        var probe = world.CreateObject(label).AddComponent<Probe>();
        probe.Label = label;
        probe.Log = log;
    }

    /// <summary>
    /// Static state outlives the worlds, so a test that uses it sets the value first.
    /// </summary>
    private static class StaticCounter
    {
        public static int Value;
    }
}
