/*
 * Exercises ObjectPooler, which keeps lists of ready copies under a tag and hands them out by
 * activating them. A test first registers templates with AddTemplate, then calls CreatePooler,
 * which builds the pools from them, and then asks for copies through Get. That order matters, as
 * the pools are built from the templates registered by then. The pools are reached through the
 * static poolList, whose copies the tests compare by identity and position.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.Foundation;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Foundation;

public sealed class ObjectPoolerTests
{
    /// <summary>
    /// xUnit creates the test class anew for each test, so each starts with its own world and
    /// pools.
    /// </summary>
    private readonly HeadlessWorld _world = new();

    [Fact]
    public void The_pooler_builds_every_pool_template_into_inactive_copies_that_are_not_templates()
    {
        AddTemplate("Spark", 3, ExpandType.None);
        AddTemplate("Rock", 2, ExpandType.None);
        CreatePooler();

        Assert.Equal(["Spark", "Rock"], ObjectPooler.poolList.Keys);
        var sparks = ObjectPooler.poolList["Spark"].poolObjects;
        Assert.Equal(3, sparks.Count);
        Assert.All(sparks, copy =>
        {
            Assert.False(copy.SceneObject.ActiveSelf);
            Assert.Equal("Spark", copy.SceneObject.Name);
            // PoolObject describes a pool and belongs on the template; a copy must not carry it.
            Assert.Null(copy.GetComponent<PoolObject>());
        });
    }

    // Three busy copies [A, B, C], then three more requests; the numbers are positions in the final list (-1: nothing).
    [Theory]
    [InlineData(ExpandType.None, new[] { -1, -1, -1 }, 3)]
    [InlineData(ExpandType.Expand, new[] { 3, 4, 5 }, 6)]
    [InlineData(ExpandType.UseLast, new[] { 0, 1, 2 }, 3)]
    public void A_full_pool_follows_its_expand_rule(ExpandType rule, int[] handedOut, int finalCount)
    {
        AddTemplate("Spark", 3, rule);
        CreatePooler();
        var copies = ObjectPooler.poolList["Spark"].poolObjects;
        // A snapshot, because copies is the live list and Expand makes it longer.
        var original = copies.ToList();
        for (int i = 0; i < 3; i++)
        {
            // The first three requests take the copies in list order and leave none free.
            Assert.Same(original[i], Get("Spark"));
        }

        // ToList runs the three requests once, here; left lazy, each later look at the sequence
        // would ask the pool again.
        var got = Enumerable.Range(0, 3).Select(_ => Get("Spark")).ToList();

        for (int i = 0; i < 3; i++)
        {
            if (handedOut[i] < 0)
            {
                Assert.Null(got[i]);
            }
            else
            {
                Assert.Same(copies[handedOut[i]], got[i]);
            }
        }

        Assert.Equal(finalCount, copies.Count);
        // Expand adds new copies behind the old ones, and UseLast has gone once round A, B, C, so
        // the first three places are as before.
        Assert.Equal(original, copies.Take(3));
    }

    [Fact]
    public void A_returned_object_is_the_next_one_handed_out_because_the_walk_starts_at_the_head()
    {
        AddTemplate("Spark", 3, ExpandType.None);
        CreatePooler();
        var a = Get("Spark")!;
        var b = Get("Spark")!;
        // Takes the last free copy, so the one returned next is the only one a request can find.
        Get("Spark");

        ObjectPooler.AddPool(b.SceneObject);

        Assert.Same(b, Get("Spark"));
        // Switching the object off directly frees it just as AddPool does: being inactive is what
        // makes a copy available.
        a.SceneObject.SetActive(false);
        Assert.Same(a, Get("Spark"));
    }

    [Fact]
    public void A_handed_out_object_is_active_at_the_given_position_and_rotation()
    {
        AddTemplate("Spark", 1, ExpandType.None);
        CreatePooler();

        // The second vector holds Euler angles in degrees, here a quarter turn about y.
        var spark = Get("Spark", new Vector3(1, 2, 3), new Vector3(0, 90, 0))!;

        Assert.True(spark.SceneObject.ActiveInHierarchy);
        Assert.Equal(new Vector3(1, 2, 3), spark.Transform.Position);
        Assert.Equal(90f, spark.Transform.EulerAngles.Y, 3);
    }

    [Fact]
    public void The_attaching_form_without_placement_keeps_the_world_origin_under_the_new_parent()
    {
        AddTemplate("Spark", 1, ExpandType.None);
        CreatePooler();
        var parent = _world.World.CreateObject("Parent");
        // Away from the origin so that world and local placement differ: world zero under this
        // parent is local (-5, 0, -7), while local zero would put the copy at (5, 0, 7).
        parent.Transform.Position = new Vector3(5, 0, 7);

        var spark = ObjectPooler.GetPoolObject<Marker>("Spark", parent.Transform)!;

        Assert.Same(parent.Transform, spark.Transform.Parent);
        Assert.Equal(Vector3.Zero, spark.Transform.Position);
    }

    [Fact]
    public void Resetting_with_destruction_destroys_every_copy_in_use_or_not_and_builds_the_pools_again()
    {
        AddTemplate("Spark", 2, ExpandType.Expand);
        CreatePooler();
        var inUse = Get("Spark")!;
        Get("Spark");
        // The pool holds two, so this third request expands it; the reset must destroy the extra
        // copy as well.
        Get("Spark");
        var old = ObjectPooler.poolList["Spark"].poolObjects.ToList();

        ObjectPooler.ResetPoolObjects(true);
        _world.StepFrame();

        Assert.All(old, copy => Assert.False(copy.IsAlive));
        Assert.False(inUse.IsAlive);
        var rebuilt = ObjectPooler.poolList["Spark"].poolObjects;
        // Back to the template's amount of 2, not the 3 the pool had grown to.
        Assert.Equal(2, rebuilt.Count);
        Assert.All(rebuilt, copy => Assert.True(copy.IsAlive));
    }

    [Fact]
    public void A_second_item_under_a_known_tag_adds_its_copies_and_keeps_the_registered_rule()
    {
        AddTemplate("Spark", 1, ExpandType.None);
        CreatePooler();
        // Differs from the registered pool in amount and rule, so the checks show which side wins:
        // 1 + 2 = 3 copies, but the rule None and the amount 1 stay.
        var second = new ObjectPoolItem<Component>
        {
            tag = "Spark",
            objectToPool = ObjectPooler.poolList["Spark"].objectToPool,
            amountToPool = 2,
            expandType = ExpandType.Expand,
        };

        ObjectPooler.CreatePoolObject(second, typeof(Marker));

        var pool = ObjectPooler.poolList["Spark"];
        Assert.Equal(3, pool.poolObjects.Count);
        Assert.Equal(ExpandType.None, pool.expandType);
        Assert.Equal(1, pool.amountToPool);
    }

    [Fact]
    public void A_delayed_return_waits_in_game_time_and_can_be_cancelled()
    {
        AddTemplate("Spark", 2, ExpandType.None);
        CreatePooler();
        var late = Get("Spark")!;
        var kept = Get("Spark")!;
        ObjectPooler.AddPoolWithDelay(late.SceneObject, 0.5f);
        var cancelled = ObjectPooler.AddPoolWithDelay(kept.SceneObject, 0.5f);
        ObjectPooler.StopAddPool(cancelled);

        // With game time stopped, a full second of frames must not use up any of the 0.5 s delay.
        _world.World.Time.TimeScale = 0f;
        _world.StepSeconds(1);
        Assert.True(late.SceneObject.ActiveSelf);

        _world.World.Time.TimeScale = 1f;
        // 0.45 s of game time is still short of 0.5 s; the next 0.1 s makes 0.55 s and passes it.
        _world.StepSeconds(0.45);
        Assert.True(late.SceneObject.ActiveSelf);
        _world.StepSeconds(0.1);
        Assert.False(late.SceneObject.ActiveSelf);
        Assert.True(kept.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tag_without_a_pool_is_a_missing_key_error()
    {
        CreatePooler();

        // An unknown tag throws, unlike a known but exhausted pool with the rule None, which gives
        // null.
        Assert.Throws<KeyNotFoundException>(() => Get("Nothing"));
    }

    private Marker? Get(string tag, Vector3 position = default, Vector3 euler = default) =>
        ObjectPooler.GetPoolObject<Marker>(tag, position, euler);

    /// <summary>
    /// The template has its own name, while the pool and its copies go by the bare tag. The lambda
    /// puts a Marker and the pool description on the root, and the Marker is the component that the
    /// pool copies and hands out.
    /// </summary>
    private void AddTemplate(string tag, int amount, ExpandType rule) =>
        ResourceRegistry.Of(_world.World).Add(new Template(tag + "Template", root =>
        {
            var marker = root.AddComponent<Marker>();
            var description = root.AddComponent<PoolObject>();
            description.poolTag = tag;
            description.objectToPool = marker;
            description.amountToPool = amount;
            description.expandType = rule;
        }));

    /// <summary>
    /// Adding the component is enough to build the pools; the tests read poolList straight after,
    /// without stepping a frame.
    /// </summary>
    private void CreatePooler() => _world.World.CreateObject("Pooler").AddComponent<ObjectPooler>();

    private sealed class Marker : Component
    {
    }
}
