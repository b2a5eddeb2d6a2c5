using YearRacer.Autoplay;
using YearRacer.Balance;
using YearRacer.CommandLine;
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Engine.Raylib;
using YearRacer.Engine.Raylib.UI;
using YearRacer.Engine.Services;
using YearRacer.Game.Content;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;
using YearRacer.Reporting;
using YearRacer.Showcase;

namespace YearRacer.Launch;

/// <summary>Starts the game: reads the command line and the content, prepares the world and its services, runs a host, reports.</summary>
internal static class Launcher
{
    /// <summary>Exit code of a start stopped by an unusable content file.</summary>
    public const int ContentErrorExitCode = 1;

    /// <summary>The file in the data folder that keeps the window's placement.</summary>
    public const string WindowPlacementFile = "window.json";

    /// <summary>Exit code when no window could be opened.</summary>
    public const int WindowErrorExitCode = 3;

    /// <summary>Runs the game and returns the process exit code.</summary>
    public static int Run(string[] args) => Run(args, ContentFolder.Default, Console.Error);

    /// <summary>Runs the game with the content of <paramref name="contentFolder"/>; content problems go to <paramref name="error"/>.</summary>
    internal static int Run(string[] args, string contentFolder, TextWriter error)
    {
        var options = LaunchCommand.Parse(args, Console.Out, error, out int exitCode);
        if (options is null)
        {
            return exitCode;
        }

        if (options.Balance > 0)
        {
            return BalanceCommand.Run(options, contentFolder, Console.Out, error);
        }

        // Beside the preparation: a cast cache that grew in play would allocate its new table in some frame.
        var castCacheFill = Task.Run(CastCacheFill.Run);
        // A new world is a fresh launch: its state starts empty, with the level-object kinds its levels are read with.
        var world = new World(options.Seed);
        WindowHost? window = null;
        PreparedRun prepared;
        try
        {
            if (options.Headless)
            {
                prepared = Prepare(world, options, contentFolder);
            }
            else
            {
                // The world is prepared while the window opens: the software GL context takes longer than reading
                // the content and building the first scene together, and none of those needs the window.
                var preparing = Task.Run(() => Prepare(world, options, contentFolder));
                window = OpenWindow(world, options);
                prepared = preparing.GetAwaiter().GetResult();
            }
        }
        catch (ContentLoadException exception)
        {
            window?.Close();
            error.WriteLine($"YearRacer cannot start: {exception.Message}");
            return ContentErrorExitCode;
        }

        using var stopSignals = prepared.StopSignals;
        castCacheFill.GetAwaiter().GetResult();
        var stats = window is null ? RunHeadless(world, options) : RunWindow(window);
        if (stats is null)
        {
            return WindowErrorExitCode;
        }

        if (options.ReportFile is { } reportFile)
        {
            ReportWriter.Write(reportFile, world, stats, Summarize(world, prepared.Runs, prepared.Models));
        }

        return stopSignals.ExitCode;
    }

    // Reads the content, then readies the world to run: services, the first scene and what watches the run.
    private static PreparedRun Prepare(World world, LaunchOptions options, string contentFolder)
    {
        var content = GameContent.Load(contentFolder, GameWorldState.Of(world).Kinds, options.LevelFile);
        var stopSignals = StopSignals.Listen(world);
        GameServices.Register(world, options.DataFolder);
        if (options.Showcase)
        {
            world.SceneOrder = new SceneOrder([new DelegateScene("Showcase", ShowcaseScene.Build)]);
            world.LoadSceneNow(0);
        }
        else
        {
            // The list the game scene plays is the one a reload of the level file puts the fresh level into.
            var levels = new List<LevelData>(content.Levels);
            world.SceneOrder = GameScenes.CreateSceneOrder(content.Configs, levels);
            world.LoadSceneNow(GameScenes.StartupIndex);
            if (options.LevelFile is { } levelFile)
            {
                LevelFileReload.Attach(world, levelFile, levels);
            }
        }

        if (options.Debug)
        {
            DebugMode.Enable(world, DebugOptions.For(world));
        }

        var runs = world.AddSystem(new RunCounter(world, options.Levels));
        var models = world.AddSystem(new CarModelWatch());
        if (options.Autoplay)
        {
            AutoPlayer.Attach(world, options.AutoplaySkill);
        }

        return new PreparedRun(stopSignals, runs, models);
    }

    // Before the game scene has started there is no wallet or saved level to speak of.
    private static GameSummary Summarize(World world, RunCounter runs, CarModelWatch models)
    {
        var ledger = RunLedger.For(world);
        var counted = GameSummary.Empty with
        {
            RunsStarted = runs.RunsStarted,
            RunsWon = runs.RunsWon,
            RunsLost = runs.RunsLost,
            MoneyEarned = ledger.TotalEarned,
            UpgradesBought = ledger.UpgradesBought,
            ModelChanges = models.ModelChanges,
            MaxYear = models.MaxYear,
        };
        return GameManager.Instance is null
            ? counted
            : counted with { FinalState = GameManager.gameState.ToString(), Money = PlayerStats.Money, SavedLevel = LevelManager.LevelIndex };
    }

    private static FrameStats RunHeadless(World world, LaunchOptions options)
    {
        var host = new HeadlessHost(world);
        host.Run(options.MaxFrames);
        return host.Stats;
    }

    private static WindowHost OpenWindow(World world, LaunchOptions options)
    {
        var host = new WindowHost(world, new WindowHostOptions
        {
            MaxFrames = options.MaxFrames,
            ScreenshotFile = options.ScreenshotFile,
            ScreenshotAtSeconds = options.ScreenshotAtSeconds,
            PlacementFile = Path.Combine(options.DataFolder, WindowPlacementFile),
        });
        host.Open();
        return host;
    }

    // Null when no window could be opened (the host has said why).
    private static FrameStats? RunWindow(WindowHost host)
    {
        host.AddOverlay(new UIOverlay());
        host.AddOverlay(new HapticPulseOverlay());
        return host.Run() ? host.Stats : null;
    }
}
