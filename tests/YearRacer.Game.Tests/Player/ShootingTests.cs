/*
 * Checks when the car's weapon fires, how many projectiles a volley launches and where they point,
 * and the slingshot and wheel animations tied to play. Each test boots its own game with a car
 * model made for it, lets it sit in the menu if that matters, then presses start and steps an
 * exact number of frames. Shots are observed from outside, through light haptic pulses and through
 * the active members of the shared "RockBullet" pool.
 */
using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Services;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;
using YearRacer.Game.Player;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Player;

public sealed class ShootingTests
{
    // Fire rate 2 and range 40 from the harness's first upgrade rows.
    [Fact]
    public void The_first_frame_in_play_fires_at_once_and_then_a_volley_comes_every_31_frames()
    {
        var game = new GameHarness(carModel: TestCars.Shooter(firePoints: 1)).BootToMenu();
        var volleyFrames = RecordVolleys(game);
        // Time in the menu must neither fire nor charge the timer; a shot fired here would be
        // recorded too and show up as a negative offset below.
        game.StepSeconds(2);

        game.PressStart();
        int start = game.World.Time.FrameCount;
        game.StepFrames(100);

        // Two shots a second is 30 frames at 60 per second, and the volley falls on the frame
        // after that. A fifth one, at 124, lies beyond the 100 frames stepped.
        Assert.Equal([0, 31, 62, 93], volleyFrames.Select(frame => frame - start));
    }

    /// <summary>
    /// The middle row is the special case: without flashes, two fire points still launch a single
    /// projectile.
    /// </summary>
    [Theory]
    [InlineData(2, true, 2)]
    [InlineData(2, false, 1)]
    [InlineData(1, true, 1)]
    public void A_volley_launches_one_projectile_per_fire_point_unless_the_model_has_no_flashes(int firePoints, bool flashes, int launched)
    {
        var game = new GameHarness(carModel: TestCars.Shooter(firePoints, flashes)).BootToMenu();
        // Pulses before the start of play are subtracted later, so only those of the first volley
        // count.
        var haptics = game.Haptics.PulseCount(HapticPreset.LightImpact);

        game.PressStart();
        game.StepFrames(1);

        Assert.Equal(launched, ActiveProjectiles());
        Assert.Equal(launched, game.Haptics.PulseCount(HapticPreset.LightImpact) - haptics);
    }

    [Fact]
    public void Projectiles_fly_along_the_road_and_nothing_is_created_per_shot()
    {
        var game = new GameHarness(carModel: TestCars.Shooter(firePoints: 2)).BootToMenu();
        // Both counts are taken in the menu, before the first shot, so equality after three
        // seconds of firing means the shots reused pooled objects.
        int pooled = ObjectPooler.poolList["RockBullet"].poolObjects.Count;
        int objects = game.World.Objects.Count;

        game.PressStart();
        game.StepSeconds(3);

        Assert.Equal(pooled, ObjectPooler.poolList["RockBullet"].poolObjects.Count);
        Assert.Equal(objects, game.World.Objects.Count);
        var flying = ObjectPooler.poolList["RockBullet"].poolObjects.Where(p => p.SceneObject.ActiveInHierarchy).ToList();
        // Assert.All passes on an empty list, so this check keeps the next one meaningful.
        Assert.NotEmpty(flying);
        Assert.All(flying, bullet => Assert.Equal(0f, bullet.Transform.EulerAngles.Y, 3));
    }

    [Fact]
    public void During_a_drift_firing_stops_and_the_timer_stands_still_until_the_drift_ends()
    {
        var game = new GameHarness(carModel: TestCars.Shooter(firePoints: 1)).BootToMenu();
        game.PressStart();
        game.StepFrames(10);
        var movement = LevelManager.CurrentLevel!.playerController!.movement;
        var shoot = movement.graphics!.SceneObject.GetComponent<PlayerShoot>()!;
        var path = game.World.CreateObject("Path").Transform;

        movement.RaiseDriftStart(path);
        // Read after the drift has begun, since from here on the value must not move at all.
        float timer = shoot.shootTimer;
        game.StepFrames(60);

        Assert.False(shoot.shootActive);
        Assert.Equal(timer, shoot.shootTimer);
        movement.RaiseDriftEnd();
        Assert.True(shoot.shootActive);
    }

