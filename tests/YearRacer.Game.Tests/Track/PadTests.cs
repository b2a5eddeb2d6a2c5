/*
 * Drives the car over boost and brake pads in a prepared level and checks the speed lock they put
 * on it. The first test lets physics bring car and pad together; the next two call the pad's
 * collision methods directly, so contact order is set by the test. The last compares the pads'
 * materials and meshes.
 */
using YearRacer.Game.Content.Props;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Track;

public sealed class PadTests
{
    private readonly DriftCanyon _level = new();

    // Cruising speed 10. The car starts 6 units before the pad and drives straight over it.
    [Theory]
    [InlineData("Boost Pad", 0f, 28f, 20f, 13f, 14.5f)]
    [InlineData("Brake Pad", -1.5f, 166f, 5f, 7.5f, 8.5f)]
    public void A_pad_holds_the_changed_speed_while_the_car_is_on_it_and_releases_it_when_the_car_leaves(string pad, float x, float z, float held, float lowAfterOneSecond, float highAfterOneSecond)
    {
        _level.StartAt(x, z);

        // Exact equality works because the pad pins the speed; off the pad it eases, so one second
        // later 20 or 5 has only partly returned to 10.
        _level.StepUntil(() => _level.Movement.Speed.Z == held, $"the speed of {pad}");
        _level.Game.StepFrames(5);
        Assert.Equal(held, _level.Movement.Speed.Z);
        _level.StepUntil(() => _level.Movement.Speed.Z != held, $"the car leaving {pad}");
        _level.Game.StepSeconds(1);

        Assert.InRange(_level.Movement.Speed.Z, lowAfterOneSecond, highAfterOneSecond);
    }

    /// <summary>
    /// The later pad wins (5, not 20). Leaving the boost then lets the speed climb towards 10,
    /// although the brake was never left.
    /// </summary>
    [Fact]
    public void Leaving_either_of_two_overlapping_pads_releases_the_lock_while_the_car_is_still_on_the_other()
    {
        _level.StartAt(0f, 4f);
        var boost = _level.Get<Pad>("Boost Pad");
        var brake = _level.Get<Pad>("Brake Pad");

        boost.OnPlayerCollide();
        brake.OnPlayerCollide();
        _level.Game.StepSeconds(0.5);
        Assert.Equal(5f, _level.Movement.Speed.Z);
        boost.OnPlayerCollideExit();
        _level.Game.StepSeconds(0.5);

        Assert.InRange(_level.Movement.Speed.Z, 6.5f, 8.5f);
    }

    [Fact]
    public void A_pad_of_an_unknown_type_refuses_the_car_and_leaves_its_speed_alone()
    {
        _level.StartAt(0f, 4f);
        var pad = _level.Get<Pad>("Boost Pad");
        pad.padType = (PadType)2;

        // The throw must come before the speed is touched, hence still 10 a frame later.
        Assert.Throws<ArgumentOutOfRangeException>(pad.OnPlayerCollide);
        _level.Game.StepFrames(1);

        Assert.Equal(10f, _level.Movement.Speed.Z, 3);
    }

    [Fact]
    public void Green_and_red_pads_differ_in_shape_as_well_as_in_colour()
    {
        var boost = _level.Get<Pad>("Boost Pad").mr!;
        var brake = _level.Get<Pad>("Brake Pad").mr!;

        Assert.Same(PadLook.Green, boost.SharedMaterials[0]);
        Assert.Same(PadLook.Red, brake.SharedMaterials[0]);
        Assert.NotEqual(boost.Mesh!.SubMeshes[1].IndexCount, brake.Mesh!.SubMeshes[1].IndexCount);
    }
}
