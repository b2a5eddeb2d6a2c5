using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Services;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Track;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.Track;

public sealed class TrapTests
{
    private readonly DriftCanyon _level = new();

    // The car starts at x 2 on z 40, straight in front of the trap at x 2.2 on z 48, and is never steered, so it runs
    // into the trap, is thrown back, drives on and runs into it again. The year never drops below the starting year.
    [Theory]
    [InlineData(10, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Driving_into_a_trap_twice_bounces_the_car_twice_costs_a_year_each_and_leaves_the_trap_armed(int yearsAboveStart, int yearsLost)
    {
        _level.StartAt(2f, 40f);
        _level.Car.AddYear(yearsAboveStart);
        int year = _level.Car.year;
        int hits = 0;
        _level.Car.OnYearChange += () => hits++;
        int knocks = _level.Game.Haptics.PulseCount(HapticPreset.MediumImpact);

        _level.StepUntil(() => hits == 1, "the first hit");
        Assert.InRange(_level.Movement.Speed.Z, -10f, -9f);
        _level.StepUntil(() => hits == 2, "the second hit");

        Assert.Equal(year - yearsLost, _level.Car.year);
        Assert.Equal(PlayerMovement.MovementStates.Default, _level.Movement.currentState);
        Assert.True(_level.Get<BoxCollider>("Trap").Enabled);
        Assert.True(_level.Game.Haptics.PulseCount(HapticPreset.MediumImpact) >= knocks + 2);
    }

    // The hit comes in the physics step of a frame whose tweens then run: that frame is the flash's first 1/60 s.
    [Fact]
    public void A_hit_flashes_the_damage_overlay_to_full_in_0_1_s_and_fades_it_out_over_0_5_s()
    {
        var overlay = _level.Game.UI.GetPanel<InGamePanel>()!.damagedUI;
        _level.StartAt(2f, 40f);
        bool hit = false;
        _level.Car.OnYearChange += () => hit = true;

        _level.StepUntil(() => hit, "the hit");
        _level.Game.StepFrames(5);
        Assert.Equal(1f, overlay.Alpha, 3);
        _level.Game.StepFrames(15);
        Assert.InRange(overlay.Alpha, 0.2f, 0.8f);
        _level.Game.StepFrames(15);

        Assert.Equal(0f, overlay.Alpha, 3);
    }

    // Left alone, the drift carries the car through the canyon trap (damage 2) at x -2.8 on z 116.
    [Fact]
    public void Met_while_drifting_a_trap_costs_its_damage_once_spins_the_car_and_lets_it_through()
    {
        _level.StartAt(0f, 4f);
        _level.Car.AddYear(10);
        int year = _level.Car.year;
        var trap = _level.Get<BoxCollider>("Canyon Trap");

        _level.StepUntil(() => !trap.Enabled, "the canyon trap hit");
        Assert.Equal(PlayerMovement.MovementStates.Drifting, _level.Movement.currentState);
        Assert.True(_level.Movement.IsAnimating);
        Assert.Equal(year - 2, _level.Car.year);

        _level.StepUntil(() => _level.Car.Transform.Position.Z > 150f, "the end of the canyon");
        Assert.Equal(year - 2, _level.Car.year);
        Assert.False(_level.Movement.IsAnimating);
    }

    [Fact]
    public void The_blades_turn_one_full_turn_a_second_about_the_vertical()
    {
        var blades = _level.Get<Trap>("Trap").thingsToRotateList.Single();
        var before = blades.Rotation;

        _level.Game.StepSeconds(0.25);

        Assert.Equal(90f, Rotations.Angle(before, blades.Rotation), 1);
        Assert.Equal(0f, Vector3.Cross(Vectors.Up, blades.Up).Length(), 3);
    }

    [Fact]
    public void A_trap_swallowed_by_a_year_gate_breaks_at_once_and_is_gone_2_s_later()
    {
        var trap = _level.Get<Trap>("Trap");

        trap.OnDoorCollide();
        Assert.False(trap.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(trap.mesh!.ActiveSelf);
        Assert.True(trap.destroyParticles!.IsPlaying);
        _level.Game.StepSeconds(1.9);
        Assert.True(trap.SceneObject.ActiveSelf);
        _level.Game.StepSeconds(0.2);

        Assert.False(trap.SceneObject.ActiveSelf);
    }
}
