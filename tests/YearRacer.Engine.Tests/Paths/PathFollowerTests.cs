/*
 * Checks that PathFollower moves its object along a SplinePath at constant speed, faces it along
 * the curve, and stops at the end. The Follower helper attaches the component to a new object in
 * the shared _world and gives it a path and speed; a test then turns Follow on, steps the host and
 * compares the transform with the path. Expected distances are speed times time, so half a second
 * is 6 units.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Paths;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Paths;

// A follower at 12 units per second, stepped by the headless host at 60 frames per second: 0.2 units per frame.
public class PathFollowerTests
{
    private const float Speed = 12f;
    private const float StepLength = Speed / 60f;

    private readonly TestWorld _world = new();

    /// <summary>
    /// Uneven gaps matter because stepping evenly through a curve's parameter would speed up in
    /// long gaps and slow down in short ones.
    /// </summary>
    public static TheoryData<string, Vector3[]> UnevenCurves() => new()
    {
        { "an S with a short and a long gap", [new(0, 0, 0), new(0.5f, 0, 1), new(-8, 0, 20), new(0, 0, 22), new(1, 0, 60)] },
        { "a hairpin", [new(0, 0, 0), new(0, 0, 30), new(4, 0, 34), new(8, 0, 30), new(8, 0, 2)] },
        { "a climbing spiral", [new(10, 0, 0), new(0, 1, 10), new(-10, 3, 0), new(0, 3.5f, -10), new(10, 9, 0), new(0, 9.2f, 9)] },
        { "points crowded at one end", [new(0, 0, 0), new(1, 0, 1.5f), new(2.5f, 0, 2), new(3, 0, 4), new(30, 0, 40)] },
    };

    [Theory]
    [MemberData(nameof(UnevenCurves))]
    public void The_object_moves_the_same_distance_every_frame_however_the_points_are_spaced(string curve, Vector3[] points)
    {
        var follower = Follower(new SplinePath(points));
        follower.Follow = true;
        // Rounding down and dropping one more frame keeps the follower short of the end, where a
        // cut-off last step would break the equal-distance check.
        int frames = (int)(follower.Path!.Length / StepLength) - 1;

        var previous = follower.Transform.Position;
        for (int frame = 0; frame < frames; frame++)
        {
            _world.StepFrames(1);
            var position = follower.Transform.Position;
            // This measures the straight line between two positions, which is slightly shorter
            // than the curve in a bend; the one percent margin (0.002 units) covers that.
            Assert.True(float.Abs(Vector3.Distance(previous, position) - StepLength) < StepLength * 0.01f, $"{curve}: frame {frame} moved {Vector3.Distance(previous, position)}");
            previous = position;
        }
    }

    [Fact]
    public void The_object_faces_along_the_curve_and_sits_at_the_travelled_distance()
    {
        var path = new SplinePath([new Vector3(0, 0, 0), new Vector3(5, 0, 10), new Vector3(0, 0, 20)]);
        var follower = Follower(path);
        follower.Follow = true;

        // One second covers 12 units, short of the end: the straight lines between the points
        // alone add up to more than 22.
        _world.StepSeconds(1);

        Assert.Equal(Speed, follower.Distance, 3);
        Approx.Equal(path.PositionAt(Speed), follower.Transform.Position);
        Approx.Equal(path.TangentAt(Speed), follower.Transform.Forward);
    }

    [Fact]
    public void With_the_follow_switch_off_the_object_waits_at_the_start()
    {
        var follower = Follower(new SplinePath([new Vector3(3, 0, 0), new Vector3(3, 0, 10)]));

        _world.StepSeconds(1);

        // Follow was never turned on, yet the object must be placed on the curve's first point,
        // with no distance travelled.
        Approx.Equal(new Vector3(3, 0, 0), follower.Transform.Position);
        Assert.Equal(0f, follower.Distance);
    }

    [Fact]
    public void The_curve_is_in_the_parents_space()
    {
        var parent = _world.World.CreateObject("Parent");
        parent.Transform.Position = new Vector3(100, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        var follower = Follower(new SplinePath([Vector3.Zero, new Vector3(0, 0, 10)]), parent.Transform);
        follower.Follow = true;

        _world.StepSeconds(0.5);

        // Six units along the path's z become six along world x, because the parent is turned by
        // yaw 90, and start from its x of 100.
        Approx.Equal(new Vector3(106, 0, 0), follower.Transform.Position);
        Approx.Equal(Vector3.UnitX, follower.Transform.Forward);
    }

    [Fact]
    public void At_the_end_the_object_stops_and_the_end_is_reported_once()
    {
        var follower = Follower(new SplinePath([Vector3.Zero, new Vector3(0, 0, 6)]));
        int reports = 0;
        follower.EndReached += () => reports++;
        follower.Follow = true;

        // The 6-unit path takes half a second: after 0.4 s the follower is at 4.8 and nothing is
        // reported. The following second passes the end and leaves many frames in which a repeated
        // report would show.
        _world.StepSeconds(0.4);
        Assert.Equal((0, false), (reports, follower.IsAtEnd));
        _world.StepSeconds(1);

        Assert.Equal((1, true), (reports, follower.IsAtEnd));
        Approx.Equal(new Vector3(0, 0, 6), follower.Transform.Position);
    }

    // The follower's own steps are measured (the frame loop around them is not this test's business).
    [Fact]
    public void Following_allocates_nothing_per_step()
    {
        // The points weave from side to side while z advances to 796, so the path is long enough
        // for the warm-up and the measured steps.
        var points = Enumerable.Range(0, 200).Select(i => new Vector3(5f * float.Sin(i * 0.7f), 0f, i * 4f)).ToArray();
        var follower = Follower(new SplinePath(points));
        follower.Follow = true;
        _world.StepFrames(30);

        long allocated = Allocations.Quietest(() =>
        {
            for (int step = 0; step < 60; step++)
            {
                follower.OnUpdate();
            }
        });

        // A follower that had stopped at the end could allocate nothing without doing the work, so
        // this makes the zero below meaningful.
        Assert.False(follower.IsAtEnd);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Leaves Follow alone, so each test decides when movement starts. Without a parent, the path's
    /// coordinates are world coordinates.
    /// </summary>
    private PathFollower Follower(SplinePath path, Transform? parent = null)
    {
        var follower = _world.World.CreateObject("Follower", parent).AddComponent<PathFollower>();
        follower.Path = path;
        follower.Speed = Speed;
        return follower;
    }
}
