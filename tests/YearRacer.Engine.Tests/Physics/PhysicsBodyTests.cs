/*
 * Drops a crate with a physics body and checks its height, resting state and collision reports
 * after a fixed number of frames. Drop builds the scene for all the tests, with recorders on both
 * crate and road, and its x argument decides whether the road lies below.
 */
using System.Numerics;
using YearRacer.Engine.Physics;

namespace YearRacer.Engine.Tests.Physics;

public sealed class PhysicsBodyTests
{
    // A unit crate 4.5 units above a road whose top is at y = 0.5; it lands when its centre reaches y = 1.
    private static (PhysicsScene Scene, PhysicsBody Body, ContactRecorder Crate, ContactRecorder Road) Drop(float x = 0f)
    {
        var scene = new PhysicsScene();
        var road = PhysicsScene.Record(scene.Box("Road", Vector3.Zero, new Vector3(6f, 1f, 6f)));
        var crate = scene.Box("Crate", new Vector3(x, 5f, 0f), Vector3.One);
        var body = crate.SceneObject.AddComponent<PhysicsBody>();
        return (scene, body, PhysicsScene.Record(crate), road);
    }

    [Fact]
    public void A_dynamic_body_falls_lands_on_the_solid_below_and_reports_one_collision()
    {
        var (scene, body, crate, road) = Drop();

        scene.StepFrames(120);

        // The road's top at 0.5 plus half the crate's height.
        Assert.Equal(1f, body.Transform.Position.Y, 4);
        Assert.True(body.IsResting);
        Assert.Equal(0f, body.Velocity.Y);
        // The crate goes on resting on the road, yet one hit per side is expected.
        Assert.Equal(["hit Road"], crate.Log);
        Assert.Equal(["hit Crate"], road.Log);
    }

    [Fact]
    public void A_kinematic_body_stays_where_code_puts_it_and_falls_once_switched()
    {
        var (scene, body, _, _) = Drop();
        // Set before the first step, so the body has not begun to fall.
        body.IsKinematic = true;

        scene.StepFrames(60);
        // No tolerance here: a kinematic body may not drift at all.
        Assert.Equal(5f, body.Transform.Position.Y);

        body.IsKinematic = false;
        scene.StepFrames(120);
        Assert.Equal(1f, body.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_body_beside_the_road_keeps_falling()
    {
        // The crate spans x 4.5 to 5.5 and the road ends at 3, so nothing is below it.
        var (scene, body, crate, _) = Drop(x: 5f);

        scene.StepFrames(120);

        Assert.True(body.Transform.Position.Y < -5f);
        Assert.False(body.IsResting);
        Assert.Empty(crate.Log);
    }
}
