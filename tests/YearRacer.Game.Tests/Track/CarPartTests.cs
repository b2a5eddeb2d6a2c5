using YearRacer.Engine.Rendering;
using YearRacer.Game.Tests.Support;
using YearRacer.Game.Track;

namespace YearRacer.Game.Tests.Track;

// In the menu the car stands at z 4. The part 4/10 (+3 a hit) floats at x 2.4, z 30; the belt on the lane at
// x -5.36 carries it 30 units to the year gate at z 60 in 1.25 s.
public sealed class CarPartTests
{
    private readonly GameHarness _game = new GameHarness(content: YearLaneLevel.Content()).BootToMenu();
    private readonly CarPart _part = YearLaneLevel.Part;

    [Fact]
    public void A_part_shot_full_stops_at_its_maximum_pauses_slides_onto_the_belt_and_counts_its_maximum_at_the_gate()
    {
        Assert.Equal("4/10", _part.numberText!.Text);

        _part.OnShoot();
        Assert.Equal(("7/10", 0.7f), (_part.numberText.Text, Fill()));

        _part.OnShoot();
        Assert.Equal((10, "10/10", 1f), (_part.partsNumber, _part.numberText.Text, Fill()));
        Assert.False(_part.numberText.SceneObject.ActiveSelf);

        // The pause of half a second, then a slide of 0.4 s to the lane.
        _game.StepSeconds(0.45);
        Assert.Equal(2.4f, _part.Transform.Position.X, 3);
        _game.StepSeconds(0.5);
        Assert.Equal(CarPart.ConveyorX, _part.Transform.Position.X, 3);
        Assert.Contains(_part.Transform, YearLaneLevel.Belt.carPartsToMove);

        _game.StepSeconds(1.5);
        Assert.Equal(10f, YearLaneLevel.Gate.totalParts);
        Assert.False(_part.SceneObject.ActiveSelf);
        Assert.Empty(YearLaneLevel.Belt.carPartsToMove);
    }

    [Fact]
    public void A_part_driven_into_leaves_at_once_with_the_count_it_has_and_later_hits_leave_that_count_alone()
    {
        _part.OnPlayerCollide();
        Assert.False(_part.numberText!.SceneObject.ActiveSelf);
        _game.StepSeconds(0.45);
        Assert.Equal(CarPart.ConveyorX, _part.Transform.Position.X, 3);

        _part.OnShoot();
        _part.OnPlayerCollide();
        _game.StepSeconds(1.5);

        Assert.Equal(4f, YearLaneLevel.Gate.totalParts);
        Assert.Empty(YearLaneLevel.Belt.carPartsToMove);
    }

    [Fact]
    public void Quick_hits_punch_the_part_but_leave_it_its_own_size()
    {
        var part = YearLaneLevel.Part;
        part.increment = 1;
        for (int hit = 0; hit < 4; hit++)
        {
            part.OnShoot();
            _game.StepFrames(3);
        }

        _game.StepSeconds(0.5);
        Assert.Equal(System.Numerics.Vector3.One, part.Transform.LocalScale);
    }

    private float Fill() => _part.smr!.GetMaterial().GetFloat(MaterialLooks.FillProperty);
}
