/*
 * Checks how DebugDraw collects lines and shows them for one frame, and which objects the gizmo
 * view asks to draw. Lines drawn between frames wait in PendingLines; the next frame moves them to
 * Lines, and the frame after that drops them. Turning GizmosVisible on makes each frame add the
 * collider outlines and the output of the IGizmoDraw hooks, so tests set it before stepping and
 * read Lines afterwards. CountingGizmo stands in for a component with a hook, counting its calls
 * and drawing one line per call.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Tests.Physics;

using YearRacer.Engine.Tests.Support;

namespace YearRacer.Engine.Tests.Debugging;

public sealed class DebugDrawTests
{
    [Theory]
    // shape, trigger -> lines and their colour
    [InlineData("box", true, 12)]
    [InlineData("box", false, 12)]
    [InlineData("sphere", true, 3 * DebugDraw.SphereSegments)]
    [InlineData("capsule", false, (6 * DebugDraw.SphereSegments) + 4)]
    public void The_gizmo_view_draws_each_collider_green_as_a_trigger_and_white_as_a_solid(string shape, bool trigger, int lines)
    {
        var scene = new PhysicsScene();
        // The cast gives the arms a common type, which the switch needs because a discard offers
        // no target type.
        _ = shape switch
        {
            "box" => (Collider)scene.Box("box", Vector3.Zero, Vector3.One, trigger),
            "sphere" => scene.Sphere("sphere", Vector3.Zero, 1f, trigger),
            _ => scene.Capsule("capsule", Vector3.Zero, 0.5f, 3f, trigger),
        };
        var draw = DebugDraw.Of(scene.World);
        draw.GizmosVisible = true;

        scene.StepFrames(1);

        Assert.Equal(lines, draw.Lines.Count);
        Assert.All(draw.Lines, line => Assert.Equal(trigger ? Color.Green : Color.White, line.Color));
    }

    [Fact]
    public void A_turned_box_collider_is_drawn_as_its_twelve_edges_between_its_eight_corners()
    {
        // A 2 x 4 x 6 box at (0, 0, 5), turned 90 degrees about y: 6 wide in x, 2 deep in z.
        var scene = new PhysicsScene();
        var box = scene.Box("box", new Vector3(0f, 0f, 5f), new Vector3(2f, 4f, 6f));
        box.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var draw = DebugDraw.Of(scene.World);
        draw.GizmosVisible = true;

        scene.StepFrames(1);

        // Each of the three sizes appears on four parallel edges, and turning the box leaves
        // lengths alone. Rounding and sorting allow an exact comparison.
        var lengths = draw.Lines.Select(l => float.Round(Vector3.Distance(l.Start, l.End), 3)).Order();
        Assert.Equal([2f, 2f, 2f, 2f, 4f, 4f, 4f, 4f, 6f, 6f, 6f, 6f], lengths);
        // The twelve edges have 24 ends; rounding lets the ends that share a corner merge, leaving
        // eight.
        var corners = draw.Lines.SelectMany(l => new[] { l.Start, l.End }).Select(p => (float.Round(p.X, 3), float.Round(p.Y, 3), float.Round(p.Z, 3))).Distinct().ToList();
        Assert.Equal(8, corners.Count);
        // Measured from the centre (0, 0, 5), every corner lies half a size away on each axis: 3
        // in x from the turned depth of 6, 2 in y, and 1 in z from the turned width of 2.
        Assert.All(corners, c => Assert.Equal((3f, 2f, 1f), (float.Abs(c.Item1), float.Abs(c.Item2), float.Abs(c.Item3 - 5f))));
    }

    [Fact]
    public void Gizmo_hooks_run_only_while_the_view_is_on_on_active_objects_enabled_or_not()
    {
        var scene = new PhysicsScene();
        var awake = scene.World.CreateObject("awake").AddComponent<CountingGizmo>();
        var dormant = scene.World.CreateObject("dormant").AddComponent<CountingGizmo>();
        dormant.Enabled = false;
        var hiddenObject = scene.World.CreateObject("hidden");
        var hidden = hiddenObject.AddComponent<CountingGizmo>();
        hiddenObject.SetActive(false);
        var draw = DebugDraw.Of(scene.World);

        scene.StepFrames(3);
        Assert.Equal((0, 0, 0), (awake.Calls, dormant.Calls, hidden.Calls));
        Assert.Empty(draw.Lines);

        draw.GizmosVisible = true;
        scene.StepFrames(3);

        Assert.Equal((3, 3, 0), (awake.Calls, dormant.Calls, hidden.Calls));
        // Three frames made six calls that drew, but only the last frame's two lines remain, one
        // from each active object.
        Assert.Equal(2, draw.Lines.Count);
    }

    [Fact]
    public void Lines_drawn_during_a_frame_are_shown_for_that_frame_only()
    {
        var scene = new PhysicsScene();
        var draw = DebugDraw.Of(scene.World);
        draw.Color = Color.Red;
        draw.Line(Vector3.Zero, Vector3.UnitX);
        // The box passes its own colour and adds 12 edges to the single line, hence 13. The gizmo
        // view is off throughout: direct drawing does not depend on it.
        draw.WireBox(Vector3.Zero, Vector3.One, Color.Blue);
        Assert.Empty(draw.Lines);
        Assert.Equal(13, draw.PendingLines.Count);

        scene.StepFrames(1);
        Assert.Equal(13, draw.Lines.Count);
        Assert.Equal(new DebugLine(Vector3.Zero, Vector3.UnitX, Color.Red), draw.Lines[0]);
        Assert.Empty(draw.PendingLines);

        scene.StepFrames(1);
        Assert.Empty(draw.Lines);
    }

    [Fact]
    public void A_steady_gizmo_view_allocates_nothing_once_warm()
    {
        var scene = new PhysicsScene();
        for (int i = 0; i < 20; i++)
        {
            // Unit boxes 3 apart never touch, so the measured frames hold no contacts, only steady
            // drawing of triggers and solids.
            scene.Box($"box {i}", new Vector3(0f, 0f, i * 3f), Vector3.One, trigger: i % 2 == 0);
            scene.World.CreateObject($"gizmo {i}").AddComponent<CountingGizmo>();
        }

        DebugDraw.Of(scene.World).GizmosVisible = true;
        // The first frames let the line lists grow to their working size, so that growth stays out
        // of the measured frames.
        Tick(scene, 30);
        Assert.Equal(0, Allocations.Quietest(() => Tick(scene, 60)));
    }

    // The world's own frames, without the host's frame statistics.
    private static void Tick(PhysicsScene scene, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            scene.World.Tick(1f / 60f);
        }
    }

    private sealed class CountingGizmo : Component, IGizmoDraw
    {
        public int Calls { get; private set; }

        public void OnDrawGizmos(DebugDraw draw)
        {
            Calls++;
            draw.Line(Transform.Position, Transform.Position + Vectors.Up);
        }
    }
}
