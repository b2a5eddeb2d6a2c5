/*
 * Checks that the game's static names, such as GameManager and PlayerStats, read and write the
 * state of the world current on the calling thread. The tests compare two worlds on two threads, a
 * world before and after a hard restart, a new world after a used one, and two worlds taking turns
 * on one thread. Building a harness, stepping it or calling MakeCurrent decides which world the
 * names reach.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Game.Economy;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;
using YearRacer.Game.Tests.Support;

namespace YearRacer.Game.Tests.Foundation;

public class GameWorldStateTests
{
    // What world A does while world B, on another thread, only runs; then what each of them reads (given how many run
    // ends its own listener heard).
    private static readonly Dictionary<string, (Action<GameHarness> ActInA, Func<GameHarness, int, object> Read, object InA, object InB)> Aspects = new()
    {
        ["state"] = (game => game.PressStart(), (_, _) => GameManager.gameState, GameState.InGame, GameState.Menu),
        ["events"] = (_ => GameManager.EndGame(true), (_, runEndsHeard) => runEndsHeard, 1, 0),
        ["wallet"] = (_ => PlayerStats.Money += 100f, (_, _) => PlayerStats.Money, GameHarness.StartingMoney + 100f, (float)GameHarness.StartingMoney),
        ["level index"] = (game =>
        {
            // Set before the restart, because RestartLevel loads the level at the saved index; A
            // then reads Level02 while B stays on Level00.
            LevelManager.LevelIndex = 2;
            game.GameManager.RestartLevel();
        }, (_, _) => LevelManager.CurrentLevelData!.Name, "Level02", "Level00"),
        ["pools"] = (_ => ObjectPooler.GetPoolObject<Component>("DamageParticle", Vector3.Zero, Vector3.Zero),
            (_, _) => ObjectPooler.poolList["DamageParticle"].poolObjects.Count(copy => copy.SceneObject.ActiveSelf), 1, 0),
    };

    /// <summary>
    /// Only the names go through the theory data; the test looks up the delegates and expected
    /// values by name.
    /// </summary>
    public static TheoryData<string> AspectNames => [.. Aspects.Keys];

    [Theory]
    [MemberData(nameof(AspectNames))]
    public async Task Two_worlds_run_side_by_side_on_two_threads_never_see_each_others_state(string aspect)
    {
        var (actInA, read, inA, inB) = Aspects[aspect];
        using var together = new Barrier(2);
        // Each thread writes only its own slot, and the array is read after both tasks have ended,
        // so no lock is needed.
        var seen = new object[2];

        // Each step waits for the other world, so B reads after A has changed its state, and both run at once.
        void Run(int side)
        {
            try
            {
                // Built on the worker thread, since the current world belongs to a thread.
                var game = new GameHarness().BootToMenu();
                int runEndsHeard = 0;
                GameManager.OnGameEnded += () => runEndsHeard++;
                // The three meetings fix the order: both worlds are booted before A acts, A has
                // acted before either steps, and both have stepped before either reads.
                together.SignalAndWait();
                if (side == 0)
                {
                    actInA(game);
                }

                together.SignalAndWait();
                game.StepFrames(3);
                together.SignalAndWait();
                seen[side] = read(game, runEndsHeard);
            }
            finally
            {
                // If one side throws, leaving the barrier lets the other go on instead of waiting
                // forever for a missing partner.
                together.RemoveParticipant();
            }
        }

        // LongRunning asks for a thread for each side; both block at the barrier, so neither could
        // finish if they had to share one.
        await Task.WhenAll(new[] { 0, 1 }.Select(side => Task.Factory.StartNew(() => Run(side), TaskCreationOptions.LongRunning)));

        Assert.Equal([inA, inB], seen);
    }

    [Fact]
    public void A_hard_restart_keeps_the_worlds_state()
    {
        var game = new GameHarness().BootToMenu();
        // References and values are taken before the restart, so the checks below can tell kept
        // objects from equal new ones. EndGame has moved the index from 0 to 1, which must also
        // survive.
        var state = GameWorldState.Of(game.World);
        var inForce = GameConfigs.Instance;
        PlayerStats.Money = 999f;
        GameManager.EndGame(true);

        game.GameManager.HardRestart();
        game.StepUntil(GameState.Menu);

        Assert.Same(state, GameWorldState.Of(game.World));
        Assert.Same(inForce, GameConfigs.Instance);
        Assert.Equal(999f, PlayerStats.Money);
        Assert.Equal(1, LevelManager.LevelIndex);
    }

    [Fact]
    public void A_new_world_is_a_fresh_launch_of_the_game()
    {
        var first = new GameHarness().BootToMenu();
        var firstConfigs = GameConfigs.Instance;
        first.PressStart();
        PlayerStats.Money = 999f;
        int firstListeners = 0;
        PlayerStats.OnMoneyChanged += _ => firstListeners++;

        // Left unbooted at first, so the checks that follow see the state before any scene has
        // loaded configs, a level or upgrades.
        var second = new GameHarness();

        Assert.Same(second.World, World.Current);
        Assert.Equal(GameState.Loading, GameManager.gameState);
        Assert.Null(GameConfigs.Instance);
        Assert.Null(LevelManager.CurrentLevel);
        Assert.Empty(UpgradesController.GlobalUpgradeItems);
        second.BootToMenu();
        Assert.NotSame(firstConfigs, GameConfigs.Instance);
        Assert.Equal(GameHarness.StartingMoney, PlayerStats.Money);
        // The listener was added under the first world, so booting the second and setting up its
        // money must not reach it.
        Assert.Equal(0, firstListeners);
    }

    [Fact]
    public void The_static_names_follow_the_world_that_ran_last_on_the_thread()
    {
        var a = new GameHarness().BootToMenu();
        PlayerStats.Money = 1f;
        var b = new GameHarness().BootToMenu();
        PlayerStats.Money = 2f;

        // Stepping a world makes it current, and MakeCurrent alone does the same for b without a
        // frame.
        a.StepFrames(1);
        Assert.Equal(1f, PlayerStats.Money);
        b.World.MakeCurrent();
        Assert.Equal(2f, PlayerStats.Money);
    }
}
