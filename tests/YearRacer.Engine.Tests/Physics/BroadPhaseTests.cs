/*
 * Compares trigger contacts, ray casts and solid gathering with answers worked out by checking
 * every collider in a RandomScene. Change alters the scene, StepFrames lets the physics catch up,
 * and the results of both sides are turned into sorted text and compared. Contacts are known only
 * through the OverlapTracker on each collider, which follows enter and exit calls. Random choices
 * come from seeded generators, so the order of the draws is part of each scenario: adding or
 * moving one changes everything after it.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;

namespace YearRacer.Engine.Tests.Physics;

/// <summary>
/// The broad phase against a reference that looks at every collider: random scenes whose colliders move (on their own
/// and carried by moving parents), change size and layer, switch off and on, leave and join between steps, across cell
/// borders, at negative coordinates, and with colliders too large for the grid.
/// </summary>
public sealed class BroadPhaseTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Trigger_contacts_are_exactly_the_overlapping_pairs_after_every_step(int seed)
    {
        var scene = new RandomScene(seed);
        for (int frame = 0; frame < 40; frame++)
        {
            scene.Change();
            scene.Physics.StepFrames();

            // Contacts are compared only after a step, since enters and exits are delivered there;
            // the reference reads the shapes as they stand after the same step.
            Assert.Equal(scene.OverlappingPairs(), scene.ReportedPairs());
        }

        // Exits owed to the partners of leavers arrive in the step after they left.
        scene.Physics.StepFrames(2);
        // The scene no longer changes in these frames, so any inactive collider still held by a
        // tracker would be an exit that never arrived.
        Assert.All(scene.Trackers(), tracker => Assert.All(tracker.Touching, other => Assert.True(other.IsActiveAndEnabled)));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Ray_casts_find_what_testing_every_collider_finds_even_right_after_changes(int seed)
    {
        var scene = new RandomScene(seed);
        // Separate from the scene's own generator, so the number of rays cast does not alter how
        // the scene changes.
        var random = new Random(seed);
        var hits = new List<RayHit>();
        for (int frame = 0; frame < 20; frame++)
        {
            scene.Change();
            // On odd frames the rays are cast straight after the changes, with no step between, so
            // the query itself must notice moved, resized and removed colliders.
            if (frame % 2 == 0)
            {
                scene.Physics.StepFrames();
            }

            for (int ray = 0; ray < 20; ray++)
            {
                var origin = new Vector3(Between(random, -40f, 40f), Between(random, -3f, 3f), Between(random, -40f, 40f));
                var direction = new Vector3(Between(random, -1f, 1f), Between(random, -0.3f, 0.3f), Between(random, -1f, 1f));
                // Rays 0, 5, 10 and 15 have no limit; the others reach at most 60, so some stop
                // short of colliders on their line.
                float reach = ray % 5 == 0 ? float.PositiveInfinity : Between(random, 1f, 60f);
                var expected = scene.ReferenceHits(origin, direction, reach);

                bool found = scene.Physics.Physics.RayCast(origin, direction, out var hit, reach);
                // The same list serves every cast, so hits left over from an earlier ray would
                // fail the comparison below.
                scene.Physics.Physics.RayCastAll(origin, direction, hits, reach);

                Assert.Equal(expected.Count > 0, found);
                if (found)
                {
                    // Only the distance is compared, because two colliders can be equally near and
                    // either may be reported.
                    Assert.Equal(expected[0].Distance, hit.Distance, 4);
                }

                Assert.Equal(Describe(expected), Describe(hits));
            }
        }
    }

    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    public void The_solids_near_a_move_are_every_solid_whose_bounds_meet_the_region(int seed)
    {
        var scene = new RandomScene(seed);
        var random = new Random(seed);
        // The mover is not among the scene's colliders, so the reference never expects anything of
        // its own in the gathered shapes.
        var mover = scene.Physics.World.CreateObject("Mover").AddComponent<CharacterMover>();
        var shapes = new List<WorldShape>();
        for (int frame = 0; frame < 20; frame++)
        {
            scene.Change();
            scene.Physics.StepFrames();
            // This second round of changes has no step after it, so the region must be tested
            // against current bounds and not those of the last step.
            scene.Change();
            for (int query = 0; query < 10; query++)
            {
                var centre = new Vector3(Between(random, -35f, 35f), 0f, Between(random, -35f, 35f));
                // Each corner uses one random amount for all three axes, and the two amounts
                // differ, so the region is a cube that is generally off the chosen centre.
                var region = new Bounds(centre - new Vector3(Between(random, 0.5f, 6f)), centre + new Vector3(Between(random, 0.5f, 6f)));

                scene.Physics.Physics.GatherSolids(region, mover, shapes);

                var expected = scene.Colliders()
                    .Where(c => !c.IsTrigger && c.Bounds.Intersects(region))
                    .Select(c => c.Bounds.ToString())
                    .Order();
                // Lists are compared, not sets, so a solid gathered twice fails just as a missing
                // one does.
                Assert.Equal(expected, shapes.Select(s => s.Bounds.ToString()).Order());
            }
        }
    }

    private static float Between(Random random, float from, float to) => from + (random.NextSingle() * (to - from));

    /// <summary>
    /// Sorting by text makes the order of equally distant hits irrelevant, and three decimals hide
    /// small float differences. Repeated hits stay in the list and would fail the comparison.
    /// </summary>
    private static List<string> Describe(IEnumerable<RayHit> hits) =>
        [.. hits.Select(h => $"{h.Collider.SceneObject.Name} {h.Distance:0.000}").Order()];

    /// <summary>Tracks which colliders its object's trigger contacts say it touches now.</summary>
    private sealed class OverlapTracker : Component, ITriggerEnterHandler, ITriggerExitHandler
    {
        public HashSet<Collider> Touching { get; } = [];

        public void OnTriggerEntered(Collider other) => Touching.Add(other);

        public void OnTriggerExited(Collider other) => Touching.Remove(other);
    }

    private sealed class RandomScene
    {
        private readonly Random _random;
        /// <summary>
        /// Holds disabled and inactive colliders too, so that Change can pick them and switch them
        /// on again; destroyed ones are removed.
        /// </summary>
        private readonly List<Collider> _colliders = [];
        private readonly List<Transform> _carriers = [];
        /// <summary>
        /// Only ever rises, so a name is never reused after its collider is destroyed and pairs can
        /// be told apart by name.
        /// </summary>
        private int _created;

        public RandomScene(int seed)
        {
            _random = new Random(seed);
            // The carriers must exist before the first Create, which may attach a collider to one
            // of them.
            for (int i = 0; i < 3; i++)
            {
                _carriers.Add(Physics.World.CreateObject($"Carrier {i}").Transform);
            }

            for (int i = 0; i < 120; i++)
            {
                Create();
            }
        }

        public PhysicsScene Physics { get; } = new();

        /// <summary>The colliders taking part now.</summary>
        public IEnumerable<Collider> Colliders() => _colliders.Where(c => c.IsActiveAndEnabled);

        public IEnumerable<OverlapTracker> Trackers() => Colliders().Select(c => c.GetComponent<OverlapTracker>()!);

        /// <summary>A round of changes as a frame of play makes them.</summary>
        public void Change()
        {
            for (int i = 0; i < 12; i++)
            {
                var transform = Pick().Transform;
                transform.Position += new Vector3(Between(_random, -3f, 3f), Between(_random, -0.5f, 0.5f), Between(_random, -3f, 3f));
            }

            // Moves and turns the attached colliders without touching their own transforms, so the
            // physics must notice a change higher up in the hierarchy.
            foreach (var carrier in _carriers)
            {
                carrier.Position += new Vector3(Between(_random, -2f, 2f), 0f, Between(_random, -2f, 2f));
                carrier.Rotate(new Vector3(0f, Between(_random, -30f, 30f), 0f));
            }

            // A picked capsule matches no case and keeps its size.
            switch (Pick())
            {
                case BoxCollider box:
                    box.Size *= Between(_random, 0.6f, 1.6f);
                    break;
                case SphereCollider sphere:
                    sphere.Radius *= Between(_random, 0.6f, 1.6f);
                    break;
            }

            // A leaver hears nothing more of its contacts, so what it knew is forgotten when it leaves.
            var toggled = Pick();
            toggled.Enabled = !toggled.Enabled;
            Forget(toggled);
            var switched = Pick();
            switched.SceneObject.SetActive(_random.Next(2) == 0);
            Forget(switched);
            // The layer matters to the ray reference only; overlapping pairs are expected whatever
            // the layer.
            Pick().SceneObject.Layer = _random.Next(3) == 0 ? Layers.IgnoreRaycast : Layers.Default;
            Pick().Transform.SetParent(_random.Next(2) == 0 ? null : _carriers[_random.Next(_carriers.Count)]);
            var leaving = Pick();
            Physics.World.Destroy(leaving.SceneObject);
            // Removed at once so the reference stops counting it; the Create that follows keeps
            // the total at 120.
            _colliders.Remove(leaving);
            Create();
        }

        /// <summary>Every pair that a trigger contact should report, as the shapes stand now.</summary>
        public List<string> OverlappingPairs()
        {
            var active = Colliders().ToList();
            var pairs = new List<string>();
            for (int i = 0; i < active.Count; i++)
            {
                // Starting after i visits each pair once and never pairs a collider with itself.
                // Two solids are left out, as a contact needs at least one trigger.
                for (int j = i + 1; j < active.Count; j++)
                {
                    if ((active[i].IsTrigger || active[j].IsTrigger) && active[i].Overlaps(active[j]))
                    {
                        pairs.Add(Pair(active[i], active[j]));
                    }
                }
            }

            return [.. pairs.Order()];
        }

        /// <summary>Every pair the trackers hold, leavers (whose exits are still owed) left out.</summary>
        public List<string> ReportedPairs()
        {
            // Both colliders of a pair may hold each other; the set makes that one entry, as in
            // OverlappingPairs.
            var pairs = new HashSet<string>();
            foreach (var collider in Colliders())
            {
                foreach (var other in collider.GetComponent<OverlapTracker>()!.Touching.Where(o => o.IsActiveAndEnabled))
                {
                    pairs.Add(Pair(collider, other));
                }
            }

            return [.. pairs.Order()];
        }

        /// <summary>What a ray meets, by testing every collider as it stands now.</summary>
        public List<RayHit> ReferenceHits(Vector3 origin, Vector3 direction, float reach)
        {
            // With a unit direction, the distances and the reach are in world units, whatever
            // length the caller's direction has.
            var unit = Vector3.Normalize(direction);
            var hits = new List<RayHit>();
            foreach (var collider in Colliders().Where(c => c.SceneObject.Layer != Layers.IgnoreRaycast))
            {
                // The shape is computed from the collider's present state, so the reference holds
                // even when no step has run since a change.
                if (RayGeometry.Cast(collider.ComputeShape(), origin, unit, reach, out float distance, out var normal))
                {
                    hits.Add(new RayHit(collider, origin + (unit * distance), normal, distance));
                }
            }

            return [.. hits.OrderBy(h => h.Distance)];
        }

        /// <summary>
        /// The name that comes first by character code leads, so both sides of a pair give the same
        /// text: C10 and C9 are C10+C9 either way.
        /// </summary>
        private static string Pair(Collider a, Collider b) =>
            string.CompareOrdinal(a.SceneObject.Name, b.SceneObject.Name) < 0 ? $"{a.SceneObject.Name}+{b.SceneObject.Name}" : $"{b.SceneObject.Name}+{a.SceneObject.Name}";

        private static void Forget(Collider collider)
        {
            // A collider that was switched on keeps what it has; only one that is now out of play
            // is cleared, since it will get no exit calls for its old contacts.
            if (!collider.IsActiveAndEnabled)
            {
                collider.GetComponent<OverlapTracker>()!.Touching.Clear();
            }
        }

        private Collider Pick() => _colliders[_random.Next(_colliders.Count)];

        private void Create()
        {
            var position = new Vector3(Between(_random, -30f, 30f), Between(_random, -2f, 2f), Between(_random, -30f, 30f));
            bool trigger = _random.Next(2) == 0;
            string name = $"C{_created++}";
            // The counter has already gone up for the name, so the large box is every twentieth
            // collider: C19, C39 and so on. The second draw is made even then, which keeps the
            // random sequence in step.
            Collider collider = (_created % 20, _random.Next(3)) switch
            {
                // Now and then a collider too large for the grid.
                (0, _) => Physics.Box(name, position, new Vector3(2f, 1f, 45f), trigger),
                (_, 0) => Physics.Box(name, position, new Vector3(Between(_random, 0.2f, 4f), Between(_random, 0.2f, 3f), Between(_random, 0.2f, 4f)), trigger),
                (_, 1) => Physics.Sphere(name, position, Between(_random, 0.1f, 2f), trigger),
                _ => Physics.Capsule(name, position, Between(_random, 0.1f, 1f), Between(_random, 0.5f, 4f), trigger),
            };
            // Added to every collider, which is why the lookups elsewhere can assume a tracker is
            // there.
            collider.SceneObject.AddComponent<OverlapTracker>();
            if (_random.Next(5) == 0)
            {
                collider.Transform.SetParent(_carriers[_random.Next(_carriers.Count)]);
            }

            _colliders.Add(collider);
        }
    }
}
