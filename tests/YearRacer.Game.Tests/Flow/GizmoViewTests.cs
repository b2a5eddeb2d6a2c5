/*
 * Checks what F3 draws over a level, by reading the line list of DebugDraw after the key press.
 * One test loads the shipped content, so the kinds of gizmo it expects have something to draw; the
 * other uses the harness's own level and measures the lines against the car.
 */
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Input;
using YearRacer.Engine.Maths;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Flow;

public class GizmoViewTests
{
    [Fact]
    public void F3_over_a_shipped_level_shows_colliders_triggers_the_band_the_camera_rig_the_road_and_the_end_trigger()
    {
        var game = new GameHarness(content: GameContent.Load(ShippedContent.Folder)).BootToMenu();
        var tester = new DebugPanelDriver(game);

        tester.Press(Key.F3);

        // Lines carry no source, so a gizmo is recognised by its colour alone.
        var colours = DebugDraw.Of(game.World).Lines.Select(l => l.Color).ToHashSet();
        Color[] expected = [DebugDraw.SolidColor, DebugDraw.TriggerColor, PlayerMovement.BandGizmoColor, CameraRigGizmo.RigColor, RoadGizmo.LineColor, EndTriggerGizmo.ArrowColor];
        Assert.All(expected, colour => Assert.Contains(colour, colours));

        tester.Press(Key.F3);
        Assert.Empty(DebugDraw.Of(game.World).Lines);
    }

    [Fact]
    public void The_band_limits_run_along_the_road_at_the_band_edges_beside_the_car()
    {
        var game = new GameHarness().BootToMenu();
        var tester = new DebugPanelDriver(game);
        var movement = LevelManager.CurrentLevel!.playerController!.GetComponent<PlayerMovement>()!;

        tester.Press(Key.F3);

        var band = DebugDraw.Of(game.World).Lines.Where(l => l.Color == PlayerMovement.BandGizmoColor).ToList();
        var car = movement.Transform.Position;
        Assert.Equal(3, band.Count);
        // The first two lines are the limits. Sorting their offsets from the car makes the check
        // independent of which side is drawn first.
        Assert.Equal([-movement.boundX, movement.boundX], band.Take(2).Select(l => l.Start.X - car.X).Order());
        Assert.All(band.Take(2), l => Assert.True(l.Start.Z < car.Z && l.End.Z > car.Z));
    }
}
