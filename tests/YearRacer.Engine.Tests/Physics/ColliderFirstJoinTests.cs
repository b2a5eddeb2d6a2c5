/*
 * Activates prepared, inactive trigger boxes one after another and checks that a first activation
 * allocates nothing.
 */
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Physics;

// Objects made ahead and kept inactive (a car model waiting on its shelf) first join the physics in play.
public sealed class ColliderFirstJoinTests
{
    [Fact]
    public void A_collider_made_inactive_and_prepared_ahead_joins_on_its_first_activation_without_allocating()
    {
        var t = new TestWorld();
        var waiting = new SceneObject[4];
        for (int i = 0; i < waiting.Length; i++)
        {
            // The batch ends with the loop pass, after the object has been made inactive and its
            // collider prepared.
            using var batch = t.World.BeginCreationBatch();
            waiting[i] = t.World.CreateObject($"Waiting {i}");
            var collider = waiting[i].AddComponent<BoxCollider>();
            collider.IsTrigger = true;
            waiting[i].SetActive(false);
            collider.PrepareAhead();
        }

        // One activation and a step run unmeasured first, so one-time costs are not counted.
        waiting[0].SetActive(true);
        t.StepFrames(1);
        int next = 1;
        // A measured run needs an object never activated before, hence the moving index. Three are
        // left, so a fourth run would index past the array.
        long allocated = Allocations.Quietest(() => waiting[next++].SetActive(true));

        Assert.Equal(0, allocated);
        Assert.True(waiting[1].GetComponent<BoxCollider>()!.IsActiveAndEnabled);
    }
}
