/*
 * Checks the shape, length and distance lookup of SplinePath, and the control points its
 * constructor refuses. Positions and tangents are asked for by distance along the curve, from 0 to
 * Length, and compared with simple geometry: a straight line, a quarter circle, or the control
 * points themselves. Arc makes points on a circle, and NearestOnCurve searches a path by brute
 * force for its closest approach to a point.
 */
using System.Numerics;
using YearRacer.Engine.Paths;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Paths;

public class SplinePathTests
{
    [Fact]
    public void The_curve_starts_and_ends_on_its_end_points_and_passes_through_every_control_point()
    {
        Vector3[] points = [new(0, 0, 0), new(1, 0, 9), new(-6, 0, 11), new(-7, 2, 30), new(4, 0, 31)];
        var path = new SplinePath(points);

        Approx.Equal(points[0], path.PositionAt(0f));
        Approx.Equal(points[^1], path.PositionAt(path.Length));
        foreach (var point in points)
        {
            // The path offers no distance for a control point here, so the curve is searched
            // instead. Samples lie 0.001 apart, so one falls about half that from a point on the
            // curve, within the limit.
            Assert.True(NearestOnCurve(path, point) < 1e-3f, $"{point} is {NearestOnCurve(path, point)} from the curve");
        }
    }

    [Fact]
    public void Two_points_make_a_straight_path_as_long_as_their_distance()
    {
        var path = new SplinePath([new Vector3(1, 0, 2), new Vector3(4, 0, 6)]);

        // The offset is (3, 0, 4), so the length is 5, half of it lies at (2.5, 0, 4), and the
        // unit tangent is (0.6, 0, 0.8).
        Assert.Equal(5f, path.Length, 4);
        Approx.Equal(new Vector3(2.5f, 0f, 4f), path.PositionAt(2.5f));
        Approx.Equal(new Vector3(0.6f, 0f, 0.8f), path.TangentAt(1f));
    }

    // Seven points on a quarter circle of radius 20: the curve is a quarter of the perimeter long and, between the end
    // pieces (which leave straight), stays on the circle.
    [Fact]
    public void Points_on_an_arc_give_the_arc_and_its_length()
    {
        var points = Enumerable.Range(0, 7).Select(i => Arc(20f, i * 15f)).ToArray();
        var path = new SplinePath(points);

        Assert.Equal(float.Pi * 10f, path.Length, 0.05f);
        // Seven points make six pieces of about equal length, so starting at one sixth and
        // stopping at five sixths skips the two end pieces.
        for (float d = path.Length / 6f; d <= path.Length * 5f / 6f; d += 0.5f)
        {
            Assert.Equal(20f, path.PositionAt(d).Length(), 0.02f);
        }
    }

    [Fact]
    public void Distances_beyond_either_end_stay_on_the_end_points()
    {
        var path = new SplinePath([Vector3.Zero, new Vector3(0, 0, 10), new Vector3(5, 0, 20)]);

        Approx.Equal(Vector3.Zero, path.PositionAt(-3f));
        Approx.Equal(new Vector3(5, 0, 20), path.PositionAt(path.Length + 3f));
    }

    [Theory]
    [InlineData(1, "at least 2 control points, found 1")]
    [InlineData(0, "at least 2 control points, found 0")]
    public void Fewer_than_two_points_are_refused(int count, string reason)
    {
        var error = Assert.Throws<ArgumentException>(() => new SplinePath([.. Enumerable.Repeat(Vector3.One, count)]));

        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Two_neighbours_in_the_same_place_are_refused()
    {
        var error = Assert.Throws<ArgumentException>(() => new SplinePath([Vector3.Zero, Vector3.UnitZ, Vector3.UnitZ]));

        // The message counts control points from zero: the repeated ones are the second and third.
        Assert.Contains("Control points 1 and 2 are in the same place", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Goes round the origin in the xz plane, from +x at 0 degrees to +z at 90, so a point's length
    /// is its distance from the circle's centre.
    /// </summary>
    private static Vector3 Arc(float radius, float degrees)
    {
        float radians = degrees * float.Pi / 180f;
        return new Vector3(radius * float.Cos(radians), 0f, radius * float.Sin(radians));
    }

    /// <summary>
    /// Walks the curve in steps of 0.001, so the result can be slightly larger than the true
    /// distance, never smaller than the nearest sampled position.
    /// </summary>
    private static float NearestOnCurve(SplinePath path, Vector3 point)
    {
        float nearest = float.MaxValue;
        for (float d = 0f; d <= path.Length; d += 0.001f)
        {
            nearest = float.Min(nearest, Vector3.Distance(path.PositionAt(d), point));
        }

        return nearest;
    }
}
