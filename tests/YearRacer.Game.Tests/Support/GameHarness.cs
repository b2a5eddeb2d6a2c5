using System.Text.Json;
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Engine.Input;
using YearRacer.Engine.Services;
using YearRacer.Game.Content;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.UI;

namespace YearRacer.Game.Tests.Support;

/// <summary>
/// The real scene order on a headless host in a new world (a fresh launch, the current world of the test's thread):
/// in-memory store, publisher SDK and haptics registered on the world, tiny levels and a configuration with
/// <see cref="StartingMoney"/>, or the given content. Each harness has its own data folder for the SDK's events.
/// </summary>
public sealed class GameHarness
{
    public const int StartingMoney = 250;
    public const int Seed = 1234;

    public GameHarness(int levelCount = 3, Action<KeyValueStore>? saved = null, GameContent? content = null, Template? carModel = null)
    {
        Levels = content is null ? TinyLevels.Make(levelCount) : [.. content.Levels];
        World = new World(Seed);
        Store = World.AddSystem(KeyValueStore.InMemory());
        saved?.Invoke(Store);
        GameServices.Register(World, DataFolder);
        World.SceneOrder = GameScenes.CreateSceneOrder(content?.Configs ?? Configuration(carModel), Levels);
        World.LoadSceneNow(GameScenes.StartupIndex);
        Host = new HeadlessHost(World);
        World.Input.Source = Input;
    }

    /// <summary>The pointer and keys the game reads, driven as a player would.</summary>
    public ScriptedInput Input { get; } = new();

    public World World { get; }

    /// <summary>Four car models from 1990 on, as the car progress widget needs at least one; all built from <paramref name="carModel"/> when given.</summary>
    public static GameConfigs Configuration(Template? carModel = null)
    {
        var configs = new GameConfigs { Name = "GameConfigs", StartingMoney = StartingMoney };
        foreach (int year in (int[])[1990, 2000, 2010, 2020])
        {
            configs.carYearList.Add(new GameConfigs.CarModelChanges { year = year, car = carModel });
        }

        Rows(configs.FireRateUpgradeMultiplier, 2f, 0.25f);
        Rows(configs.YearUpgradeMultiplier, 1990f, 2f);
        Rows(configs.IncomeUpgradeMultiplier, 10f, 5f);
        Rows(configs.RangeUpgradeMultiplier, 40f, 4f);
        return configs;
    }

    // Prices 100, 200, 300; values from a start by a step.
    private static void Rows(UpgradeMultiplier table, float start, float step)
    {
        for (int row = 0; row < 3; row++)
        {
            table.Properties.Add(new UpgradeMultiplierProperty(100f * (row + 1), start + (step * row)));
        }
    }

    public HeadlessHost Host { get; }

    public KeyValueStore Store { get; }

    public Haptics Haptics => World.GetSystem<Haptics>()!;

    public List<LevelData> Levels { get; }

    public GameManager GameManager => World.Unique<GameManager>()!;

    public UIManager UI => GameManager.uiManager;

    public void StepFrames(int frames) => Host.StepFrames(frames);

    public void StepSeconds(double seconds) => Host.StepSeconds(seconds);

    /// <summary>Runs frames until the game scene has started and is in <paramref name="state"/>; the frames it took.</summary>
    public int StepUntil(GameState state, double maxSeconds = 10) =>
        StepWhile(() => GameManager.gameState != state || GameManager.Instance?.gameplayController.IsInitialized != true, maxSeconds, $"{state}");

    /// <summary>Runs frames until the game scene is built, before its first frame (and so its start sequence).</summary>
    public int StepToGameScene(double maxSeconds = 10) => StepWhile(() => GameManager.Instance is null, maxSeconds, "the game scene");

    private int StepWhile(Func<bool> waiting, double maxSeconds, string goal)
    {
        int limit = (int)(maxSeconds * 60);
        for (int frames = 1; frames <= limit; frames++)
        {
            Host.StepFrame();
            if (!waiting())
            {
                return frames;
            }
        }

        throw new InvalidOperationException($"{goal} not reached within {maxSeconds} s; the state is {GameManager.gameState}.");
    }

    /// <summary>From launch through the logo and the loading screen to the menu.</summary>
    public GameHarness BootToMenu()
    {
        StepUntil(GameState.Menu);
        return this;
    }

    /// <summary>Where the publisher SDK appends its events.</summary>
    public string DataFolder { get; } = Directory.CreateDirectory(Path.Combine(RunFolder, Guid.NewGuid().ToString("N"))).FullName;

    // One folder for the whole test run, holding one folder per harness.
    private static readonly string RunFolder = Directory.CreateTempSubdirectory("yearracer-flow-").FullName;

    /// <summary>The publisher notifications so far, from the SDK's event file, as "event level".</summary>
    public List<string> SdkLines()
    {
        string path = Path.Combine(DataFolder, PublisherSdk.EventsFileName);
        return File.Exists(path)
            ? [.. File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement).Select(e => $"{e.GetProperty("event").GetString()} {e.GetProperty("level").GetInt32()}")]
            : [];
    }

    /// <summary>Presses the menu's start button.</summary>
    public void PressStart() => UI.menuPanel.startButton.Click();
}
