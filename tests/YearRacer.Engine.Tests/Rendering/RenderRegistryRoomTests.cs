/*
 * Checks that enabling a pool of prepared, inactive drawables allocates nothing, so none of the
 * registry lists has to grow in play.
 */
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Rendering;

// Pooled objects (projectiles with trails, effects, labels) wait inactive and are enabled in play, many at once.
public sealed class RenderRegistryRoomTests
{
    [Fact]
    public void Enabling_many_drawables_made_inactive_grows_no_registry_list()
    {
        var t = new TestWorld();
        var warm = Pool(t.World, "Warm", 2);
        var pool = Pool(t.World, "Pooled", 40);
        t.StepFrames(1);
        // The two warm objects take the enable and disable paths once before measuring, so
        // one-time allocations there are not charged to the pool.
        SetActive(warm, true);
        SetActive(warm, false);

        // This counter adds up what the current thread allocates and does not fall when memory is
        // collected, so a collection between the two reads cannot hide an allocation.
        long before = GC.GetAllocatedBytesForCurrentThread();
        SetActive(pool, true);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The warm objects are inactive again, so only the 40 pooled ones may be registered.
        Assert.Equal(40, RenderRegistry.For(t.World).Trails.Count);
        Assert.Equal(40, RenderRegistry.For(t.World).Labels.Count);
    }

    private static SceneObject[] Pool(World world, string name, int count)
    {
        var objects = new SceneObject[count];
        for (int i = 0; i < count; i++)
        {
            objects[i] = world.CreateObject($"{name} {i}");
            objects[i].AddComponent<TrailRenderer>();
            objects[i].AddComponent<MeshRenderer>();
            objects[i].AddComponent<WorldLabel>();
            objects[i].AddComponent<ParticleEffect>().PrepareAhead();
            objects[i].SetActive(false);
        }

        return objects;
    }

    private static void SetActive(SceneObject[] objects, bool active)
    {
        foreach (var sceneObject in objects)
        {
            sceneObject.SetActive(active);
        }
    }
}
