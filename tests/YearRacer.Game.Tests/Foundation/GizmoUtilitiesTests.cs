using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Maths;
using YearRacer.Game.Foundation;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Foundation;

// The helpers draw into the running world's debug lines; each test runs on a world of its own.
public class GizmoUtilitiesTests
{
    private readonly DebugDraw _draw = DebugDraw.Of(new World(seed: 1));

    [Theory]
    // forward, then the shaft's tip and tail and the two barb ends; length 4, width 2, at (1, 0, 0), up = y
    [InlineData(0f, 0f, 1f, "1 0 2", "1 0 -2", "0 0 1", "2 0 1")]
    // not normalised: a forward of length 2 doubles every offset along it
    [InlineData(0f, 0f, 2f, "1 0 4", "1 0 -4", "-1 0 2", "3 0 2")]
    [InlineData(1f, 0f, 0f, "3 0 0", "-1 0 0", "2 0 1", "2 0 -1")]
    public void An_arrow_is_a_shaft_through_its_position_and_two_barbs_back_from_the_tip(float fx, float fy, float fz, string tip, string tail, string barbPlus, string barbMinus)
    {
        _draw.Color = Color.Red;

        GizmoUtilities.DrawArrow(4f, 2f, new Vector3(1f, 0f, 0f), new Vector3(fx, fy, fz), Vectors.Up);

        Assert.Equal([(tip, tail), (tip, barbPlus), (tip, barbMinus)], Segments());
        Assert.All(_draw.PendingLines, line => Assert.Equal(Color.Red, line.Color));
    }

    [Theory]
    // normal -> the circle's points from the start round, radius 2 around (0, 1, 0), four segments
    [InlineData(0f, 1f, 0f, "-2 1 0", "0 1 -2", "2 1 0", "0 1 2")]
    [InlineData(0f, 0f, 1f, "0 -1 0", "-2 1 0", "0 3 0", "2 1 0")]
    public void A_circle_starts_on_its_reference_axis_and_closes_on_its_start(float nx, float ny, float nz, string p0, string p1, string p2, string p3)
    {
        GizmoUtilities.DrawCircle(new Vector3(0f, 1f, 0f), new Vector3(nx, ny, nz), 2f, 4);

        Assert.Equal([(p0, p1), (p1, p2), (p2, p3), (p3, p0)], Segments());
    }

    [Fact]
    public void A_nearly_vertical_normal_gives_a_closed_circle_across_it()
    {
        // Within 0.95 of world up, the reference axis is world right, which is never parallel to this normal.
        var center = new Vector3(3f, 2f, 1f);
        var normal = Vector3.Normalize(new Vector3(0.1f, 0.99f, 0f));

        GizmoUtilities.DrawCircle(center, normal, 1.5f, 24);

        Assert.Equal(24, _draw.PendingLines.Count);
        Assert.All(_draw.PendingLines, line =>
        {
            Assert.Equal(1.5f, Vector3.Distance(line.Start, center), 4);
            Assert.Equal(0f, Vector3.Dot(line.Start - center, normal), 4);
        });
        Assert.True(Vector3.Distance(_draw.PendingLines[0].Start, _draw.PendingLines[^1].End) < 1e-5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_circle_of_no_segments_draws_nothing(int segments)
    {
        GizmoUtilities.DrawCircle(Vector3.Zero, Vectors.Up, 1f, segments);

        Assert.Empty(_draw.PendingLines);
    }

    [Theory]
    // Digit 1 wide, 2 tall at the origin: x from -0.5 to 0.5, z from -1 (bottom) through 0 (middle) to 1 (top).
    [InlineData(0, "T FR B FL")]
    [InlineData(1, "FR")]
    [InlineData(2, "T UR M LL B")]
    [InlineData(3, "T FR B M")]
    [InlineData(4, "UL M FR")]
    [InlineData(5, "T UL M LR B")]
    [InlineData(6, "T FL B LR M")]
    [InlineData(7, "T FR")]
    [InlineData(8, "T FR B FL M")]
    [InlineData(9, "M UL T FR B")]
    public void Each_digit_is_drawn_from_its_segments(int digit, string segments)
    {
        GizmoUtilities.DrawGizmoNumber(digit, Vector3.Zero, 1f, 2f);

        Assert.Equal(segments.Split(' ').Select(s => SegmentAt(s, 0f)), Segments());
    }

    [Fact]
    public void Ten_draws_a_1_and_a_0_one_and_a_half_widths_apart_about_the_centre()
    {
        GizmoUtilities.DrawGizmoNumber(10, new Vector3(0f, 5f, 0f), 1f, 2f);

        // The 1 centred at x = -0.75, the 0 at x = +0.75, all in the plane y = 5.
        Assert.Equal(new[] { SegmentAt("FR", -0.75f) }.Concat("T FR B FL".Split(' ').Select(s => SegmentAt(s, 0.75f))), Segments(atY: 5f));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("sv-SE")]
    public void Minus_seven_draws_a_middle_bar_and_a_7_in_any_culture(string culture)
    {
        using var scope = new CultureScope(culture);

        GizmoUtilities.DrawGizmoNumber(-7, Vector3.Zero, 1f, 2f);

        Assert.Equal([SegmentAt("M", -0.75f), SegmentAt("T", 0.75f), SegmentAt("FR", 0.75f)], Segments());
    }

    // Segment name -> its ends for a digit centred at x = centre, 1 wide and 2 tall in the plane y = 0.
    private static (string, string) SegmentAt(string segment, float centre)
    {
        float l = centre - 0.5f;
        float r = centre + 0.5f;
        return segment switch
        {
            "T" => (P(l, 1f), P(r, 1f)),
            "M" => (P(l, 0f), P(r, 0f)),
            "B" => (P(l, -1f), P(r, -1f)),
            "UL" => (P(l, 1f), P(l, 0f)),
            "LL" => (P(l, 0f), P(l, -1f)),
            "FL" => (P(l, 1f), P(l, -1f)),
            "UR" => (P(r, 1f), P(r, 0f)),
            "LR" => (P(r, 0f), P(r, -1f)),
            _ => (P(r, 1f), P(r, -1f)),
        };

        static string P(float x, float z) => Text(new Vector3(x, 0f, z));
    }

    private List<(string, string)> Segments(float atY = 0f) =>
        [.. _draw.PendingLines.Select(l => (Text(l.Start - (Vectors.Up * atY)), Text(l.End - (Vectors.Up * atY))))];

    private static string Text(Vector3 v) => string.Join(' ', new[] { v.X, v.Y, v.Z }.Select(c => float.Round(c, 3) + 0f).Select(c => c.ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
