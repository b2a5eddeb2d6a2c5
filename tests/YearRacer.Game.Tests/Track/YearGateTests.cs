/*
 * Checks the year gate, whose doors are filled by car parts arriving on the conveyor and give the
 * car years when it drives through an open one. Feed puts a part on the belt and runs the game
 * until the gate has taken it; the tests then read the doors' fill and open state, or start the
 * run and let the car cross. The remaining tests cover the gate's labels and other objects that
 * touch it.
 */
using System.Numerics;
using YearRacer.Game.Flow;
using YearRacer.Game.Foundation;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Track;

// The gate at z 60 fills its doors left to right: thresholds 10, 20, 30 of the running total, giving 10, 20, 30 years.
// Parts are put on the belt 5 units before it; the car starts at z 4 in the year 1990 and drives straight at x 0,
// through the middle door.
public sealed class YearGateTests
{
    private readonly GameHarness _game = new GameHarness(content: YearLaneLevel.Content(YearLaneLevel.ShippedCart())).BootToMenu();
    /// <summary>
    /// Must stay below the harness: field initialisers run in textual order, and the gate exists
    /// only once the level is booted.
    /// </summary>
    private readonly StarYearDoors _gate = YearLaneLevel.Gate;

    /// <summary>
    /// A door's fill is the running total over its own threshold, and it starts to show only when
    /// the door before it is open. Parts 4 and 8 total 12: the first door is full, the second shows
    /// 12 / 20 = 60. A total of 35 opens all three, and the index stays at the last door, 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4 }, new[] { 40f, 0f, 0f }, new[] { false, false, false }, 0)]
    [InlineData(new[] { 4, 8 }, new[] { 100f, 60f, 0f }, new[] { true, false, false }, 1)]
    [InlineData(new[] { 4, 8, 12 }, new[] { 100f, 100f, 80f }, new[] { true, true, false }, 2)]
    [InlineData(new[] { 35 }, new[] { 100f, 100f, 100f }, new[] { true, true, true }, 2)]
    [InlineData(new[] { 0 }, new[] { 0f, 0f, 0f }, new[] { false, false, false }, 0)]
    public void Parts_riding_into_the_gate_fill_its_doors_in_turn_and_open_each_at_its_threshold(int[] parts, float[] fills, bool[] open, int doorBeingFilled)
    {
        foreach (int count in parts)
        {
            var part = Feed(count);
            Assert.False(part.SceneObject.ActiveSelf);
        }

        // Gives the fill shapes time to reach their final weights before they are read.
        _game.StepSeconds(0.3);
        Assert.Equal(fills, _gate.doorList.Select(door => float.Round(door.smr!.GetBlendShapeWeight(0), 3)));
        Assert.Equal(open, _gate.doorList.Select(door => door.doorColl.IsOpen));
        Assert.Equal(doorBeingFilled, _gate.CurrentDoorIndex);
    }

    /// <summary>
    /// Twenty parts open the left and middle doors, so the car at x 0 gains 20 years and the whole
    /// gate closes. Ten open only the left one: the car meets the closed middle door, stays in
    /// 1990, and the left door remains open.
    /// </summary>
    [Theory]
    [InlineData(20, 2010, 2, new[] { false, false, false })]
    [InlineData(10, 1990, 0, new[] { true, false, false })]
    public void Passing_an_open_door_gives_its_years_and_closes_the_gate_and_a_closed_door_gives_nothing(int parts, int year, int carModel, bool[] open)
    {
        Feed(parts);
        _game.PressStart();
        _game.StepSeconds(7);

        var car = LevelManager.CurrentLevel!.playerController!;
        Assert.True(car.Transform.Position.Z > YearLaneLevel.GateZ);
        Assert.Equal(year, car.year);
        Assert.Equal(carModel, car.shapeShift.checkCarIndex);
        Assert.Equal(open, _gate.doorList.Select(door => door.doorColl.IsOpen));
    }

    [Fact]
    public void The_gate_shows_its_labels_until_the_car_crosses_it_and_never_again_after()
    {
        var labels = _gate.SceneObject.GetComponentsInChildren<Engine.Rendering.WorldLabel>();
        var car = LevelManager.CurrentLevel!.playerController!;
        _game.PressStart();
        _game.StepUntil(() => car.Transform.Position.Z > YearLaneLevel.GateZ - 1f, "the car just before the gate");
        // Assert.All passes on an empty list, so without this check a gate with no labels would go
        // unnoticed.
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.Equal(1f, label.Alpha));

        _game.StepUntil(() => car.Transform.Position.Z > YearLaneLevel.GateZ + 0.1f, "the car past the gate");
        _game.StepFrames(1);
        Assert.All(labels, label => Assert.Equal(0f, label.Alpha));
    }

    /// <summary>
    /// Unlike a part, which the gate deactivates and counts, this object only gets its callback:
    /// once in three frames of contact, with the total still 0.
    /// </summary>
    [Fact]
    public void An_object_that_slides_into_the_gate_is_told_and_stays_where_it_is()
    {
        var enemy = _game.World.CreateObject("Enemy", LevelManager.CurrentLevelObject!.Transform);
        enemy.AddComponent<Engine.Physics.BoxCollider>();
        var answer = enemy.AddComponent<DoorAnswer>();
        enemy.Transform.Position = new Vector3(3f, 1f, YearLaneLevel.GateZ);
        _game.StepFrames(3);

        Assert.Equal(1, answer.Calls);
        Assert.True(enemy.ActiveSelf);
        Assert.Equal(0f, _gate.totalParts);
    }

    /// <summary>
    /// The part is complete and in position before the belt takes it. The 0.4 s covers the ride to
    /// the gate, so successive parts arrive one at a time and in the order fed.
    /// </summary>
    private CarPart Feed(int count)
    {
        var part = _game.World.CreateObject("Part", LevelManager.CurrentLevelObject!.Transform);
        part.Layer = TagsAndLayers.CollectableLayer;
        part.AddComponent<Engine.Physics.BoxCollider>().IsTrigger = true;
        var carPart = part.AddComponent<CarPart>();
        carPart.partsNumber = count;
        part.Transform.Position = new Vector3(CarPart.ConveyorX, 1f, YearLaneLevel.GateZ - 5f);
        YearLaneLevel.Belt.AddPartConveyor(part.Transform);
        _game.StepSeconds(0.4);
        return carPart;
    }

    /// <summary>
    /// Only counts calls and does nothing in reply, so if the object were deactivated it would be
    /// the gate's doing.
    /// </summary>
    private sealed class DoorAnswer : Engine.Core.Component, IDoorCollideable
    {
        public int Calls { get; private set; }

        public void OnDoorCollide() => Calls++;
    }
}
