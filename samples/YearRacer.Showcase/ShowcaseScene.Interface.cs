/*
 * Builds a canvas that responds to input, from four small helpers: InterfaceBox and InterfaceFill
 * place a rectangle under a parent, InterfaceImage and InterfaceLabel put a graphic or text on it.
 * BuildInterface lays out the counter, the settings button and the card, leaving the card's switch
 * and slider to methods of their own. Later siblings cover earlier ones, so the order of creation
 * is also the order of layers. Handlers are attached here as closures over the labels they change.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;

namespace YearRacer.Showcase;

public static partial class ShowcaseScene
{
    /// <summary>
    /// Passed as both anchors, it pins a box to its parent's centre.
    /// </summary>
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Color Ink = Color.FromHex("#2B3145");
    private static readonly Color Night = Color.FromHex("#1B2233D9");

    /// <summary>The showcase's interface: the money counter, a settings button and a card with a button, a switch and a slider.</summary>
    private static void BuildInterface(World world)
    {
        var canvas = UICanvas.Create(world, "Interface");
        var money = InterfaceBox(world, canvas.Root, "Money", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(420f, 110f));
        // Moves the reference point to the pill's top edge, so the offset of -40 is the gap to the
        // top of the screen, whatever the pill's height.
        money.Pivot = new Vector2(0.5f, 1f);
        InterfaceImage(money, BuiltInSprites.Pill, Night, ImageType.Sliced);
        InterfaceLabel(InterfaceFill(world, money, "Amount"), "1.5K <sprite=0>", 64f, Color.White, TextAlignment.Midline);

        var settings = InterfaceBox(world, canvas.Root, "Settings", Vector2.One, Vector2.One, new Vector2(-100f, -95f), new Vector2(120f, 120f));
        InterfaceImage(settings, BuiltInSprites.Circle, Night);
        settings.SceneObject.AddComponent<UIButton>();
        InterfaceImage(InterfaceBox(world, settings, "Gear", Middle, Middle, Vector2.Zero, new Vector2(78f, 78f)), BuiltInSprites.Gear, Color.White);

        // Raised off the bottom edge, so the near road stays in view below it.
        var card = InterfaceBox(world, canvas.Root, "Card", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 340f), new Vector2(900f, 390f));
        // The panel hides the shadow's middle, so it is not drawn at all.
        InterfaceImage(InterfaceBox(world, card, "Shadow", Middle, Middle, new Vector2(0f, -10f), new Vector2(940f, 430f)), BuiltInSprites.Shadow, Color.White, ImageType.Sliced).FillCenter = false;
        // Created after the shadow and before the rows, so it covers the one and lies behind the
        // others.
        InterfaceImage(InterfaceFill(world, card, "Panel"), BuiltInSprites.Panel, Color.White, ImageType.Sliced);

        // The anchors span the card's width, so the size's x is added to that width: 900 - 120 =
        // 780, a margin of 60 on each side.
        var soundRow = InterfaceBox(world, card, "Sound", new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -65f), new Vector2(-120f, 100f));
        InterfaceLabel(InterfaceBox(world, soundRow, "Caption", Vector2.Zero, new Vector2(0.7f, 1f), Vector2.Zero, Vector2.Zero), "Sound", 50f, Ink, TextAlignment.MidlineLeft);
        BuildSwitch(world, soundRow);

        var slider = BuildSlider(world, card, out var yearLabel);
        // Attached before the value is set, so that setting 1962 also fills the year label, which
        // BuildSlider leaves empty.
        slider.OnValueChanged += value => yearLabel.Text = $"{value:0}";
        slider.Value = 1962f;

        var play = InterfaceBox(world, card, "Play", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 85f), new Vector2(520f, 120f));
        InterfaceImage(play, BuiltInSprites.Pill, Color.FromHex("#FF5A3C"), ImageType.Sliced);
        var button = play.SceneObject.AddComponent<UIButton>();
        var caption = InterfaceLabel(InterfaceFill(world, play, "Caption"), "PLAY", 58f, Color.White, TextAlignment.Midline);
        caption.ShadowColor = new Color(0.55f, 0.12f, 0.05f, 0.45f);
        // Captured by the handler, so the count lives as long as the button; the first click shows
        // "PLAYED 1x".
        int clicks = 0;
        button.OnClick += () => caption.Text = $"PLAYED {++clicks}x";
    }

    private static void BuildSwitch(World world, UIRect row)
    {
        var track = InterfaceBox(world, row, "Switch", new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-100f, 0f), new Vector2(200f, 100f));
        var background = InterfaceImage(track, BuiltInSprites.Pill, Color.FromHex("#C9CED8"), ImageType.Sliced);
        var toggle = track.SceneObject.AddComponent<UIToggle>();
        // Held to the track's left end: a centre 50 in, half the track's height of 100, leaves a
        // rim of 8 around the knob of 84.
        var knob = InterfaceBox(world, track, "Knob", new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(84f, 84f));
        InterfaceImage(knob, BuiltInSprites.Circle, Color.White);
        var look = track.SceneObject.AddComponent<ShowcaseSwitch>();
        look.Knob = knob;
        look.Background = background;
        // Set last, so the look already has its knob and background when the state changes.
        toggle.IsOn = true;
    }

    /// <summary>
    /// Returns the slider and, through value, the label for its number. That label is a child of
    /// the handle and so travels with it; its text is left to the caller.
    /// </summary>
    private static UISlider BuildSlider(World world, UIRect card, out UILabel value)
    {
        var row = InterfaceBox(world, card, "Year", new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -175f), new Vector2(-120f, 80f));
        InterfaceLabel(InterfaceBox(world, row, "From", Vector2.Zero, new Vector2(0f, 1f), new Vector2(60f, 0f), new Vector2(120f, 0f)), "1950", 38f, Ink, TextAlignment.MidlineLeft);
        InterfaceLabel(InterfaceBox(world, row, "To", new Vector2(1f, 0f), Vector2.One, new Vector2(-60f, 0f), new Vector2(120f, 0f)), "1975", 38f, Ink, TextAlignment.MidlineRight);
        // The row is 780 wide, so a track of 460 leaves 160 at each end: 120 for a caption and 40
        // of space.
        var track = InterfaceBox(world, row, "Track", Middle, Middle, Vector2.Zero, new Vector2(460f, 34f));
        InterfaceImage(track, BuiltInSprites.Pill, Color.FromHex("#E3E7EF"), ImageType.Sliced);
        var fill = InterfaceFill(world, track, "Fill");
        InterfaceImage(fill, BuiltInSprites.Pill, Color.FromHex("#3D7BFF"), ImageType.Sliced);
        // The anchors span the track's height of 34 and the size adds 26, which makes the handle a
        // circle of 60 by 60. Changing the track's height means adjusting the 26 too.
        var handle = InterfaceBox(world, track, "Handle", Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(60f, 26f));
        InterfaceImage(handle, BuiltInSprites.Circle, Color.FromHex("#3D7BFF"));
        InterfaceImage(InterfaceBox(world, handle, "Dot", Middle, Middle, Vector2.Zero, new Vector2(40f, 40f)), BuiltInSprites.Circle, Color.White);
        value = InterfaceLabel(InterfaceBox(world, handle, "Value", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, 40f), new Vector2(160f, 50f)), string.Empty, 34f, Ink, TextAlignment.Bottom);
        var slider = track.SceneObject.AddComponent<UISlider>();
        // With the maximum set first, 1950 never exceeds it, not even between the two assignments.
        slider.MaxValue = 1975f;
        slider.MinValue = 1950f;
        slider.WholeNumbers = true;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        return slider;
    }

    /// <summary>
    /// Where the two anchors coincide on an axis, size is the real extent; where they differ, it is
    /// added to the span between them, so zero fits exactly and a negative value insets.
    /// </summary>
    private static UIRect InterfaceBox(World world, UIRect parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
    {
        var rect = UIRect.Create(world, name, parent.Transform);
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>
    /// For content that should follow its parent's size, such as captions and the slider's fill.
    /// </summary>
    private static UIRect InterfaceFill(World world, UIRect parent, string name)
    {
        var rect = UIRect.Create(world, name, parent.Transform);
        rect.Stretch();
        return rect;
    }

    private static UIImage InterfaceImage(UIRect rect, Sprite sprite, Color color, ImageType type = ImageType.Simple)
    {
        var image = rect.SceneObject.AddComponent<UIImage>();
        image.Sprite = sprite;
        image.Color = color;
        image.Type = type;
        return image;
    }

    private static UILabel InterfaceLabel(UIRect rect, string text, float size, Color color, TextAlignment alignment)
    {
        var label = rect.SceneObject.AddComponent<UILabel>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Bold = true;
        return label;
    }
}
