/*
 * Measures the memory allocated by physics steps in which something happens for the first time: a
 * collider meeting many partners, a crowd gathering in one place, or ever larger groups changing
 * state. The tests share one pattern. They build everything up front, step the scene twice to
 * settle it, then pass the action to Allocations.Quietest and expect zero. A measured run must be
 * new to the scene, so counters captured by the lambdas pick an unused collider, place or group
 * for it.
 */
using System.Numerics;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Physics;

/// <summary>Steps after a scene has settled allocate nothing, whatever new contacts and crowds play brings.</summary>
public sealed class PhysicsAllocationTests
{
    private const int CrowdSize = 24;
    /// <summary>
    /// A measured run uses up one sweeper, so this must not be less than the number of runs the
    /// measurement makes.
    /// </summary>
    private const int Sweepers = 4;

    [Fact]
    public void A_collider_that_meets_more_partners_than_any_before_it_allocates_nothing()
    {
        var scene = new PhysicsScene();
        scene.Box("Road", new Vector3(0f, -0.5f, 30f), new Vector3(8f, 1f, 80f));
        for (int i = 0; i < CrowdSize; i++)
        {
            // The boxes are 0.6 deep and one unit apart, so they do not touch one another and only
            // a sweeper brings contacts.
            scene.Box($"Crowd {i}", new Vector3(0f, 1f, 10f + i), new Vector3(0.6f, 1f, 0.6f), trigger: true);
        }

        // Each sweeper is a long trigger (a zone that meets a dozen of the crowd at once) parked aside after its run,
        // so every run below is a collider meeting that many partners for the first time.
        var sweepers = new BoxCollider[Sweepers];
        for (int i = 0; i < Sweepers; i++)
        {
            sweepers[i] = scene.Box($"Sweeper {i}", Parked(i), new Vector3(2f, 2f, 12f), trigger: true);
            // Disabled before the settling steps, so a sweeper's first contacts fall inside its
            // measured run.
            sweepers[i].Enabled = false;
        }

        scene.StepFrames(2);
        int run = 0;
        // Arguments are evaluated left to right, so the sweeper and the index passed both use the
        // value of run before the increment.
        long allocated = Allocations.Quietest(() => Sweep(scene, sweepers[run], run++));

        Assert.Equal(0, allocated);
        // Without this the test would also pass if the measured action had never run.
        Assert.True(run > 0);
    }

    [Fact]
    public void A_crowd_gathering_on_ground_it_never_crowded_before_allocates_nothing()
    {
        var scene = new PhysicsScene();
        var crowd = new BoxCollider[CrowdSize];
        for (int i = 0; i < CrowdSize; i++)
        {
            crowd[i] = scene.Box($"Walker {i}", Spread(i), new Vector3(0.5f, 1f, 0.5f), trigger: true);
        }

        scene.StepFrames(2);
        int gathering = 0;
        long allocated = Allocations.Quietest(() =>
        {
            // Each time at a new spot, well inside one grid cell, then back to where everyone stands alone.
            var spot = new Vector3(-100f - (gathering++ * 20f), 1f, 2f);
            // Everyone lands on the same point, so all 24 * 23 / 2 = 276 pairs touch at once.
            foreach (var walker in crowd)
            {
                walker.Transform.Position = spot;
            }

            scene.StepFrames();
            for (int i = 0; i < CrowdSize; i++)
            {
                crowd[i].Transform.Position = Spread(i);
            }

            // This second step ends the contacts again, so both starting and ending them are
            // measured.
            scene.StepFrames();
        });

        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(GroupChange.Leave)]
    [InlineData(GroupChange.OutgrowTheGrid)]
    [InlineData(GroupChange.TurnDynamic)]
    public void More_colliders_than_ever_before_leaving_outgrowing_the_grid_or_starting_to_fall_allocate_nothing(GroupChange change)
    {
        var scene = new PhysicsScene();
        scene.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(8f, 1f, 8f));

        // Each group is larger than all before it together, so whatever it fills has never held that many.
        int[] sizes = [12, 24, 48, 96];
        var groups = sizes.Select((size, group) => MakeGroup(scene, size, group)).ToArray();
        scene.StepFrames(2);
        // A group can be changed only once, so a run takes the next one, and four sizes allow four
        // runs.
        int next = 0;
        long allocated = Allocations.Quietest(() =>
        {
            foreach (var box in groups[next++])
            {
                Apply(change, box);
            }

            scene.StepFrames(2);
        });

        Assert.Equal(0, allocated);
    }

    private static BoxCollider[] MakeGroup(PhysicsScene scene, int size, int group)
    {
        var boxes = new BoxCollider[size];
        // The batch covers the whole group, including the bodies and their kinematic flags.
        using (scene.World.BeginCreationBatch())
        {
            for (int i = 0; i < size; i++)
            {
                // Boxes stand 3 apart and groups 10 apart, so none touch. The ground ends at z =
                // 4, so boxes turned dynamic have nothing below to land on.
                boxes[i] = scene.Box($"Group {group} box {i}", new Vector3(i * 3f, 1f, 20f + (group * 10f)), Vector3.One);
                boxes[i].SceneObject.AddComponent<PhysicsBody>().IsKinematic = true;
            }
        }

        return boxes;
    }

    private static void Apply(GroupChange change, BoxCollider box)
    {
        switch (change)
        {
            case GroupChange.Leave:
                box.Enabled = false;
                break;
            case GroupChange.OutgrowTheGrid:
                box.Size = new Vector3(100f, 1f, 100f);
                break;
            case GroupChange.TurnDynamic:
                box.SceneObject.GetComponent<PhysicsBody>()!.IsKinematic = false;
                break;
        }
    }

    private static Vector3 Spread(int index) => new(index * 10f, 1f, 2f);

    private static void Sweep(PhysicsScene scene, BoxCollider sweeper, int index)
    {
        sweeper.Enabled = true;
        // The sweeper reaches 6 to either side of z. It starts short of the crowd, which spans 9.7
        // to 33.3, and ends beyond it, so contacts are both made and lost on the way.
        for (float z = 0f; z <= 45f; z += 1.5f)
        {
            sweeper.Transform.Position = new Vector3(0f, 1f, z);
            scene.StepFrames();
        }

        // Parking it off to the side keeps it from being a partner in the next sweeper's run.
        sweeper.Transform.Position = Parked(index);
        scene.StepFrames();
    }

    private static Vector3 Parked(int index) => new(30f + (index * 10f), 1f, -20f);
}
