/*
 * Checks the two components that slide track objects from side to side: one meant to be woken by a
 * hit, one by the car touching a trigger placed ahead of the object. Each test builds a bare
 * physics world with a road slab and a mover, steps a frame so the mover can find its band, wakes
 * it and compares positions. Most tests wake the mover by setting Enabled; the trigger test sends
 * a car through the box instead.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Track;

// Speed 6 at 60 frames a second: 0.1 units a step. The band is 2.75 either side of the road below (or of x = 0).
public sealed class SlidingMoverTests
{
    private const float Step = 0.1f;

    private readonly HeadlessWorld _world = new();

    /// <summary>
    /// Chooses which component Place adds, so that one theory can cover both.
    /// </summary>
    public enum Mover
    {
        OnHit,
        OnApproach,
    }

    [Theory]
    [InlineData("Road A", 3f, 10f)]
    [InlineData("Street", 3f, 0f)]
    [InlineData("Road A", 12f, 0f)]
    public void The_band_is_centred_on_the_road_below_within_10_units_whose_name_holds_Road(string roadName, float depth, float expectedCentre)
    {
        // Road and mover both stand at x 10, so a centre of 10 means the road was found and 0
        // means the fallback. Depth 3 is within reach, depth 12 is not.
        AddRoad(roadName, new Vector3(10f, -depth, 0f));
        var mover = Place(Mover.OnHit, new Vector3(10f, 0f, 20f), Vector3.UnitX);
        _world.StepFrame();

        Assert.Equal(expectedCentre, ((MoveOnHit)mover).OriginPosition.X);
    }

    [Theory]
    [InlineData(Mover.OnHit)]
    [InlineData(Mover.OnApproach)]
    public void A_woken_mover_sweeps_the_band_and_turns_at_both_edges(Mover kind)
    {
        AddRoad("Road", Vector3.Zero);
        var mover = Place(kind, new Vector3(0f, 0f, 20f), Vector3.UnitX);
        _world.StepFrame();
        Wake(mover);

        // At 0.1 a frame the mover passes the right edge after about 28 frames and needs about 56
        // for each crossing. Frame 240 therefore falls in a rightward crossing, roughly frames 196
        // to 252, which the last assertion relies on.
        var xs = Track(mover, frames: 240);

        // Out to the right edge, back past the left one and turning again: never more than one step beyond an edge.
        Assert.InRange(xs.Max(), 2.75f - Step, 2.75f + Step + 1e-4f);
        Assert.InRange(xs.Min(), -2.75f - Step - 1e-4f, -2.75f + Step);
        Assert.True(xs[^1] > xs[^2], "after both edges the mover heads right again");
    }

    // A mover woken at x = 4 (outside the band of a road at 0) heading outwards: the hit mover takes one more step
    // out, the approach mover turns before it moves; heading inwards both simply go on.
    [Theory]
    [InlineData(Mover.OnHit, 1f, 4.1f, 4.0f)]
    [InlineData(Mover.OnApproach, 1f, 3.9f, 3.8f)]
    [InlineData(Mover.OnHit, -1f, 3.9f, 3.8f)]
    [InlineData(Mover.OnApproach, -1f, 3.9f, 3.8f)]
    public void A_mover_woken_outside_the_band_turns_back_only_when_heading_out(Mover kind, float directionX, float firstX, float secondX)
    {
        // Width 12 keeps road under x 4; the default width of 8 would end exactly there.
        AddRoad("Road", new Vector3(0f, 0f, 0f), width: 12f);
        var mover = Place(kind, new Vector3(4f, 0f, 20f), new Vector3(directionX, 0f, 0f));
        _world.StepFrame();
        Wake(mover);

        var xs = Track(mover, frames: 2);

        Assert.Equal(firstX, xs[0], 3);
        Assert.Equal(secondX, xs[1], 3);
    }

    /// <summary>
    /// Normalising a zero vector gives NaN, and the exact comparison would catch that as well as
    /// any real movement.
    /// </summary>
    [Theory]
    [InlineData(Mover.OnHit)]
    [InlineData(Mover.OnApproach)]
    public void A_zero_direction_never_moves_woken_or_not(Mover kind)
    {
        AddRoad("Road", Vector3.Zero);
        var start = new Vector3(1f, 0f, 20f);
        var mover = Place(kind, start, Vector3.Zero);
        _world.StepFrames(30);
        Wake(mover);
        _world.StepFrames(30);

        Assert.Equal(start, mover.Transform.Position);
    }

    /// <summary>
    /// The direction (3, 0, 4) has length 5, so z takes 0.8 of the speed: 0.8 * 6 * 2 s = 9.6, from
    /// 20 to 29.6. Across the road it moves 0.06 a frame and meets one edge, after about 46 of the
    /// 120 frames. That turn flips only the sign of x and leaves the stored vector at its given
    /// length.
    /// </summary>
    [Fact]
    public void A_direction_with_a_z_part_keeps_drifting_along_the_road()
    {
        AddRoad("Road", Vector3.Zero);
        var mover = Place(Mover.OnHit, new Vector3(0f, 0f, 20f), new Vector3(3f, 0f, 4f));
        _world.StepFrame();
        Wake(mover);

        _world.StepSeconds(2);

        Assert.Equal(20f + (0.8f * 6f * 2f), mover.Transform.Position.Z, 2);
        Assert.Equal(new Vector3(-3f, 0f, 4f), ((MoveOnHit)mover).moveDirection);
    }

    [Fact]
    public void The_approach_trigger_spans_the_road_before_the_object_and_wakes_the_mover_on_the_first_touch_only()
    {
        AddRoad("Road", Vector3.Zero);
        var mover = (MoveOnPlayerCollide)Place(Mover.OnApproach, new Vector3(0f, 0f, 20f), Vector3.UnitX);
        var car = Car(new Vector3(0f, 0.6f, 0f));
        _world.StepFrame();
        var trigger = mover.Transform.Children.Single(child => child.SceneObject.Name == MoveOnPlayerCollide.TriggerName);
        var box = trigger.SceneObject.GetComponent<BoxCollider>()!;
        // The box stands 10 units before the object and 1 above it. At 15 wide it reaches past the
        // 8 wide road, so the car at x -6 still touches it.
        Assert.Equal(new Vector3(0f, 1f, 10f), trigger.Position);
        Assert.Equal(new Vector3(15f, 2f, 1f), box.Size);
        Assert.True(box.IsTrigger);
        Assert.False(mover.Enabled);

        car.Transform.Position = new Vector3(-6f, 0.6f, 10f);
        _world.StepFrames(3);
        Assert.True(mover.Enabled);
        Assert.False(trigger.SceneObject.ActiveSelf);

        // Stopped by its owner, the mover is not woken again by a second pass through the place of the trigger.
        mover.Enabled = false;
        // The car has to leave the place first; otherwise its return would not be a new touch and
        // the check would prove nothing.
        car.Transform.Position = Vector3.Zero;
        _world.StepFrames(3);
        car.Transform.Position = new Vector3(0f, 0.6f, 10f);
        _world.StepFrames(3);
        Assert.False(mover.Enabled);
    }

    /// <summary>
    /// The slab is 0.4 thick and centred 0.2 below its object, so its upper face lies at the height
    /// of top. It runs from z 0 to 200 relative to that point.
    /// </summary>
    private void AddRoad(string name, Vector3 top, float width = 8f)
    {
        var road = _world.World.CreateObject(name);
        road.Transform.Position = top;
        var slab = road.AddComponent<BoxCollider>();
        slab.Size = new Vector3(width, 0.4f, 200f);
        slab.Center = new Vector3(0f, -0.2f, 100f);
    }

    /// <summary>
    /// Returns the shared base type, as waking and tracking need only Enabled and Transform; tests
    /// cast when they read a mover's own members.
    /// </summary>
    private Component Place(Mover kind, Vector3 position, Vector3 direction)
    {
        var trackObject = _world.World.CreateObject("Track Object");
        trackObject.Transform.Position = position;
        if (kind == Mover.OnHit)
        {
            var onHit = trackObject.AddComponent<MoveOnHit>();
            (onHit.moveDirection, onHit.speed) = (direction, 6f);
            return onHit;
        }

        var onApproach = trackObject.AddComponent<MoveOnPlayerCollide>();
        (onApproach.moveDirection, onApproach.speed) = (direction, 6f);
        return onApproach;
    }

    /// <summary>
    /// A trigger volume 1.2 high, so at y 0.6 it rests on a road at height 0. Shooting is off,
    /// leaving touch as the way to wake a mover.
    /// </summary>
    private SceneObject Car(Vector3 position)
    {
        var model = _world.World.CreateObject("Model");
        model.Transform.Position = position;
        model.AddComponent<PlayerShoot>().shootActive = false;
        var volume = model.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(1.4f, 1.2f, 2.4f);
        return model;
    }

    private static void Wake(Component mover) => mover.Enabled = true;

    /// <summary>
    /// The first entry is the position after one step, not the starting position.
    /// </summary>
    private List<float> Track(Component mover, int frames)
    {
        var xs = new List<float>(frames);
        for (int i = 0; i < frames; i++)
        {
            _world.StepFrame();
            xs.Add(mover.Transform.Position.X);
        }

        return xs;
    }
}
