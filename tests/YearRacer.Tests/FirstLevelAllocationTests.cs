using System.Globalization;
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;

namespace YearRacer.Tests;

/// <summary>
/// A fresh world, as a first start makes it (an empty data folder: the store's saves and the event log are written as
/// in a real run, the saves at moments that depend on the wall clock), played by the built-in player from its first
/// frame through the start-up scene, the first level's menu (upgrades bought), the tap on start, the tutorial's pages
/// and their closes, the run and its finish, up to the load of the next level: no frame allocates but those that load
/// a scene or a level and the frame after each. What a world makes once is made at its set-up and its loads. (What a
/// process makes once, such as the runtime's cast cache or a date pattern's first use, the test process has made
/// before this test runs; the fresh run's report counts those.)
/// </summary>
[Collection(nameof(LevelPlayAllocationTests))]
public class FirstLevelAllocationTests
{
    private const int MaxFrames = 60 * 180;

    [Fact]
    public void No_frame_of_a_fresh_worlds_first_level_allocates_outside_the_loads()
    {
        // As the executable does beside its start-up (here the test framework has mostly done it already).
        CastCacheFill.Run();
        string dataFolder = Directory.CreateTempSubdirectory("yearracer-first-level-").FullName;
        var host = StartFreshGame(dataFolder);
        try
        {
            var allocating = PlayUntilTheSecondLevelLoads(host);

            Assert.True(allocating.Count == 0, $"Frames that allocated: {string.Join(", ", allocating)}");
            Assert.Equal(0, host.World.ExceptionCount);
        }
        finally
        {
            host.World.Shutdown();
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    private static HeadlessHost StartFreshGame(string dataFolder)
    {
        var configs = ConfigLoader.Load(ContentFolder.ConfigFile(ContentFolder.Default));
        var folder = ContentFolder.LevelsFolder(ContentFolder.Default);
        var levels = new List<LevelData>
        {
            LevelLoader.Load(Path.Combine(folder, "01-warm-up.json")),
            LevelLoader.Load(Path.Combine(folder, "02-long-straight.json")),
        };
        return AutoplayedGame.Start(new World(1), configs, levels, dataFolder);
    }

    // Every frame from the first up to the second level's load, as "frame: bytes", leaving out each frame that loaded
    // a scene or a level and the frame after it (what a load built starts then).
    private static List<string> PlayUntilTheSecondLevelLoads(HeadlessHost host)
    {
        var allocating = new List<string>(MaxFrames);
        // The first frame starts what the start-up scene's build made, as the frame after a load does.
        bool afterLoad = true;
        for (int frame = 1; frame <= MaxFrames; frame++)
        {
            int loads = host.World.Loads;
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.StepFrame();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            bool loaded = host.World.Loads != loads;
            if (loaded && LevelManager.GameLevelIndex == 2)
            {
                return allocating;
            }

            if (bytes > 0 && !loaded && !afterLoad)
            {
                allocating.Add(string.Create(CultureInfo.InvariantCulture, $"{frame}: {bytes} B in {GameManager.gameState}"));
            }

            afterLoad = loaded;
        }

        throw new InvalidOperationException($"The second level did not load within {MaxFrames} frames; the state is {GameManager.gameState}.");
    }
}
