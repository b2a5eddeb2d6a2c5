/*
 * Checks that a warm UI scene handles taps, drags and layout without allocating. The test builds
 * the controls, runs RunTaps once to warm up, then measures a longer run of the same script. Both
 * runs are whole multiples of the six-frame cycle, so each ends with the pointer released.
 */
using System.Numerics;
using YearRacer.Engine.Tests.Support;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

public sealed class SteadyStateTests
{
    [Fact]
    public void Pointer_handling_and_layout_allocate_nothing_once_warm()
    {
        // A button, a toggle, a slider and labels, tapped and dragged every few frames.
        var scene = new UiScene();
        var button = scene.Button("button", new Vector2(0f, 300f), new Vector2(400f, 150f));
        int clicks = 0;
        button.OnClick += () => clicks++;
        var toggleRect = scene.Box("toggle", Vector2.Zero, new Vector2(200f, 100f));
        toggleRect.SceneObject.AddComponent<UIImage>();
        toggleRect.SceneObject.AddComponent<UIToggle>();
        var track = scene.Box("slider", new Vector2(0f, -300f), new Vector2(800f, 60f));
        track.SceneObject.AddComponent<UIImage>();
        var fill = scene.Rect("fill", Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero, track);
        fill.SceneObject.AddComponent<UIImage>();
        track.SceneObject.AddComponent<UISlider>().FillRect = fill;
        scene.Box("label", new Vector2(0f, 600f), new Vector2(600f, 100f)).SceneObject.AddComponent<UILabel>().Text = "250 <sprite=0>";

        RunTaps(scene, 30);
        long allocated = Allocations.Quietest(() => RunTaps(scene, 120));

        // Proves that the taps reached the button; if they missed, zero allocations would say
        // nothing about click handling.
        Assert.True(clicks > 0);
        Assert.Equal(0, allocated);
    }

    private static void RunTaps(UiScene scene, int frames)
    {
        // Frames 0 and 1 tap the button and the toggle, frames 2 to 4 press, drag and release on
        // the slider, and frame 5 has no input. Canvas units are half a pixel here: the button at
        // y 300 lies at pixel 480 + 150 = 630.
        for (int frame = 0; frame < frames; frame++)
        {
            switch (frame % 6)
            {
                case 0:
                    scene.Pointer.Tap(new Vector2(270f, 630f));
                    break;
                case 1:
                    scene.Pointer.Tap(new Vector2(270f, 480f));
                    break;
                case 2:
                    scene.Pointer.Press(new Vector2(150f, 330f));
                    break;
                case 3:
                    scene.Pointer.MoveBy(new Vector2(60f, 0f));
                    break;
                case 4:
                    scene.Pointer.Release();
                    break;
            }

            // Ticks the world directly, which leaves the headless host out of the measured work.
            scene.World.Tick(1f / 60f);
        }
    }
}
