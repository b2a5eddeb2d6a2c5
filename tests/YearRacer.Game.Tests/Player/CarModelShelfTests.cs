/*
 * Follows car models as they are taken off the car, kept and shown again, within a level and
 * across a level change. The constructor boots a harness game and starts a run, and the tests then
 * switch models through AddYear: 10 years up reaches the 2000 model, 10 down returns to the 1990
 * one. A model put away leaves the car at once but stays alive, so holding references to both
 * models is enough to tell reuse from a new build.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Player;

// Car models from 1990, 2000, 2010 and 2020, each entry its own copy of one shooter; the run starts at 1990.
public sealed class CarModelShelfTests
{
    private readonly GameHarness _game;
    private readonly PlayerController _car;

    public CarModelShelfTests()
    {
        _game = new GameHarness(carModel: TestCars.Shooter(firePoints: 1)).BootToMenu();
        _game.PressStart();
        _game.StepFrames(1);
        _car = LevelManager.CurrentLevel!.playerController!;
    }

    [Fact]
    public void A_model_shown_again_is_the_kept_one_back_on_the_car_as_it_was_built_and_the_other_is_put_away()
    {
        var first = _car.shapeShift.CurrentCar!;
        var shoot = first.GetComponent<PlayerShoot>()!;
        var flash = shoot.muzzleParticle[0]!;
        _game.StepFrames(30);
        // From here the model is put out of its built state on purpose: timer, firing flag,
        // particles, wheel angle and scale. Each must be back at its starting value when the model
        // is shown again.
        shoot.shootTimer = 5f;
        shoot.shootActive = false;
        flash.Emit(3);
        shoot.wheels[0].Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        first.Transform.LocalScale = new Vector3(1.5f);

        _car.AddYear(10);
        var second = _car.shapeShift.CurrentCar!;
        _game.StepFrames(1);
        _car.AddYear(-10);

        Assert.Same(first, _car.shapeShift.CurrentCar);
        Assert.Same(_car.Transform, first.Transform.Parent);
        Assert.Same(first.Transform, _car.movement.graphics);
        Assert.True(first.ActiveInHierarchy);
        Assert.Equal((0f, true, 0), (shoot.shootTimer, shoot.shootActive, flash.ParticleCount));
        Assert.Equal(Quaternion.Identity, shoot.wheels[0].Transform.LocalRotation);
        Assert.Equal(Vector3.One, first.Transform.LocalScale);
        Assert.Equal(_car.Transform.Position, first.Transform.Position);
        // The model put away loses its parent during the change itself, while its deactivation is
        // only checked after the next frame.
        Assert.Null(second.Transform.Parent);

        _game.StepFrames(1);
        Assert.False(second.ActiveSelf);
        Assert.True(SceneObject.Exists(second));
        Assert.Equal(0, World.Current!.ExceptionCount);
    }

    [Fact]
    public void The_next_level_shows_a_kept_model_and_builds_again_only_the_one_destroyed_with_the_last_car()
    {
        var first = _car.shapeShift.CurrentCar!;
        _car.AddYear(10);
        var second = _car.shapeShift.CurrentCar!;
        _game.StepFrames(1);

        // At this point the second model is on the car and goes down with it, while the first is
        // off the car and survives the change of level.
        LevelManager.Instance!.LoadLevel(1);
        var next = LevelManager.CurrentLevel!.playerController!;
        Assert.Same(first, next.shapeShift.CurrentCar);
        Assert.Same(next.Transform, first.Transform.Parent);

        _game.StepFrames(1);
        next.AddYear(10);
        Assert.NotSame(second, next.shapeShift.CurrentCar);
        Assert.False(SceneObject.Exists(second));
    }

    [Fact]
    public void A_model_change_in_play_allocates_nothing_once_each_model_was_shown()
    {
        // Ends at the year it began with, so it can be repeated any number of times and changes
        // the model twice each time.
        void UpAndDown()
        {
            _car.AddYear(10);
            _game.StepFrames(1);
            _car.AddYear(-10);
            _game.StepFrames(1);
        }

        // One round before measuring lets the 2000 model be built, so that the measured rounds
        // only reuse what is there.
        UpAndDown();
        long bytes = Engine.Tests.Support.Allocations.Quietest(UpAndDown);

        Assert.Equal(0, bytes);
        Assert.Equal(0, World.Current!.ExceptionCount);
    }
}
