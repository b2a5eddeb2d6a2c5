/*
 * Checks when a trail gains and loses points, and the shape and colour of the ribbon built from
 * them.
 */
using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Rendering;

public class TrailRendererTests
{
    [Fact]
    public void A_moving_trail_drops_points_and_they_fade_after_their_lifetime()
    {
        var test = new TestWorld();
        var trail = test.World.CreateObject("skid").AddComponent<TrailRenderer>();
        trail.Lifetime = 0.5f;
        trail.MinVertexDistance = 0.1f;

        for (int frame = 0; frame < 10; frame++)
        {
            // Each step moves 1 unit, ten times MinVertexDistance, so each frame drops a point.
            trail.Transform.Position = new Vector3(0, 0, frame);
            test.StepFrames(1);
        }

        Assert.Equal(11, trail.PointCount); // ten dropped points and the live head
        trail.Emitting = false;
        // One second is twice the lifetime, so all dropped points expire, and with emitting off no
        // live head remains.
        test.StepSeconds(1);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void A_flat_ribbon_lies_across_the_motion_with_its_width()
    {
        var test = new TestWorld();
        var trail = test.World.CreateObject("skid").AddComponent<TrailRenderer>();
        trail.Width = 0.4f;
        trail.StartColor = Color.White;
        trail.Transform.Position = Vector3.Zero;
        test.StepFrames(1);
        // No frame follows this move, so the ribbon runs from the point dropped at the origin to
        // the live head at z = 2: two points with two vertices each, 4 in all.
        trail.Transform.Position = new Vector3(0, 0, 2);

        var positions = new Vector3[(2 * TrailRenderer.MaxPoints) + 2];
        var colors = new Color[positions.Length];
        int written = trail.BuildRibbon(new Vector3(0, 10, -10), positions, colors);

        Assert.Equal(4, written);
        Assert.Equal(0.4f, Vector3.Distance(positions[0], positions[1]), 4);
        Assert.Equal(0f, positions[0].Y - positions[1].Y, 4);
        // The motion is along z, so the two edges of the ribbon may differ only in x, by the width
        // of 0.4.
        Assert.Equal(0f, positions[0].Z - positions[1].Z, 4);
        Assert.Equal(1f, colors[3].A, 4);
    }
}
