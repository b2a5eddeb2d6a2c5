/*
 * Checks that the owners of sliding movers, a car part and a trap, start and stop them at the
 * right moments. Each test passes a mover's JSON members to SlidingLevel.Boot, lets the level run
 * a few frames with the mover asleep, wakes it and then triggers the event that should end the
 * slide. Collision and shot methods are called directly, so the car never has to drive there.
 */
using YearRacer.Engine.Core;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Track;

// The part 4/10 (+3 a hit) floats at x 2 and the trap stands at x -1, both in the band x -2.75 to 2.75 of the road;
// their movers run at 4 units a second.
public sealed class SlidingOwnerTests
{
    private const string LeftOnHit = "\"moveOnHit\": { \"moveDirection\": [-1, 0, 0], \"speed\": 4 }";
    private const string LeftOnApproach = "\"moveOnPlayerCollide\": { \"moveDirection\": [-1, 0, 0], \"speed\": 4 }";
    private const string RightOnHit = "\"moveOnHit\": { \"moveDirection\": [1, 0, 0], \"speed\": 4 }";
    private const string RightOnApproach = "\"moveOnPlayerCollide\": { \"moveDirection\": [1, 0, 0], \"speed\": 4 }";

    /// <summary>
    /// The two ways a part goes to the conveyor: touched by the car, or shot until its count is
    /// full.
    /// </summary>
    public enum Leaving
    {
        DrivenInto,
        ShotFull,
    }

    [Theory]
    [InlineData(LeftOnHit, Leaving.DrivenInto)]
    [InlineData(LeftOnHit, Leaving.ShotFull)]
    [InlineData(LeftOnApproach, Leaving.DrivenInto)]
    public void A_woken_part_slides_until_it_leaves_for_the_conveyor_and_then_rides_the_lane_without_sliding(string mover, Leaving leaving)
    {
        var game = SlidingLevel.Boot(partMembers: mover);
        var part = SlidingLevel.Get<CarPart>("Part");
        game.StepFrames(10);
        Assert.Equal(2f, part.Transform.Position.X);

        Wake(part.SceneObject, part.OnShoot);
        game.StepSeconds(0.25);
        // A quarter second at 4 units a second is 1 unit, so the part slides from x 2 to about 1.
        Assert.InRange(part.Transform.Position.X, 0.8f, 1.2f);

        if (leaving == Leaving.DrivenInto)
        {
            part.OnPlayerCollide();
        }
        else
        {
            // The waking shot already took the count from 4 to 7. The first of these makes it 10,
            // the maximum, and it stays there after the second.
            part.OnShoot();
            part.OnShoot();
            Assert.Equal(10, part.partsNumber);
        }

        game.StepSeconds(1.2);
        Assert.Equal(CarPart.ConveyorX, part.Transform.Position.X, 3);
        // A shot on the belt must not wake the mover again: half a second of sliding would carry
        // the part 2 units off the lane.
        part.OnShoot();
        game.StepSeconds(0.5);

        Assert.Equal(CarPart.ConveyorX, part.Transform.Position.X, 3);
        Assert.All(Movers(part.SceneObject), m => Assert.False(m.Enabled));
    }

    /// <summary>
    /// The row without a mover is the control: its shot moves nothing, and its list of movers is
    /// empty, so the last check passes trivially. With a mover the trap goes from x -1 to about 0
    /// before the gate stops it.
    /// </summary>
    [Theory]
    [InlineData("", 0f)]
    [InlineData(RightOnHit, 1f)]
    [InlineData(RightOnApproach, 1f)]
    public void A_woken_trap_slides_and_a_year_gate_that_breaks_it_stops_it(string mover, float metresIn0_25s)
    {
        var game = SlidingLevel.Boot(trapMembers: mover);
        var trap = SlidingLevel.Get<Trap>("Trap");
        game.StepFrames(10);

        Wake(trap.SceneObject, trap.OnShoot);
        game.StepSeconds(0.25);
        Assert.Equal(-1f + metresIn0_25s, trap.Transform.Position.X, 1);

        trap.OnDoorCollide();
        float x = trap.Transform.Position.X;
        game.StepSeconds(0.5);

        Assert.Equal(x, trap.Transform.Position.X);
        Assert.All(Movers(trap.SceneObject), m => Assert.False(m.Enabled));
    }

    /// <summary>
    /// An approach mover ignores shots; if one woke it, half a second would carry the trap 2 units.
    /// </summary>
    [Fact]
    public void Shots_at_a_trap_that_slides_only_when_the_car_comes_near_leave_it_in_place()
    {
        var game = SlidingLevel.Boot(trapMembers: RightOnApproach);
        var trap = SlidingLevel.Get<Trap>("Trap");
        game.StepFrames(10);

        trap.OnShoot();
        game.StepSeconds(0.5);

        Assert.Equal(-1f, trap.Transform.Position.X);
    }

    // A shot wakes a hit mover; an approach mover wakes when the car touches its approach trigger.
    private static void Wake(SceneObject owner, Action shoot)
    {
        // The approach trigger sits on a child object, so finding its component there tells an
        // approach mover from a hit mover.
        if (owner.GetComponentInChildren<MoveComponent>() is { } approach)
        {
            approach.OnPlayerCollide();
        }
        else
        {
            shoot();
        }
    }

    /// <summary>
    /// A component the owner lacks comes back as null, and OfType drops it.
    /// </summary>
    private static IEnumerable<Component> Movers(SceneObject owner) =>
        new Component?[] { owner.GetComponent<MoveOnHit>(), owner.GetComponent<MoveOnPlayerCollide>() }.OfType<Component>();
}
