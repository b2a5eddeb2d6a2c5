using YearRacer.CommandLine;
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Engine.Services;
using YearRacer.Reporting;

namespace YearRacer.Launch;

/// <summary>Starts the game: reads the command line, prepares the world and its services, runs a host, reports.</summary>
internal static class Launcher
{
    /// <summary>Runs the game and returns the process exit code.</summary>
    public static int Run(string[] args)
    {
        var options = LaunchCommand.Parse(args, Console.Out, Console.Error, out int exitCode);
        if (options is null)
        {
            return exitCode;
        }

        var world = new World(options.Seed);
        world.AddSystem(new KeyValueStore(options.DataFolder));
        world.SceneOrder = new SceneOrder([new DelegateScene("Empty", _ => { })]);
        world.LoadSceneNow(0);

        var host = new HeadlessHost(world);
        host.Run(options.MaxFrames);

        if (options.ReportFile is { } reportFile)
        {
            ReportWriter.Write(reportFile, world, host.Stats, GameSummary.Empty);
        }

        return 0;
    }
}
