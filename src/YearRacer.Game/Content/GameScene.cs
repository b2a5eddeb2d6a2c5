using YearRacer.Engine.Core;
using YearRacer.Engine.UI;
using YearRacer.Game.Content.Screens;
using YearRacer.Game.Flow;
using YearRacer.Game.UI;

namespace YearRacer.Game.Content;

/// <summary>
/// The game scene: the sound table, the camera rig, the object pooler's place, the level manager, the gameplay
/// controller, the UI manager with its seven panels and the game manager that starts them all before the first frame.
/// </summary>
public sealed class GameScene(GameConfigs configs, IReadOnlyList<LevelData> levels) : Scene
{
    /// <inheritdoc/>
    public override string Name => "Game";

    /// <inheritdoc/>
    public override void Build(World world)
    {
        var soundTable = world.CreateObject("SoundTable").AddComponent<SoundTable>();
        world.CreateObject("CameraRig");
        world.CreateObject("ObjectPooler");

        var levelManager = world.CreateObject("LevelManager").AddComponent<LevelManager>();
        levelManager.levelDataArray = [.. levels];
        var gameplayController = world.CreateObject("GameplayController").AddComponent<GameplayController>();
        gameplayController.levelManager = levelManager;

        var gameManager = world.CreateObject("GameManager").AddComponent<GameManager>();
        gameManager.SoundTable = soundTable;
        gameManager.gameConfigs = configs;
        gameManager.gameplayController = gameplayController;
        gameManager.uiManager = BuildInterface(world);
    }

    // Panels are created back to front: later siblings draw on top.
    private static UIManager BuildInterface(World world)
    {
        var canvas = UICanvas.Create(world, "GameCanvas");
        var root = canvas.Transform;
        var uiManager = canvas.SceneObject.AddComponent<UIManager>();
        uiManager.inGamePanel = InGameScreen.Build(root);
        uiManager.menuPanel = MenuScreen.Build(root);
        uiManager.winPanel = FinishScreens.BuildSuccess(root);
        uiManager.failPanel = FinishScreens.BuildFailure(root);
        uiManager.moneyPanel = HudScreens.BuildMoney(root);
        uiManager.settingsPanel = HudScreens.BuildSettings(root);
        uiManager.loadingPanel = LoadingScreen.Build(root);
        return uiManager;
    }
}
