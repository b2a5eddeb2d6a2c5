using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Content;

/// <summary>The shipped content through the real scenes: the first level is "Warm-up", two roads to z 180, two rows of doors at z 130 and 140 and the end at z 150.</summary>
public class ShippedLevelTests
{
    [Fact]
    public void The_game_boots_to_the_menu_with_the_shipped_configuration_and_first_level()
    {
        var game = new GameHarness(content: GameContent.Load(ShippedContent.Folder)).BootToMenu();

        Assert.Equal("Warm-up", LevelManager.CurrentLevelObject!.Name);
        Assert.NotNull(LevelManager.CurrentLevel!.playerController);
        Assert.Equal(150f, game.Store.GetFloat("Money"));
        Assert.Equal(Directory.GetFiles(ContentFolder.LevelsFolder(ShippedContent.Folder), "*.json").Length, LevelManager.LevelLength);
    }

    [Fact]
    public void Every_car_of_the_progress_widget_gets_a_picture_drawn_from_its_own_model()
    {
        var game = new GameHarness(content: GameContent.Load(ShippedContent.Folder)).BootToMenu();
        var pending = new List<PictureRequest>();
        TemplatePictures.For(game.World).TakePending(pending);

        var cars = GameConfigs.Instance!.carYearList;
        Assert.Equal(cars.Select(entry => entry.car), pending.Select(request => request.Template));
        Assert.Equal(cars.Select(entry => entry.img), pending.Select(request => request.Target));
    }

    [Fact]
    public void A_ray_cast_down_onto_the_road_finds_an_object_named_road_on_the_ground_layer()
    {
        var game = new GameHarness(content: GameContent.Load(ShippedContent.Folder)).BootToMenu();

        Assert.True(PhysicsWorld.Of(game.World).RayCast(new Vector3(1f, 5f, 60f), -Vectors.Up, out var hit));

        Assert.Contains("Road", hit.Collider.SceneObject.Name, StringComparison.Ordinal);
        Assert.Equal(TagsAndLayers.GroundLayer, hit.Collider.SceneObject.Layer);
        Assert.Equal(0f, hit.Point.Y, 3);
    }

    // The car's trigger volume stands in for the one the car model carries; a projectile is any other trigger.
    [Fact]
    public void The_car_entering_the_end_trigger_wins_once_and_a_projectile_there_does_not()
    {
        // A player who has had the tutorial: the car is moved through the pages' triggers.
        var game = new GameHarness(saved: store => store.SetInt("Tutorial", 1), content: GameContent.Load(ShippedContent.Folder)).BootToMenu();
        game.PressStart();
        var projectile = game.World.CreateObject("Projectile");
        projectile.AddComponent<SphereCollider>().IsTrigger = true;
        // The warm-up's end trigger stands at z 228.
        projectile.Transform.Position = new Vector3(0f, 1f, 228f);
        game.StepFrames(3);
        Assert.Equal(GameState.InGame, GameManager.gameState);

        var car = LevelManager.CurrentLevel!.playerController!.SceneObject;
        var volume = car.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        car.Transform.Position = new Vector3(0f, 0.5f, 228f);
        game.StepFrames(3);
        car.Transform.Position = new Vector3(0f, 0.5f, 100f);
        game.StepFrames(3);
        car.Transform.Position = new Vector3(0f, 0.5f, 228f);
        game.StepFrames(3);

        Assert.Equal(GameState.FinishSuccess, GameManager.gameState);
        Assert.Equal(["level_started 1", "level_completed 1"], game.SdkLines());
    }

    // The warm-up's gates that help stand on the left (x -1.5), those that hurt on the right; a car that keeps to one
    // side meets that side's gates and then the door in line with it. Down the middle it meets both gates of each pair
    // while its shots pass between them.
    [Theory]
    [InlineData(-1.5f, GameState.FinishSuccess, "level_completed 1")]
    [InlineData(1.5f, GameState.FinishFailure, "level_failed 1")]
    [InlineData(0f, GameState.FinishFailure, "level_failed 1")]
    public void On_the_first_level_only_the_side_of_the_helping_gates_wins(float side, GameState result, string line)
    {
        // A player who has had the tutorial: its pages would stop the car on the way.
        var game = new GameHarness(saved: store => store.SetInt("Tutorial", 1), content: GameContent.Load(ShippedContent.Folder)).BootToMenu();
        var car = LevelManager.CurrentLevel!.playerController!;
        car.Transform.LocalPosition = car.Transform.LocalPosition with { X = side };

        game.PressStart();
        // The warm-up takes about 22 s from start to the end trigger.
        game.StepSeconds(26);

        Assert.Equal(result, GameManager.gameState);
        Assert.Equal(["level_started 1", line], game.SdkLines());
    }
}
