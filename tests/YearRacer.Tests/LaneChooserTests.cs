using System.Numerics;
using YearRacer.Autoplay;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Game.Content;
using YearRacer.Game.Track;

namespace YearRacer.Tests;

/// <summary>
/// The built-in player's choice of lane at its best, over track objects 30 ahead of a car at x 0 that fires 2 volleys
/// a second at range 40 and drives at 10 (six hits on a gate before it gets there). Gates stand at x -1.5 and 1.5.
/// </summary>
public class LaneChooserTests
{
    private static readonly CarView Car = new(X: 0f, Z: 0f, Speed: 10f, FireRate: 2f, Range: 40f, BoundX: 2f);

    // The car meets a gate when its trigger (1.4 wide) overlaps the gate's frame (2.8 wide).
    [Theory]
    [InlineData("FireRate +10 by 2", "FireRate -20 by 1", -1, true)]
    [InlineData("FireRate -30 by 0", "Range +5 by 0", 1, true)]
    // -20 + 6 hits of 4 is +4 on arrival, worth more than +2 that does not grow; the hits need the guns in line.
    [InlineData("FireRate +2 by 0", "FireRate -20 by 4", 1, true)]
    // Six hits cannot break a barricade of 100: the +50 behind it gives nothing, and passing it costs nothing.
    [InlineData("FireRate +50 by 1 behind 100", "FireRate +5 by 0", 1, false)]
    // Two hits break the barricade of 4, four more make the 20 a 28.
    [InlineData("FireRate +20 by 2 behind 4", "FireRate +25 by 0", -1, true)]
    public void It_steers_through_the_gate_worth_most_on_arrival(string left, string right, int side, bool missesTheOther)
    {
        var level = new World(1).CreateObject("Level");
        Gate(level, -1.5f, left);
        Gate(level, 1.5f, right);
        level.World.Tick(1f / 60f);

        float lane = Chosen(level);

        Assert.True(Meets(lane, 1.5f * side), $"lane {lane} misses the gate at {1.5f * side}");
        if (missesTheOther)
        {
            Assert.False(Meets(lane, -1.5f * side), $"lane {lane} meets the gate at {-1.5f * side}");
        }
    }

    private static bool Meets(float lane, float gateX) => float.Abs(lane - gateX) < 1.4f + 0.7f;

    [Theory]
    [InlineData(9, 2, 9, 0f)]
    [InlineData(1, 9, 9, -1.6f)]
    [InlineData(9, 9, 4, 1.6f)]
    public void It_lines_up_with_the_weakest_door_of_the_row_ahead(int leftHealth, int middleHealth, int rightHealth, float door)
    {
        var level = new World(1).CreateObject("Level");
        var row = FinishRows.Default.Instantiate(level.World, new Vector3(0f, 0.5f, 30f), Quaternion.Identity, level.Transform).GetComponent<FinishDoors>()!;
        row.InitDoors(9, 1.6f);
        row.door1.Init(leftHealth, -1.6f);
        row.door2.Init(middleHealth, 0f);
        row.door3.Init(rightHealth, 1.6f);

        Assert.Equal(door, Chosen(level), 3);
    }

    // Below its best the player steers after its reaction time and misses the lane it wants by an error of its own
    // seeded sequence: the same seed steers the same way again, another seed otherwise, and at its best it never misses.
    [Fact]
    public void Below_its_best_it_steers_to_the_best_lane_late_and_off_by_an_error_that_its_seed_repeats()
    {
        List<float> Steered(float skill, int seed)
        {
            var chooser = new LaneChooser(skill, new RandomSource(seed));
            chooser.StartRun(new World(1).CreateObject("Level"), 0f);
            var lanes = new List<float>();
            for (int frame = 0; frame < 600; frame++)
            {
                // The car drives on, so it is never found stuck.
                chooser.Update(frame / 60.0, Car with { Z = frame / 6f });
                lanes.Add(chooser.Target);
            }

            return lanes;
        }

        var first = Steered(0.5f, seed: 7);

        Assert.Equal(first, Steered(0.5f, seed: 7));
        Assert.NotEqual(first, Steered(0.5f, seed: 8));
        Assert.All(Steered(1f, seed: 7), lane => Assert.Equal(0f, lane));
        Assert.Equal(0f, first[10]);
        Assert.Contains(first, lane => lane != 0f);
        // At skill 0.5 the aim spreads 0.3 either way: no miss in a few dozen decisions comes near four spreads.
        Assert.All(first, lane => Assert.InRange(lane, -1.2f, 1.2f));
    }

    private static float Chosen(SceneObject level)
    {
        var chooser = new LaneChooser(1f, level.World.Random);
        chooser.StartRun(level, Car.X);
        chooser.Update(0, Car);
        return chooser.Target;
    }

    // "FireRate +10 by 2", optionally "behind 4" for a barricade of health 4.
    private static void Gate(SceneObject level, float x, string description)
    {
        string[] words = description.Split(' ');
        var type = words[0] == "FireRate" ? Door.DoorTypes.FireRateDoor : Door.DoorTypes.RangeDoor;
        float start = float.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture);
        float increment = float.Parse(words[3], System.Globalization.CultureInfo.InvariantCulture);
        float barricade = words.Length > 5 ? float.Parse(words[5], System.Globalization.CultureInfo.InvariantCulture) : 0f;
        var gate = level.World.CreateObject("Gate", level.Transform);
        gate.Transform.Position = new Vector3(x, 0f, 30f);
        StatGateBuilder.Build(gate, type, start, increment, barricade > 0f, barricade);
    }
}
