/*
 * Exercises a world's registry of templates, from which LoadAll builds resource objects and
 * Instantiate makes live copies. A loaded resource exists only as a pattern: its hooks do not run
 * and searches of the world do not see it. It is also the key for copying, so LoadAll has to come
 * before Instantiate. Loading a scene destroys the built resources but keeps the registered
 * templates.
 */
using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Tests.Core;

public class ResourceRegistryTests
{
    private sealed class Wanted : Component
    {
        /// <summary>
        /// Tells a resource, which stays at 0, from a live copy, which reaches 1.
        /// </summary>
        public int CreateCount;

        protected internal override void OnCreate() => CreateCount++;
    }

    [Fact]
    public void Loading_returns_the_resources_that_carry_the_component_in_registration_order_without_running_their_hooks()
    {
        var world = new World();
        var registry = ResourceRegistry.Of(world);
        registry.Add(new Template("A", root => root.AddComponent<Wanted>()));
        registry.Add(new Template("Plain", _ => { }));
        registry.Add(new Template("B", root => root.AddComponent<Wanted>()));

        var found = new List<Wanted>();
        registry.LoadAll(found);

        Assert.Equal(["A", "B"], found.Select(w => w.SceneObject.Name));
        Assert.All(found, w => Assert.Equal(0, w.CreateCount));
        Assert.Null(world.FindComponent<Wanted>());
    }

    [Fact]
    public void A_copy_of_a_resource_is_built_from_its_template_at_the_resource_placement_and_lives()
    {
        var world = new World();
        var registry = ResourceRegistry.Of(world);
        registry.Add(new Template("A", root =>
        {
            root.AddComponent<Wanted>();
            root.Transform.LocalPosition = new Vector3(0, 1, 0);
        }));
        var found = new List<Wanted>();
        registry.LoadAll(found);

        var copy = registry.Instantiate(found[0].SceneObject);

        // The copy has no parent, so the template's local position is also its world position.
        Assert.Null(copy.Transform.Parent);
        Assert.Equal(new Vector3(0, 1, 0), copy.Transform.Position);
        Assert.Equal(1, copy.GetComponent<Wanted>()!.CreateCount);
        // A copy is not itself a loaded resource, so it cannot serve as the source of another.
        Assert.Throws<ArgumentException>(() => registry.Instantiate(copy));
    }

    [Fact]
    public void A_scene_load_destroys_the_loaded_resources_and_the_next_load_builds_them_again()
    {
        var world = new World();
        world.SceneOrder = new SceneOrder([new DelegateScene("Empty", _ => { })]);
        var registry = ResourceRegistry.Of(world);
        registry.Add(new Template("A", root => root.AddComponent<Wanted>()));
        var before = new List<Wanted>();
        registry.LoadAll(before);

        world.LoadSceneNow(0);
        var after = new List<Wanted>();
        // The new list is filled from the templates again; the old entries are dead and must not
        // be handed out.
        registry.LoadAll(after);

        Assert.False(before[0].IsAlive);
        Assert.True(after[0].IsAlive);
    }
}
