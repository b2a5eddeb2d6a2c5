/*
 * Builds small levels by hand and checks which sideways position the built-in player picks for the
 * car. Each test makes a level, places objects ahead of the car, sets the fields that decide their
 * worth or danger, and asks Chosen for a lane. Nothing is driven: the tests judge the returned
 * lane against the objects' positions and widths.
 */
using YearRacer.Engine.Physics;
using YearRacer.Game.Track;
using static YearRacer.Tests.LaneChoice;

namespace YearRacer.Tests;

/// <summary>The built-in player's choice of lane at its best among traps, enemies, money pickups, pads, car parts and year doors.</summary>
public class TrackObjectLaneChoiceTests
{
    // The car's trigger is 1.4 wide; an object is met when the two overlap sideways.
    [Theory]
    [InlineData("trap", 1.5f, 2.7f, 1.5f, false)]
    [InlineData("trap", -1f, 2.7f, -1.5f, false)]
    [InlineData("money", 1.5f, 1.2f, 0f, true)]
    [InlineData("boost pad", -1.5f, 2.4f, 0f, true)]
    [InlineData("brake pad", 0f, 2.4f, 0f, false)]
    [InlineData("strong enemy", 0.5f, 1f, 0f, false)]
    public void It_drives_over_what_pays_and_keeps_clear_of_what_hurts(string kind, float x, float width, float carX, bool meets)
    {
        var level = Level();
        switch (kind)
        {
            case "trap":
                Place<Trap>(level, x, 15f, width);
                break;
            case "money":
                var money = Place<Money>(level, x, 15f, width);
                money.coll = money.GetComponent<Collider>();
                break;
            case "boost pad" or "brake pad":
                Place<Pad>(level, x, 15f, width).padType = kind == "boost pad" ? PadType.Accelerate : PadType.Decelerate;
                break;
            default:
                // Far too much health to shoot away in time: the enemy test below puts the limit
                // for two guns at 12, over twice this distance.
                Place<Enemy>(level, x, 15f, width).health = 50f;
                break;
        }

        float lane = Chosen(level, Car with { X = carX });

        // Half the object's width plus half the car's 1.4 is the reach. For the trap 2.7 wide at
        // 1.5 that is 1.35 + 0.7 = 2.05, so a lane between -0.55 and 3.55 would hit it.
        Assert.Equal(meets, float.Abs(lane - x) < (width / 2f) + 0.7f);
    }

    [Fact]
    public void A_trap_that_let_a_spinning_car_through_no_longer_moves_the_car()
    {
        var level = Level();
        // Enabled, this trap would cover lanes from -1.55 to 2.55, so staying at 0 shows that the
        // disabled collider is ignored.
        Place<Trap>(level, 0.5f, 15f, 2.7f).GetComponent<Collider>()!.Enabled = false;

        Assert.Equal(0f, Chosen(level, Car));
    }

    // 30 ahead the car lands 6 shots per gun before it arrives.
    [Theory]
    [InlineData(4f, 1, true)]
    [InlineData(6f, 1, true)]
    [InlineData(7f, 1, false)]
    [InlineData(12f, 2, true)]
    [InlineData(13f, 2, false)]
    public void It_lines_up_with_an_enemy_it_can_kill_in_time_and_keeps_clear_of_one_it_cannot(float health, int guns, bool shoots)
    {
        var level = Level();
        Place<Enemy>(level, 1f, 30f).health = health;

        // Six shots per gun set the limit: one gun manages 6 health but not 7, two guns manage 12
        // but not 13.
        float lane = Chosen(level, Car with { FirePoints = guns });

        if (shoots)
        {
            // Shooting needs the car nearly in line, so the lane may be only 0.15 off the enemy at
            // 1.
            Assert.InRange(lane, 0.85f, 1.15f);
        }
        else
        {
            Assert.True(float.Abs(lane - 1f) >= 1.2f, $"lane {lane} runs into the enemy");
        }
    }

    // Parts at -2.4, 0 and 2.4 with increment 3 of 10; six shots could add 18, but a part takes no more than it lacks.
    [Theory]
    [InlineData(4, 9, 2, false, 2f)]
    [InlineData(2, 9, 4, false, -2f)]
    [InlineData(9, 1, 9, false, 0f)]
    [InlineData(9, 1, 2, true, 2f)]
    public void It_lines_up_with_the_car_part_it_can_fill_most(int left, int middle, int right, bool middleLeaving, float expected)
    {
        // What a part lacks decides. Counts 4, 9 and 2 lack 6, 1 and 8, so the right one wins; 9,
        // 1 and 9 lack 1, 9 and 1, so the middle one does.
        var level = Level();
        float[] xs = [-2.4f, 0f, 2.4f];
        int[] counts = [left, middle, right];
        for (int i = 0; i < 3; i++)
        {
            var part = Place<CarPart>(level, xs[i], 30f);
            (part.partsNumber, part.maxParts, part.increment) = (counts[i], 10, 3);
            if (i == 1 && middleLeaving)
            {
                // A part already hit by the player no longer counts. In the last row the middle
                // lacks 9, yet the car goes right, where 8 are lacking.
                part.OnPlayerCollide();
            }
        }

        Assert.Equal(expected, Chosen(level, Car), 3);
    }

    // Doors at -2.6, 0 and 2.6 giving 20, 25 and 30 years.
    [Theory]
    [InlineData(true, true, false, 0f)]
    [InlineData(true, false, false, -2.6f)]
    [InlineData(true, true, true, 2.6f)]
    public void It_drives_through_the_open_year_door_that_gives_most(bool first, bool second, bool third, float door)
    {
        var level = Level();
        var gate = level.World.CreateObject("Year Gate", level.Transform).AddComponent<StarYearDoors>();
        gate.Transform.Position = new System.Numerics.Vector3(0f, 0f, 20f);
        bool[] open = [first, second, third];
        for (int i = 0; i < 3; i++)
        {
            var doorCollider = Place<StarDoor>(level, (i - 1) * 2.6f, 20f, 2.5f);
            doorCollider.ActiveCall(open[i]);
            // The gate's list ties each door to its years: 20, 25 and 30 from left to right. With
            // the first two open, 25 beats 20 and the middle is expected.
            gate.doorList.Add(new YearStarDoor { doorColl = doorCollider, year = 20 + (5 * i) });
        }

        float lane = Chosen(level, Car);

        // Half the door plus half the car, 1.95, would be a bare touch; taking off 0.6 demands a
        // real overlap, so the lane must lie within 1.35 of the door.
        Assert.True(float.Abs(lane - door) < 1.25f + 0.7f - 0.6f, $"lane {lane} misses the door at {door}");
    }
}
