using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.UI;
using YearRacer.Game.Content.Screens;
using YearRacer.Game.Content.Sounds;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;
using YearRacer.Game.Player;
using YearRacer.Game.UI;

namespace YearRacer.Game.Content;

/// <summary>
/// The game scene: the sound table, the camera rig with the main camera and a sun, the object pooler, the level manager, the gameplay
/// controller, the UI manager with its seven panels and the game manager that starts them all before the first frame.
/// </summary>
internal sealed class GameScene(GameConfigs configs, IReadOnlyList<LevelData> levels) : Scene
{
    /// <inheritdoc/>
    public override string Name => "Game";

    /// <inheritdoc/>
    public override void Build(World world)
    {
        var soundTable = world.CreateObject("SoundTable").AddComponent<SoundTable>();
        GameSounds.Shared.Assign(soundTable);
        BuildCameraRig(world);
        PoolTemplates.Register(world);
        world.CreateObject("ObjectPooler").AddComponent<ObjectPooler>();
        world.CreateObject("InputHandler").AddComponent<InputHandler>();

        var levelManager = world.CreateObject("LevelManager").AddComponent<LevelManager>();
        levelManager.levelDataArray = [.. levels];
        var gameplayController = world.CreateObject("GameplayController").AddComponent<GameplayController>();
        gameplayController.levelManager = levelManager;

        var gameManager = world.CreateObject("GameManager").AddComponent<GameManager>();
        gameManager.SoundTable = soundTable;
        CarPictures.Request(world, InstallConfiguration(world));
        gameManager.gameplayController = gameplayController;
        gameManager.uiManager = BuildInterface(world);
        TutorialScreen.Build(world);
    }

    // The world's first game scene installs a private copy, which stays in force across scene reloads and hard restarts.
    private GameConfigs InstallConfiguration(World world)
    {
        var state = GameWorldState.Of(world);
        return state.Configs ??= FunctionHelpers.Clone(configs);
    }

    // The rig follows the car that the level's player controller points it at.
    private static void BuildCameraRig(World world)
    {
        CameraRig.Build(world.CreateObject("CameraRig"));
        var sun = world.CreateObject("Sun");
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        sun.AddComponent<DirectionalLight>();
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
        canvas.SceneObject.AddComponent<DesktopControls>().uiManager = uiManager;
        return uiManager;
    }
}
