/*
 * Drives a capsule-shaped mover across small box-built scenes and checks where it ends up, whether
 * it is grounded and what it touched. A test takes a fresh scene and mover from Road, may add an
 * obstacle, then calls Drive, which hands a velocity to a Driver component and steps the scene.
 * During those steps Driver.OnUpdate passes the velocity to SimpleMove, so movement happens inside
 * the frame update and not in the test body. The expected distances count 60 frames as one second.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;

namespace YearRacer.Engine.Tests.Physics;

public sealed class CharacterMoverTests
{
    /// <summary>
    /// Half the height of the road box, which is 1 high and centred on y = 0.
    /// </summary>
    private const float RoadTop = 0.5f;

    // The road: a box 6 wide whose top is at y = 0.5, from z = -5 to z = 15. The car's capsule (height 2, radius 0.5)
    // stands on it with its bottom at the object's position.
    private static (PhysicsScene Scene, CharacterMover Car) Road()
    {
        var scene = new PhysicsScene();
        scene.Box("Road", new Vector3(0f, 0f, 5f), new Vector3(6f, 1f, 20f));
        var car = scene.World.CreateObject("Car");
        car.Transform.Position = new Vector3(0f, RoadTop, 0f);
        var mover = car.AddComponent<CharacterMover>();
        // Raises the capsule by half its height of 2, so the object's own y can be compared
        // directly with RoadTop.
        mover.Center = new Vector3(0f, 1f, 0f);
        return (scene, mover);
    }

    /// <summary>Drives with the same frame velocity for a number of frames, the way the car's movement does each update.</summary>
    private static void Drive(PhysicsScene scene, CharacterMover car, Vector3 velocity, int frames)
    {
        // An existing driver is reused, because a second one on the same object would move the car
        // twice per frame.
        var driver = car.SceneObject.GetComponent<Driver>() ?? car.SceneObject.AddComponent<Driver>();
        driver.Velocity = velocity;
        scene.StepFrames(frames);
        // A zero velocity makes the driver skip its move, so frames stepped after this call do not
        // carry on driving.
        driver.Velocity = Vector3.Zero;
    }

    [Fact]
    public void On_a_flat_road_the_car_drives_at_its_speed_and_stays_grounded_on_the_surface()
    {
        var (scene, car) = Road();

        Drive(scene, car, new Vector3(0f, 0f, 6f), 60);

        var position = car.Transform.Position;
        // 6 units a second for 60 frames from z = 0 gives 6, compared to one decimal.
        Assert.Equal(6f, position.Z, 1);
        Assert.InRange(position.Y, RoadTop - 0.01f, RoadTop + 0.01f);
        Assert.True(car.IsGrounded);
    }

    [Fact]
    public void Simple_move_ignores_the_vertical_part_of_the_velocity()
    {
        var (scene, car) = Road();
        // The twin lives in a scene of its own, so the two cars cannot collide or share state.
        var (twin, twinCar) = Road();

        // If the 40 upward were applied, 30 frames would lift the car by about 20 units.
        Drive(scene, car, new Vector3(1f, 40f, 6f), 30);
        Drive(twin, twinCar, new Vector3(1f, 0f, 6f), 30);

        // Compared without tolerance: the vertical part may not even change the rounding of the
        // result.
        Assert.Equal(twinCar.Transform.Position, car.Transform.Position);
        Assert.InRange(car.Transform.Position.Y, RoadTop - 0.01f, RoadTop + 0.01f);
    }

    // A wall across the road from z = 4.5 to 5.5: the capsule (radius 0.5) stops with its centre at z = 4.
    [Fact]
    public void Against_a_wall_the_car_stops_and_slides_along_it()
    {
        var (scene, car) = Road();
        scene.Box("Wall", new Vector3(0f, 1.5f, 5f), new Vector3(6f, 2f, 1f));

        // Unblocked, this would reach z = 10 and x = 1. The wall takes the z part only, so the
        // full sideways unit must remain.
        Drive(scene, car, new Vector3(1f, 0f, 10f), 60);

        var position = car.Transform.Position;
        // The upper bound forbids entering the wall, while the lower one allows a gap of up to 0.1
        // in front of it.
        Assert.InRange(position.Z, 3.9f, 4.0f);
        Assert.Equal(1f, position.X, 1);
        Assert.True(car.IsGrounded);
        Assert.True((car.Collisions & MoveCollisions.Sides) != 0);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void A_step_lower_than_the_step_offset_is_climbed_and_a_higher_one_blocks(float height, bool climbs)
    {
        var (scene, car) = Road();
        // Raising the centre by half the height stands the step on the road. It runs from z = 5 to
        // 13, so a blocked capsule of radius 0.5 stops near 4.5, and a climbing one is still on
        // top at z = 8.
        scene.Box("Step", new Vector3(0f, RoadTop + (height / 2f), 9f), new Vector3(6f, height, 8f));

        Drive(scene, car, new Vector3(0f, 0f, 8f), 60);

        var position = car.Transform.Position;
        if (climbs)
        {
            Assert.InRange(position.Z, 7.5f, 8.5f);
            Assert.InRange(position.Y, RoadTop + height - 0.01f, RoadTop + height + 0.01f);
        }
        else
        {
            Assert.InRange(position.Z, 4.4f, 4.5f);
            Assert.InRange(position.Y, RoadTop - 0.01f, RoadTop + 0.01f);
        }

        Assert.True(car.IsGrounded);
    }

    // A ramp 20 long rising toward +z from its low edge at z = 3 on the road; the slope limit is 45 degrees.
    [Theory]
    [InlineData(20f, true)]
    [InlineData(40f, true)]
    [InlineData(60f, false)]
    public void A_slope_within_the_slope_limit_is_climbed_and_a_steeper_one_is_a_wall(float degrees, bool climbs)
    {
        var (scene, car) = Road();
        var ramp = scene.Box("Ramp", new Vector3(0f, RoadTop, 3f), new Vector3(6f, 0.2f, 20f));
        // Shifting the box 10 along its length puts the object's position at the low edge, so the
        // rotation below hinges the ramp there instead of about its middle.
        ramp.Center = new Vector3(0f, 0f, 10f);
        // The negative pitch is what lifts the +z end.
        ramp.Transform.Rotation = Rotations.FromEuler(-degrees, 0f, 0f);

        Drive(scene, car, new Vector3(0f, 0f, 6f), 60);

        var position = car.Transform.Position;
        if (climbs)
        {
            Assert.InRange(position.Z, 5.8f, 6.1f);
            // The car ends about 3 past the low edge, and the bound asks for the rise of only 2.5
            // to leave slack. At 20 degrees that is 2.5 * 0.364 = 0.91, so y must exceed 1.41.
            Assert.True(position.Y > RoadTop + (2.5f * float.Tan(degrees * float.Pi / 180f)), $"y {position.Y}");
        }
        else
        {
            Assert.InRange(position.Z, 2f, 3f);
            Assert.InRange(position.Y, RoadTop - 0.01f, RoadTop + 0.01f);
        }

        Assert.True(car.IsGrounded);
    }

    [Fact]
    public void Off_the_edge_of_the_road_the_car_falls()
    {
        var (scene, car) = Road();

        // The edge at z = 15 is reached after about 90 frames, which leaves roughly 60 for the
        // fall.
        Drive(scene, car, new Vector3(0f, 0f, 10f), 150);

        Assert.True(car.Transform.Position.Z > 15f);
        Assert.True(car.Transform.Position.Y < -1f);
        Assert.False(car.IsGrounded);
    }

    [Fact]
    public void Triggers_do_not_block_and_report_the_car_as_their_other_collider()
    {
        var (scene, car) = Road();
        // The pad spans y 0.7 to 1.7 and z 2.5 to 3.5, right across the capsule's path.
        var pad = PhysicsScene.Record(scene.Box("Pad", new Vector3(0f, 1.2f, 3f), new Vector3(6f, 1f, 1f), trigger: true));

        Drive(scene, car, new Vector3(0f, 0f, 6f), 60);

        Assert.Equal(6f, car.Transform.Position.Z, 1);
        // The car is inside the pad for many frames, yet one enter and one exit are expected.
        Assert.Equal(["enter Car", "exit Car"], pad.Log);
    }

    /// <summary>Calls the simple move every frame, as the car's movement does.</summary>
    private sealed class Driver : Component, IFrameUpdate
    {
        public Vector3 Velocity { get; set; }

        public void OnUpdate()
        {
            // With no velocity SimpleMove is not called at all, which differs from calling it with
            // zero.
            if (Velocity != Vector3.Zero)
            {
                GetComponent<CharacterMover>()!.SimpleMove(Velocity);
            }
        }
    }
}
