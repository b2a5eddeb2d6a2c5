using System.Numerics;
using YearRacer.Engine.Physics;

namespace YearRacer.Engine.Tests.Physics;

/// <summary>
/// Far more colliders in one grid cell than it has room for inside itself: the contacts stay exactly the touching pairs
/// while colliders leave and re-enter the cell, move within it and switch off and on.
/// </summary>
public sealed class CrowdedCellTests
{
    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 90)]
    public void A_crowded_cell_reports_exactly_the_touching_pairs_as_its_colliders_come_and_go(int seed, int crowd)
    {
        var scene = new PhysicsScene();
        var random = new Random(seed);
        var colliders = new List<SphereCollider>();
        for (int i = 0; i < crowd; i++)
        {
            colliders.Add(scene.Sphere($"s{i}", InCell(random), 0.3f, trigger: true));
        }

        for (int round = 0; round < 12; round++)
        {
            scene.StepFrames();
            Assert.Equal(TouchingPairs(colliders), scene.Physics.ContactCount);

            foreach (var collider in colliders.Where(_ => random.Next(3) == 0))
            {
                switch (random.Next(3))
                {
                    case 0:
                        collider.Transform.Position = random.Next(2) == 0 ? InCell(random) : InCell(random) + new Vector3(4f, 0f, 0f);
                        break;
                    case 1:
                        collider.Enabled = !collider.Enabled;
                        break;
                    default:
                        collider.Transform.Position += new Vector3(0f, 0f, 0.2f);
                        break;
                }
            }
        }
    }

    // Inside the cell from (0, 0) to (4, 4) on the ground, bounds included.
    private static Vector3 InCell(Random random) =>
        new(0.3f + (random.NextSingle() * 3.4f), random.NextSingle(), 0.3f + (random.NextSingle() * 3.4f));

    private static int TouchingPairs(List<SphereCollider> colliders)
    {
        var active = colliders.Where(c => c.IsActiveAndEnabled).ToList();
        int pairs = 0;
        for (int i = 0; i < active.Count; i++)
        {
            for (int j = i + 1; j < active.Count; j++)
            {
                pairs += active[i].Overlaps(active[j]) ? 1 : 0;
            }
        }

        return pairs;
    }
}
