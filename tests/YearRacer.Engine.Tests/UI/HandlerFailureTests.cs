/*
 * Makes UI event handlers throw and checks that the exception is logged and counted by the world
 * while input handling carries on. All handlers go through Fail, which counts the call before
 * throwing, so the number of calls can be compared with the world's exception count.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Tests.Support;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

[Collection(ProcessWideState.Name)]
public sealed class HandlerFailureTests
{
    private static readonly Vector2 OnWidget = new(270f, 480f);

    [Theory]
    [InlineData("click")]
    [InlineData("toggle change")]
    public void A_throwing_handler_is_logged_and_counted_and_the_next_tap_still_reaches_it(string handler)
    {
        using var log = new LogCapture();
        var scene = new UiScene();
        var box = scene.Box("widget", Vector2.Zero, new Vector2(400f, 200f));
        box.SceneObject.AddComponent<UIImage>();
        int calls = 0;
        if (handler == "click")
        {
            box.SceneObject.AddComponent<UIButton>().OnClick += () => Fail(ref calls);
        }
        else
        {
            box.SceneObject.AddComponent<UIToggle>().OnValueChanged += _ => Fail(ref calls);
        }

        scene.TapAt(OnWidget);
        // The second tap shows that the handler stays subscribed and that the first failure left
        // no half finished press behind.
        scene.TapAt(OnWidget);

        Assert.Equal(2, calls);
        Assert.Equal(2, scene.World.ExceptionCount);
        Assert.Contains(log.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("handler broke", StringComparison.Ordinal));
        Assert.False(scene.Events.PointerHeld);
    }

    [Fact]
    public void A_throwing_slider_change_during_a_drag_leaves_the_drag_going()
    {
        var scene = new UiScene();
        var box = scene.Box("slider", Vector2.Zero, new Vector2(400f, 200f));
        box.SceneObject.AddComponent<UIImage>();
        var slider = box.SceneObject.AddComponent<UISlider>();
        int calls = 0;
        slider.OnValueChanged += _ => Fail(ref calls);

        using (new LogCapture())
        {
            // The box spans x 170..370 in pixels, so the drag runs from near its left edge to near
            // its right edge.
            scene.Pointer.Press(OnWidget with { X = 180f });
            scene.Host.StepFrame();
            scene.Pointer.MoveTo(OnWidget with { X = 360f });
            scene.Host.StepFrame();
        }

        // The press and the move both change the value, so at least two calls are due, and the
        // value must follow the pointer past the middle despite the exceptions.
        Assert.True(calls >= 2);
        Assert.Equal(calls, scene.World.ExceptionCount);
        Assert.True(slider.Value > 0.5f);
    }

    private static void Fail(ref int calls)
    {
        calls++;
        throw new InvalidOperationException("handler broke");
    }
}