    [Fact]
    public void A_model_created_during_a_drift_fires_along_the_drift_path_until_the_drift_ends()
    {
        var game = new GameHarness(carModel: TestCars.Shooter(firePoints: 1)).BootToMenu();
        game.PressStart();
        game.StepFrames(5);
        var car = LevelManager.CurrentLevel!.playerController!;
        var path = game.World.CreateObject("Path").Transform;
        path.EulerAngles = new Vector3(0f, 30f, 0f);
        car.movement.RaiseDriftStart(path);

        car.AddYear(10);
        game.StepFrames(2);

        // The year change swapped the model, so the shooter is looked up on the new graphics; one
        // fetched earlier would belong to the old model.
        var shoot = car.movement.graphics!.SceneObject.GetComponent<PlayerShoot>()!;
        Assert.True(shoot.shootActive);
        // Bullets fired before the drift may still be flying with yaw 0; the one nearest the car
        // is taken as the latest shot.
        var fresh = ObjectPooler.poolList["RockBullet"].poolObjects
            .Where(bullet => bullet.SceneObject.ActiveInHierarchy)
            .OrderBy(bullet => Vector3.Distance(bullet.Transform.Position, car.Transform.Position))
            .First();
        Assert.Equal(30f, fresh.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void The_slingshot_elastic_rests_outside_play_and_stretches_from_ten_times_the_fire_rate_toward_200()
    {
        var game = new GameHarness(carModel: TestCars.Slingshot()).BootToMenu();
        var sling = (Sling)LevelManager.CurrentLevel!.playerController!.movement.graphics!.SceneObject.GetComponent<PlayerShoot>()!;
        Assert.Equal(0f, sling.stretch);

        game.PressStart();
        game.StepFrames(1);
        // Ten times the fire rate of 2 is 20, and the mesh's blend shape has to carry the same
        // value.
        Assert.Equal(20f, sling.stretch, 3);
        Assert.Equal(20f, sling.smr!.GetBlendShapeWeight(0), 3);

        game.StepFrames(29);
        Assert.Equal(200f, sling.stretch);
    }

    [Fact]
    public void The_wheels_stand_in_the_menu_and_turn_once_every_0_6_s_from_the_start_of_play()
    {
        var game = new GameHarness(carModel: TestCars.Shooter(firePoints: 1)).BootToMenu();
        var wheel = LevelManager.CurrentLevel!.playerController!.movement.graphics!.Find("Wheel")!;
        game.StepSeconds(1);
        Assert.Equal(Quaternion.Identity, wheel.LocalRotation);

        game.PressStart();
        game.StepFrames(9);
        // 9 frames are 0.15 s, a quarter of the 0.6 s turn.
        Assert.Equal(90f, wheel.LocalEulerAngles.X, 1);
        game.StepFrames(18);
        // 27 frames make 270 degrees. Whole rotations are compared because Euler angles for one
        // rotation are not unique, so X might not read back as 270.
        Assert.Equal(0f, Rotations.Angle(wheel.LocalRotation, Rotations.FromEuler(270f, 0f, 0f)), 1);
    }

    /// <summary>
    /// The returned list is live and fills as the game runs, so call this before stepping. Pulses
    /// come per projectile, so a frame is listed once per volley only with a single fire point.
    /// </summary>
    private static List<int> RecordVolleys(GameHarness game)
    {
        var frames = new List<int>();
        game.Haptics.Pulsed += preset =>
        {
            if (preset == HapticPreset.LightImpact)
            {
                frames.Add(game.World.Time.FrameCount);
            }
        };
        return frames;
    }

    private static int ActiveProjectiles() =>
        ObjectPooler.poolList["RockBullet"].poolObjects.Count(p => p.SceneObject.ActiveInHierarchy);
}
