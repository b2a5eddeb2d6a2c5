/*
 * Drives a slider through its properties and through a scripted pointer, then checks its value,
 * change events and fill anchors. Build gives each test its own scene, with the fill as a child of
 * the track. The drag test steps a host frame after each pointer action before it reads the value.
 */
using System.Numerics;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

public sealed class SliderTests
{
    [Theory]
    // min   max    set     -> value
    [InlineData(0f, 1f, 0.25f, 0.25f)]
    [InlineData(0f, 1f, 3f, 1f)]
    [InlineData(1990f, 2020f, 1900f, 1990f)]
    [InlineData(1990f, 999f, 1500f, 1500f)]
    [InlineData(10f, 10f, 12f, 10f)]
    public void The_value_is_clamped_into_the_range(float min, float max, float value, float expected)
    {
        var slider = Build().Slider;
        // Either end may be the larger one: with min 1990 and max 999, the value 1500 lies between
        // them and is kept.
        slider.MaxValue = max;
        slider.MinValue = min;
        slider.Value = value;

        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void Narrowing_the_range_clamps_the_value_and_reports_it()
    {
        var slider = Build().Slider;
        slider.MaxValue = 2000f;
        slider.Value = 1500f;
        var changes = new List<float>();
        // Subscribing after the setup keeps the setup's own changes out of the list. Cutting the
        // maximum to 1200 reports once; raising the minimum to 1000 leaves 1200 alone.
        slider.OnValueChanged += changes.Add;

        slider.MaxValue = 1200f;
        slider.MinValue = 1000f;

        Assert.Equal([1200f], changes);
    }

    [Fact]
    public void The_fill_reaches_the_value()
    {
        var (_, slider, fill) = Build();
        slider.MinValue = 0f;
        slider.MaxValue = 200f;
        slider.Value = 50f;

        Assert.Equal(Vector2.Zero, fill.AnchorMin);
        Assert.Equal(new Vector2(0.25f, 1f), fill.AnchorMax);
    }

    [Fact]
    public void Dragging_sets_the_value_from_the_pointer_and_whole_numbers_round_it()
    {
        // The track is 800 x 60 units at the centre: pixels x 70..470 at 540 x 960.
        var (scene, slider, _) = Build();
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;

        // (190 - 70) / 400 is 0.3 of the track, so 3 on a range of 0 to 10.
        scene.Pointer.Press(new Vector2(190f, 480f));
        scene.Host.StepFrame();
        Assert.Equal(3f, slider.Value);

        // Still pressed, the pointer leaves both track and window, and the value stops at the
        // maximum.
        scene.Pointer.MoveTo(new Vector2(900f, 480f));
        scene.Host.StepFrame();
        Assert.Equal(10f, slider.Value);
    }

    private static (UiScene Scene, UISlider Slider, UIRect Fill) Build()
    {
        var scene = new UiScene();
        var track = scene.Box("slider", Vector2.Zero, new Vector2(800f, 60f));
        track.SceneObject.AddComponent<UIImage>();
        var fill = scene.Rect("fill", Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero, track);
        fill.SceneObject.AddComponent<UIImage>();
        var slider = track.SceneObject.AddComponent<UISlider>();
        slider.FillRect = fill;
        return (scene, slider, fill);
    }
}
