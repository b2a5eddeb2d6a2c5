using System.Numerics;
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Input;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Paths;
using YearRacer.Engine.Tests.Support;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Track;

// The enemy at (0, 0, 70) slides along (3, 0, 4) once the car reaches its approach box 12 units before it; the drift
// starter at z 90 has a path of three control points. Numbers: the part's count 4, the enemy's health 3, the gate's
// total 0.
public sealed class TrackGizmoTests
{
    private const string Approach = "\"moveOnPlayerCollide\": { \"moveDirection\": [3, 0, 4], \"offset\": [0, 1, -12], \"size\": [10, 2, 1] }";

    private static readonly Vector3 EnemyAt = new(0f, 0f, 70f);
    private static readonly Vector3 BoxOffset = new(0f, 1f, -12f);
    private static readonly Vector3 BoxHalf = new(5f, 1f, 0.5f);

    private readonly GameHarness _game = SlidingLevel.Boot(enemyMembers: Approach);

    private IReadOnlyList<DebugLine> Lines => DebugDraw.Of(_game.World).Lines;

    [Fact]
    public void An_approach_mover_shows_its_box_over_its_trigger_and_keeps_it_once_the_trigger_fired_with_its_direction_4_long()
    {
        var tester = new DebugPanelDriver(_game);

        tester.Press(Key.F3);
        Assert.Equal(24, BoxEdges(EnemyAt));
        var direction = Assert.Single(Lines, l => l.Color == MoveOnPlayerCollide.DirectionColor);
        Assert.Equal((EnemyAt, EnemyAt + new Vector3(2.4f, 0f, 3.2f)), (direction.Start, direction.End));

        // Woken, the enemy slides and its box goes with it.
        var enemy = SlidingLevel.Get<Enemy>("Enemy");
        enemy.SceneObject.GetComponentInChildren<MoveComponent>()!.OnPlayerCollide();
        _game.StepFrames(10);
        Assert.NotEqual(EnemyAt, enemy.Transform.Position);
        Assert.Equal(12, BoxEdges(enemy.Transform.Position));

        tester.Press(Key.F3);
        Assert.Empty(Lines);
    }

    [Fact]
    public void A_drift_path_shows_as_one_unbroken_line_along_its_curve_with_a_box_at_each_control_point()
    {
        new DebugPanelDriver(_game).Press(Key.F3);

        var curve = Lines.Where(l => l.Color == DriftStarter.PathGizmoColor).ToList();
        var path = SlidingLevel.Get<DriftStarter>("Starter").followObj!.SceneObject.GetComponent<PathFollower>()!.Path!;
        Assert.Equal(2 * DriftStarter.PathGizmoLinesPerPiece, curve.Count);
        AssertNear(new Vector3(0f, 0f, 90f), curve[0].Start);
        AssertNear(new Vector3(0f, 0f, 100f), curve[^1].End);
        Assert.All(curve.Zip(curve.Skip(1)), pair => Assert.Equal(pair.First.End, pair.Second.Start));
        Assert.All(curve, l => AssertNear(path.Length / curve.Count, Vector3.Distance(l.Start, l.End), 0.05f));
        Assert.Contains(curve, l => l.End.X > 1.9f);

        var boxes = Lines.Where(l => l.Color == DriftStarter.ControlPointGizmoColor).ToList();
        Assert.Equal(3 * 12, boxes.Count);
        Vector3[] points = [new(0f, 0f, 90f), new(2f, 0f, 95f), new(0f, 0f, 100f)];
        Assert.All(points, p => Assert.Equal(12, boxes.Count(l => Vector3.Distance((l.Start + l.End) / 2f, p) < DriftStarter.ControlPointGizmoSize)));
    }

    // Segments: 4 has three, 3 and 0 four each, 7 two, 2 five.
    [Fact]
    public void The_part_count_the_enemy_health_and_the_gate_total_show_as_segment_figures_that_follow_their_values()
    {
        var tester = new DebugPanelDriver(_game);
        tester.Press(Key.F3);
        Assert.Equal((3, 4, 4), (SegmentsNear(2f, 30f), SegmentsNear(0f, 70f), SegmentsNear(CarPart.ConveyorX, 130f)));

        SlidingLevel.Get<CarPart>("Part").OnShoot();
        SlidingLevel.Get<Enemy>("Enemy").OnShoot();
        _game.StepFrames(1);

        Assert.Equal((2, 5), (SegmentsNear(2f, 30f), SegmentsNear(0f, 70f)));
    }

    [Fact]
    public void A_steady_gizmo_view_over_the_level_allocates_nothing_once_warm()
    {
        new DebugPanelDriver(_game).Press(Key.F3);
        _game.StepFrames(30);
        Assert.NotEmpty(Lines);

        Assert.Equal(0, Allocations.Quietest(() => _game.StepFrames(60)));
    }

    // Green lines from corner to corner of the approach box of an enemy at that place: the mover's own box and, while
    // armed, its trigger's.
    private int BoxEdges(Vector3 enemy) =>
        Lines.Count(l => l.Color == Color.Green && IsBoxCorner(l.Start, enemy + BoxOffset) && IsBoxCorner(l.End, enemy + BoxOffset));

    private static bool IsBoxCorner(Vector3 point, Vector3 center) => (Vector3.Abs(point - center) - BoxHalf).Length() < 1e-4f;

    // The objects lie 20 units and more apart along the road; each one's number is drawn close by.
    private int SegmentsNear(float x, float z) =>
        Lines.Count(l => l.Color == NumberGizmo.Color && Vector2.Distance(new Vector2(l.Start.X, l.Start.Z), new Vector2(x, z)) < 4f);

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    private static void AssertNear(float expected, float actual, float relative) =>
        Assert.InRange(actual, expected * (1f - relative), expected * (1f + relative));
}
