using System.Diagnostics;
using YearRacer.Benchmarks.Player;
using YearRacer.Engine.Core;
using YearRacer.Engine.Services;
using YearRacer.Engine.Tweening;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;

namespace YearRacer.Benchmarks.Game;

/// <summary>
/// The game scene with the shipped configuration, started on one level and driven for a warm-up: the shipped level
/// with the most track objects, or an endless empty road, the car holding the left lane where the gates stand.
/// </summary>
internal static class LevelPlayScene
{
    /// <summary>The shipped level with the most track objects (the slowest in <see cref="ShippedLevelFrameBenchmarks"/>).</summary>
    public const string BusiestLevel = "20-millennium-run.json";

    /// <summary>Frames one benchmark iteration plays (each counted as one operation).</summary>
    public const int FramesPerIteration = 1200;

    private const int WarmUpFrames = 120;
    private const int FramesPerWarmUpRun = 1200;
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(3);

    public static World Busiest() => Shipped(BusiestLevel);

    /// <summary>The shipped level of that file name, started and warmed up.</summary>
    public static World Shipped(string fileName) => Start(LevelLoader.Load(Path.Combine(ContentFolder.LevelsFolder(ContentFolder.Default), fileName)));

    /// <summary>The file names of the shipped levels, in play order.</summary>
    public static IEnumerable<string> ShippedLevels() =>
        Directory.GetFiles(ContentFolder.LevelsFolder(ContentFolder.Default), "*.json").Select(Path.GetFileName).Order()!;

    public static World EmptyRoad() => Start(EndlessLevel.Create());

    /// <summary>The stress level of 2,000 track objects, 300 of them moving.</summary>
    public static World Stress() => Start(StressLevel.Load());

    /// <summary>
    /// Plays fresh runs of a scene for a few seconds before anything is measured, so the runtime has optimised the code
    /// a frame runs: the few iterations of a short job alone end while much of it is still being compiled in the
    /// background, and then time a frame several times slower than the game's steady one.
    /// </summary>
    public static void WarmUp(Func<World> start)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < WarmUpTime)
        {
            Play(start(), FramesPerWarmUpRun);
        }
    }

    /// <summary>Runs <paramref name="frames"/> frames of 1/60 s.</summary>
    public static void Play(World world, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            world.Tick(1f / 60f);
        }
    }

    private static World Start(LevelData level)
    {
        var configs = ConfigLoader.Load(ContentFolder.ConfigFile(ContentFolder.Default));
        var world = new World(1);
        world.AddSystem(KeyValueStore.InMemory());
        GameServices.Register(world, dataFolder: null);
        // The start-up scene, skipped here, makes the process's tweens ready before play.
        world.Tweens().SetCapacity(LogoSceneController.TweenRoom, LogoSceneController.SequenceRoom);
        world.SceneOrder = GameScenes.CreateSceneOrder(configs, [level]);
        world.LoadSceneNow(GameScenes.GameIndex);
        for (int frame = 0; frame < 600 && GameManager.gameState != GameState.Menu; frame++)
        {
            world.Tick(1f / 60f);
        }

        var car = LevelManager.CurrentLevel!.playerController!.Transform;
        car.LocalPosition = car.LocalPosition with { X = -1.5f };
        GameManager.StartGame();
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            world.Tick(1f / 60f);
        }

        return GameManager.gameState == GameState.InGame ? world : throw new InvalidOperationException($"The run is not in play: {GameManager.gameState}.");
    }
}
