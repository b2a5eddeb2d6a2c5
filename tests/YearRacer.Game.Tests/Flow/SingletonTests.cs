/*
 * Checks which component Singleton<T>.Instance gives as objects are hidden, destroyed or replaced
 * by a scene load. Each test builds its own HeadlessWorld.
 */
using YearRacer.Engine.Core;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Flow;

public class SingletonTests
{
    [Fact]
    public void Instance_finds_the_active_component_and_finds_the_next_one_after_it_was_destroyed()
    {
        var scene = new HeadlessWorld();
        Assert.Null(Lonely.Instance);
        // An inactive object is passed over, so Instance stays null although a component exists.
        scene.World.CreateObject("Hidden").AddComponent<Lonely>().SceneObject.SetActive(false);
        Assert.Null(Lonely.Instance);

        var first = scene.World.CreateObject("First").AddComponent<Lonely>();
        var second = scene.World.CreateObject("Second").AddComponent<Lonely>();
        Assert.Same(first, Lonely.Instance);
        // Read twice with a second candidate present: the answer must not switch while the first
        // is alive.
        Assert.Same(first, Lonely.Instance);

        scene.World.Destroy(first.SceneObject);

        Assert.Same(second, Lonely.Instance);
    }

    [Fact]
    public void After_a_scene_reload_Instance_is_the_new_scene_component()
    {
        var scene = new HeadlessWorld();
        scene.World.SceneOrder = new SceneOrder([new DelegateScene("Only", world => world.CreateObject("Manager").AddComponent<Lonely>())]);
        scene.World.LoadSceneNow(0);
        var before = Lonely.Instance;

        scene.World.LoadScene(0);
        // LoadSceneNow above needs no frame, but the scene asked for with LoadScene is checked
        // only after one has run.
        scene.StepFrame();

        Assert.NotNull(Lonely.Instance);
        Assert.NotSame(before, Lonely.Instance);
        Assert.True(Lonely.Instance!.IsAlive);
    }

    private sealed class Lonely : Singleton<Lonely>
    {
    }
}
