using YearRacer.Engine.Core;
using YearRacer.Engine.Services;
using YearRacer.Game.Content;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;

namespace YearRacer.Benchmarks.Player;

/// <summary>
/// The game scene in play on an endless road: the two-gun car at 10 volleys a second, range 40, steered by nobody.
/// Built once and run until the pools hold every projectile in flight, so a frame measures steady play.
/// </summary>
internal static class ShootingScene
{
    public const float FireRate = 10f;

    public static World Build()
    {
        var world = new World(1);
        world.AddSystem(KeyValueStore.InMemory());
        GameServices.Register(world, dataFolder: null);
        world.SceneOrder = GameScenes.CreateSceneOrder(Configuration(), [EndlessLevel.Create()]);
        world.LoadSceneNow(GameScenes.GameIndex);
        for (int frame = 0; frame < 600 && GameManager.gameState != GameState.Menu; frame++)
        {
            world.Tick(1f / 60f);
        }

        GameManager.StartGame();

        // Five seconds: every pool has handed out what stays in flight and the car is well under way.
        for (int frame = 0; frame < 300; frame++)
        {
            world.Tick(1f / 60f);
        }

        // Arrows live 40 / 24 s; a volley every 7 frames from two muzzles keeps about 28 in the air.
        int flying = ObjectPooler.poolList["ArrowBullet"].poolObjects.Count(arrow => arrow.SceneObject.ActiveInHierarchy);
        if (GameManager.gameState != GameState.InGame || flying < 20)
        {
            throw new InvalidOperationException($"The scene is not in steady play: state {GameManager.gameState}, {flying} arrows in flight.");
        }

        return world;
    }

    private static GameConfigs Configuration()
    {
        GameAssets.Templates.TryGet("car-1920", out var car);
        var configs = new GameConfigs { Name = "BenchConfigs", StartingMoney = 100 };
        configs.carYearList.Add(new GameConfigs.CarModelChanges { year = 1900, car = car });
        configs.FireRateUpgradeMultiplier.Properties.Add(new UpgradeMultiplierProperty(100f, FireRate));
        configs.YearUpgradeMultiplier.Properties.Add(new UpgradeMultiplierProperty(100f, 1920f));
        configs.IncomeUpgradeMultiplier.Properties.Add(new UpgradeMultiplierProperty(100f, 10f));
        configs.RangeUpgradeMultiplier.Properties.Add(new UpgradeMultiplierProperty(100f, 40f));
        return configs;
    }
}
