using System.Globalization;
using YearRacer.Engine.Core;
using YearRacer.Engine.Hosting;
using YearRacer.Game.Content;
using YearRacer.Game.Flow;

namespace YearRacer.Tests;

/// <summary>
/// The built-in player plays a shipped level over and over (the only level of its game, so every load builds it
/// again): once a first run has made what a run makes only once (pools, lists, label buffers), no frame between two
/// level loads allocates, from the loading screen through the menu, the taps, the whole run and the finish screen.
/// </summary>
[Collection(nameof(LevelPlayAllocationTests))]
public class LevelPlayAllocationTests
{
    private const int MaxFramesPerRun = 60 * 120;

    [Theory]
    [InlineData("01-warm-up.json")]
    [InlineData("02-long-straight.json")]
    [InlineData("03-dusk-run.json")]
    [InlineData("04-barricade-alley.json")]
    [InlineData("05-gauntlet.json")]
    [InlineData("06-drift-canyon.json")]
    [InlineData("07-year-lane.json")]
    [InlineData("08-ambush-road.json")]
    [InlineData("09-rust-and-chrome.json")]
    [InlineData("10-grand-tour.json")]
    [InlineData("11-scrapyard-sprint.json")]
    [InlineData("12-frost-bridge.json")]
    [InlineData("13-neon-alley.json")]
    [InlineData("14-dune-drift.json")]
    [InlineData("15-chrome-mile.json")]
    [InlineData("16-blade-canyon.json")]
    [InlineData("17-whiteout.json")]
    [InlineData("18-foundry-shift.json")]
    [InlineData("19-mirage-highway.json")]
    [InlineData("20-millennium-run.json")]
    public void No_frame_between_two_level_loads_allocates_after_the_first_run(string levelFile)
    {
        var host = StartGame(levelFile);
        PlayRun(host);

        // The quietest of a few runs: the runtime may allocate now and then on its own (code moving to optimised tiers).
        var allocating = PlayRun(host);
        for (int run = 0; run < 2 && allocating.Count > 0; run++)
        {
            var next = PlayRun(host);
            allocating = next.Count < allocating.Count ? next : allocating;
        }

        Assert.True(allocating.Count == 0, $"Frames of a run that allocated: {string.Join(", ", allocating)}");
        Assert.Equal(0, host.World.ExceptionCount);
    }

    private static HeadlessHost StartGame(string levelFile)
    {
        var configs = ConfigLoader.Load(ContentFolder.ConfigFile(ContentFolder.Default));
        var level = LevelLoader.Load(Path.Combine(ContentFolder.LevelsFolder(ContentFolder.Default), levelFile));
        var world = new World(1);
        var host = AutoplayedGame.Start(world, configs, [level], dataFolder: null);
        // Through the start-up scene into the game scene, up to its first level's loading screen.
        while (GameManager.gameState != GameState.Loading || world.ActiveSceneIndex != GameScenes.GameIndex)
        {
            host.StepFrame();
        }

        return host;
    }

    // Plays from the frame after a load up to and including the next load; returns the frames between the two that
    // allocated, each as "frame: bytes" counted from the load. The frame after a load starts what it built and is left out.
    private static List<string> PlayRun(HeadlessHost host)
    {
        var allocating = new List<string>();
        int loads = host.World.Loads;
        host.StepFrame();
        for (int frame = 2; frame < MaxFramesPerRun; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.StepFrame();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (host.World.Loads != loads)
            {
                return allocating;
            }

            if (bytes > 0)
            {
                allocating.Add(string.Create(CultureInfo.InvariantCulture, $"{frame}: {bytes} B"));
            }
        }

        throw new InvalidOperationException($"No level load came within {MaxFramesPerRun} frames; the state is {GameManager.gameState}.");
    }
}
