/*
 * Checks how a stat gate turns hits into a value and the value into a change of the car's stats.
 * Started boots a level holding the given gate, starts the run and returns the gate; Hit then
 * calls its shot method, and the test calls its collision method to pass it. Barricaded gates
 * absorb hits until they break. One test places the gate close by and lets the car drive through
 * it for real.
 */
using YearRacer.Engine.Physics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Flow;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Track;

/// <summary>
/// Stat gates from a level file, in the real scene. The gates stand at z 150, far beyond the car's first shots, so only
/// the hits a test makes reach them.
/// </summary>
public class StatGateTests
{
    private const string FreeFireRateGate = """{ "kind": "StatGate", "position": [0, 0, 150], "doorType": "FireRateDoor", "startingValue": 10, "increment": 2 }""";
    private const string BarricadedGate = """{ "kind": "StatGate", "position": [0, 0, 150], "doorType": "RangeDoor", "startingValue": 10, "increment": 2, "isBaricated": true, "baricadeHealth": 5 }""";

    /// <summary>
    /// Three hits make 10 + 3 * 2 = 16. Each unit is worth 0.05 of fire rate, so 16 adds 0.8 to 5.
    /// </summary>
    [Fact]
    public void A_free_gate_of_10_by_2_hit_three_times_shows_16_and_raises_a_fire_rate_of_5_to_5_8()
    {
        var (game, gate) = Started(FreeFireRateGate);
        var car = LevelManager.CurrentLevel!.playerController!;
        car.fireRate = 5f;

        Hit(gate, 3);
        Assert.Equal("16", gate.numberText!.Text);
        Assert.Equal("+2", gate.incrementText!.Text);
        Assert.Equal("Fire Rate", gate.nameText!.Text);
        Assert.Equal(16f, gate.smr!.GetMaterial(1).GetFloat(MaterialLooks.GateProperty));

        gate.OnPlayerCollide();
        Assert.Equal(5.8f, car.fireRate, 5);
        // The collider goes off at once, while the object itself may stay active a little longer,
        // up to 0.7 s here.
        Assert.False(gate.GetComponent<BoxCollider>()!.Enabled);
        game.StepSeconds(0.7);
        Assert.False(gate.SceneObject.ActiveSelf);
    }

    // Health 5, increment 2: 5 -> 3 -> 1 -> -1; the fourth hit is the first to raise the value.
    [Theory]
    [InlineData(1, 40f, true, "10")]
    [InlineData(2, 80f, true, "10")]
    [InlineData(3, 100f, false, "10")]
    [InlineData(4, 100f, false, "12")]
    [InlineData(5, 100f, false, "14")]
    public void A_barricade_of_5_takes_the_increment_per_hit_and_the_value_grows_only_after_it_breaks(int hits, float shape, bool barricaded, string shown)
    {
        var (_, gate) = Started(BarricadedGate);

        Hit(gate, hits);

        // The shape shows the share of health lost: 2 of 5 is 40, 4 of 5 is 80, and 6 of 5 is held
        // at 100. The surplus of the third hit is not carried into the value, which is still 10.
        Assert.Equal(shape, gate.smr!.GetBlendShapeWeight(Door.BarricadeShape), 3);
        Assert.Equal(barricaded, gate.isBaricated);
        Assert.Equal(shown, gate.numberText!.Text);
    }

    /// <summary>
    /// Standing and an unchanged shape show that the touch neither used up the gate nor damaged its
    /// barricade.
    /// </summary>
    [Fact]
    public void Driving_through_a_barricaded_gate_changes_nothing_and_leaves_it_shootable()
    {
        var (_, gate) = Started(BarricadedGate);
        var car = LevelManager.CurrentLevel!.playerController!;
        float range = car.range;

        gate.OnPlayerCollide();

        Assert.Equal(range, car.range);
        Assert.True(gate.IsStanding);
        Assert.Equal(0f, gate.smr!.GetBlendShapeWeight(Door.BarricadeShape));
    }

    /// <summary>
    /// Without hits, -10 * 0.05 takes 0.5 from 5. Four hits give -10 + 4 * 3.5 = 4, which adds 0.2
    /// instead, and the mark over the gate switches from hurting to helping.
    /// </summary>
    [Theory]
    [InlineData(0, 4.5f, "-10", false)]
    [InlineData(4, 5.2f, "4", true)]
    public void A_negative_gate_lowers_the_stat_unless_hits_have_raised_it_to_zero_or_above(int hits, float fireRate, string shown, bool helps)
    {
        var (_, gate) = Started("""{ "kind": "StatGate", "position": [0, 0, 150], "doorType": "FireRateDoor", "startingValue": -10, "increment": 3.5 }""");
        var car = LevelManager.CurrentLevel!.playerController!;
        car.fireRate = 5f;

        Hit(gate, hits);
        gate.OnPlayerCollide();

        Assert.Equal(fireRate, car.fireRate, 5);
        Assert.Equal(shown, gate.numberText!.Text);
        // Whether a gate helps is told by the shape over it, not by its colour alone.
        Assert.Equal(helps, gate.helpsMark!.ActiveSelf);
        Assert.Equal(!helps, gate.hurtsMark!.ActiveSelf);
    }

    /// <summary>
    /// A value of 50 raises the range by 50 percent; a second pass would raise it again and miss
    /// 1.5 times. The increment of 0 keeps the value at 50 even if the car's own shots hit the gate
    /// on the way.
    /// </summary>
    [Fact]
    public void The_car_driving_into_a_free_gate_passes_it_once()
    {
        var (game, gate) = Started("""{ "kind": "StatGate", "position": [0, 0, 20], "doorType": "RangeDoor", "startingValue": 50, "increment": 0 }""");
        var car = LevelManager.CurrentLevel!.playerController!;
        float range = car.range;

        game.StepSeconds(3);

        Assert.Equal(range * 1.5f, car.range, 3);
        Assert.False(gate.IsStanding);
    }

    /// <summary>
    /// Takes the first Door found under the level, so the entry given should be the only gate. Read
    /// LevelManager's current level after this call, since the boot is what loads it.
    /// </summary>
    private static (GameHarness Game, Door Gate) Started(string gateEntry)
    {
        var game = new GameHarness(content: TrackLevel.With(gateEntry)).BootToMenu();
        game.PressStart();
        game.StepFrames(1);
        return (game, LevelManager.CurrentLevelObject!.GetComponentInChildren<Door>()!);
    }

    /// <summary>
    /// Goes straight to the gate's shot method, so no bullet has to fly; zero hits leave the gate
    /// as loaded.
    /// </summary>
    private static void Hit(Door gate, int hits)
    {
        for (int i = 0; i < hits; i++)
        {
            gate.OnShoot();
        }
    }
}
