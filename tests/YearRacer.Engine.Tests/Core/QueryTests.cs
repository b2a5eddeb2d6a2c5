/*
 * Covers the ways to look things up in a world: components by class or interface along the object
 * tree, systems by type, and objects by name. Small marker types with no behaviour give the
 * queries something to tell apart. Results must come in creation order, leave out inactive objects
 * unless asked, and drop destroyed ones at once, before a frame has cleaned up. The last test
 * covers copies made from a template, whose placement and hooks depend on the finished tree.
 */
using YearRacer.Engine.Core;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Core;

public class QueryTests
{
    private interface IMarker
    {
    }

    private sealed class Marked : Component, IMarker
    {
    }

    private sealed class Other : Component
    {
    }

    private interface ICounted : IEngineSystem
    {
    }

    private class CountedSystem : ICounted
    {
    }

    private sealed class LaterSystem : CountedSystem
    {
    }

    [Fact]
    public void Finds_by_type_and_interface_on_the_object_its_parents_and_children_in_creation_order()
    {
        var world = new World();
        var root = world.CreateObject("root");
        var rootMark = root.AddComponent<Marked>();
        var child = world.CreateObject("child", root.Transform);
        child.AddComponent<Other>();
        var grandchild = world.CreateObject("grandchild", child.Transform);
        var first = grandchild.AddComponent<Marked>();
        var second = grandchild.AddComponent<Marked>();

        Assert.Same(first, grandchild.GetComponent<IMarker>());
        Assert.Same(first, grandchild.GetComponent<Marked>());
        Assert.Equal([first, second], grandchild.GetComponents<Marked>());
        // The child carries only the other type, so the search climbs to the root.
        Assert.Same(rootMark, child.GetComponentInParent<IMarker>());
        // A search through the parents begins at the object itself, so the grandchild's own mark
        // wins over the root's.
        Assert.Same(first, grandchild.GetComponentInParent<Marked>());
        Assert.Same(rootMark, root.GetComponentInChildren<Marked>());
        Assert.Equal([rootMark, first, second], root.GetComponentsInChildren<IMarker>());
        Assert.Null(root.GetComponent<Other>());
        Assert.Equal([rootMark, first, second], world.FindComponents<Marked>());
    }

    [Fact]
    public void Systems_are_found_by_type_base_type_and_interface_first_added_first_and_after_a_miss()
    {
        var world = new World();
        // Asked before anything is added: a remembered miss must not hide the system added later.
        Assert.Null(world.GetSystem<LaterSystem>());
        var first = world.AddSystem(new CountedSystem());
        var later = world.AddSystem(new LaterSystem());

        // Asked twice: the second answer comes from what the first found.
        for (int i = 0; i < 2; i++)
        {
            Assert.Same(later, world.GetSystem<LaterSystem>());
            // Both systems match the base type and the interface, so the one added first is the
            // answer.
            Assert.Same(first, world.GetSystem<CountedSystem>());
            Assert.Same(first, world.GetSystem<ICounted>());
        }
    }

    [Fact]
    public void Inactive_objects_are_found_only_when_asked_and_destroyed_ones_never()
    {
        var world = new World();
        // The host is needed only to step frames, which carry out the pending removals.
        var host = new Engine.Hosting.HeadlessHost(world);
        var root = world.CreateObject("root");
        var hidden = world.CreateObject("hidden", root.Transform);
        var mark = hidden.AddComponent<Marked>();
        hidden.SetActive(false);

        Assert.Null(world.FindComponent<Marked>());
        Assert.Same(mark, world.FindComponent<Marked>(includeInactive: true));
        Assert.Null(root.GetComponentInChildren<Marked>());
        Assert.Same(mark, root.GetComponentInChildren<Marked>(includeInactive: true));

        // Destroys the component alone. Queries miss it immediately, while its object lives on and
        // can still be asked.
        world.Destroy(mark);
        Assert.False(Component.Exists(mark));
        Assert.Null(world.FindComponent<Marked>(includeInactive: true));
        Assert.Null(hidden.GetComponent<Marked>());
        host.StepFrame();
        Assert.Empty(hidden.GetComponents<Marked>());

        world.Destroy(root);
        // Destroying the root takes its children with it, and they too read as gone before the
        // frame is stepped.
        Assert.False(SceneObject.Exists(hidden));
        Assert.Null(world.FindObject("root"));
        host.StepFrame();
        Assert.Empty(world.Objects);
        Assert.False(Component.Exists(null));
    }

    [Fact]
    public void Template_copies_are_placed_and_their_hooks_see_the_whole_tree()
    {
        var world = new World();
        var log = new List<string>();
        var template = new Template("car", root =>
        {
            var probe = root.AddComponent<Probe>();
            // The log is set after AddComponent and still receives create and enable, so a
            // template's hooks wait until its builder has returned.
            probe.Log = log;
            probe.DuringUpdate = null;
            root.World.CreateObject("wheel", root.Transform).Transform.LocalPosition = new System.Numerics.Vector3(1, 0, 0);
        });
        var parent = world.CreateObject("level").Transform;
        parent.Position = new System.Numerics.Vector3(0, 0, 100);

        // The position is in world space: with the parent at z = 100, a copy placed at 110 gets a
        // local z of 10, and its wheel, one unit along x, ends at (1, 0, 110).
        var copy = template.Instantiate(world, new System.Numerics.Vector3(0, 0, 110), System.Numerics.Quaternion.Identity, parent);

        Assert.Equal(["p:create", "p:enable"], log);
        Assert.Same(parent, copy.Transform.Parent);
        Approx.Equal(new System.Numerics.Vector3(0, 0, 10), copy.Transform.LocalPosition);
        Approx.Equal(new System.Numerics.Vector3(1, 0, 110), copy.Transform.Find("wheel")!.Position);
        Assert.Equal("car", copy.Name);
    }
}
