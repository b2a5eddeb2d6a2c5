/*
 * Runs a real window over a scene with one UI label and one world label and checks that drawing
 * them allocates nothing once warmed up. BuildScene creates the labels and hands them to a
 * CountingLabels component, which rewrites both on each update. The window host counts the frames,
 * and those that allocate, in its Stats, which the test reads after Run returns.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Raylib;
using YearRacer.Engine.Raylib.UI;
using YearRacer.Engine.Rendering;
using YearRacer.Engine.UI;

namespace YearRacer.Desktop.Tests;

[Collection(DesktopCollection.Name)]
public sealed class LabelDrawAllocationTests(DisplayFixture display)
{
    private const int MeasuredFrames = 60;

    [DesktopFact]
    public void A_window_draws_labels_whose_text_and_size_change_every_frame_without_allocating()
    {
        _ = display;
        var world = new World(1);
        world.SceneOrder = new SceneOrder([new DelegateScene("Counters", BuildScene)]);
        world.LoadSceneNow(0);
        // The first frames load the font atlases and lay the labels out for the first time; the rest are measured.
        var host = new WindowHost(world, new WindowHostOptions { AntiAliasing = false, MaxFrames = 2 * MeasuredFrames });
        // Half of the 120 frames are left out of the allocation count.
        host.Stats.WarmUpFrames = MeasuredFrames;
        host.AddOverlay(new UIOverlay());

        Assert.True(host.Run(), "No window opened.");

        // Without this check a run that ended early could pass with no allocating frames simply
        // because none were measured.
        Assert.Equal(2 * MeasuredFrames, host.Stats.Frames);
        Assert.Equal(0, host.Stats.AllocatingFrames);
    }

    private static void BuildScene(World world)
    {
        world.CreateObject("Camera").AddComponent<Camera>();
        var canvas = UICanvas.Create(world);
        var rect = UIRect.Create(world, "Counter", canvas.Root.Transform);
        rect.SizeDelta = new Vector2(600f, 200f);
        var uiLabel = rect.SceneObject.AddComponent<UILabel>();
        uiLabel.FontSize = 80f;
        // Twelve characters match the digit buffer in CountingLabels, so a longer number does not
        // have to grow the label's storage in a measured frame.
        uiLabel.ReserveText(12);
        var worldLabel = world.CreateObject("World counter").AddComponent<WorldLabel>();
        worldLabel.Transform.Position = new Vector3(0f, 0f, 10f);
        worldLabel.Size = 2f;
        worldLabel.ReserveText(12);
        var counter = rect.SceneObject.AddComponent<CountingLabels>();
        counter.UILabel = uiLabel;
        counter.WorldLabel = worldLabel;
    }

    // Writes the frame's number into both labels, as the game's counters do, through their own buffers, and pulses the
    // UI label's size, as a punch does.
    private sealed class CountingLabels : Component, IFrameUpdate
    {
        /// <summary>
        /// Set by BuildScene straight after the component is added; OnUpdate uses both labels
        /// without a null check.
        /// </summary>
        public UILabel UILabel { get; set; } = null!;

        public WorldLabel WorldLabel { get; set; } = null!;

        public void OnUpdate()
        {
            // The digits are formatted on the stack, because a string made here would itself be an
            // allocation in each frame.
            Span<char> digits = stackalloc char[12];
            World.Time.FrameCount.TryFormat(digits, out int written);
            UILabel.SetText(digits[..written]);
            // The scale runs from 1.00 to 1.18 in steps of 0.02 and starts again every ten frames;
            // frame 37 gives 1.14.
            UILabel.Transform.LocalScale = new Vector3(1f + (0.02f * (World.Time.FrameCount % 10)));
            WorldLabel.SetText(digits[..written]);
        }
    }
}
