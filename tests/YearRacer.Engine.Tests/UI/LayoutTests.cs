/*
 * Checks how rectangles get their place and size from anchors, pivot, anchored position and size
 * delta, and how the canvas scale turns units into window pixels. The expected numbers follow from
 * the scale: at 540 x 960 it is 0.5, so one unit is half a pixel. Window rectangles are read after
 * a Layout call, while Size, ParentRect and AnchoredPosition are also read without one.
 */
using System.Numerics;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

public sealed class LayoutTests
{
    [Theory]
    // window      scale  (the fit rule: the smaller of width / 1080 and height / 1920)
    [InlineData(540, 960, 0.5f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(720, 1920, 0.6666667f)]
    [InlineData(1920, 1080, 0.5625f)]
    public void Canvas_scale_fits_the_reference_resolution_into_the_window(int width, int height, float expected)
    {
        var scene = new UiScene(width, height);
        scene.Layout();

        Assert.Equal(expected, scene.Canvas.Scale, 4);
        // The root covers the whole window even when its shape differs from the reference, so the
        // spare space belongs to the canvas.
        Assert.Equal(new Rect(0f, 0f, width, height), Round(scene.Canvas.Root.ScreenRect));
    }

    /// <summary>
    /// At 540 x 960 the inset is 10 pixels and the box 100 x 50, so x = 540 - 10 - 100 = 430 and y
    /// = 960 - 10 - 50 = 900. At 1200 x 1920 the height limits the scale to 1, giving x = 1200 - 20
    /// - 200 = 980.
    /// </summary>
    [Theory]
    // A 200 x 100 box pinned 20 units in from the top-right corner, in window pixels (bottom-left origin).
    [InlineData(540, 960, 430f, 900f, 100f, 50f)]
    [InlineData(1200, 1920, 980f, 1800f, 200f, 100f)]
    public void Corner_anchored_box_follows_its_corner_at_any_window_size(int width, int height, float x, float y, float w, float h)
    {
        var scene = new UiScene(width, height);
        var box = scene.Rect("box", Vector2.One, Vector2.One, Vector2.One, new Vector2(-20f, -20f), new Vector2(200f, 100f));
        scene.Layout();

        Assert.Equal(new Rect(x, y, w, h), Round(box.ScreenRect));
    }

    /// <summary>
    /// The size delta of -80 is taken off the full width: (1080 - 80) x 0.5 = 500 pixels, and 1200
    /// - 80 = 1120 at scale 1.
    /// </summary>
    [Theory]
    // A bar stretched across the bottom with 40 units of inset on each side and 150 units tall.
    [InlineData(540, 960, 20f, 0f, 500f, 75f)]
    [InlineData(1200, 1920, 40f, 0f, 1120f, 150f)]
    public void Stretched_bar_keeps_its_insets_at_any_window_size(int width, int height, float x, float y, float w, float h)
    {
        var scene = new UiScene(width, height);
        var bar = scene.Rect("bar", new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(-80f, 150f));
        scene.Layout();

        Assert.Equal(new Rect(x, y, w, h), Round(bar.ScreenRect));
    }

    [Fact]
    public void A_stretched_rectangle_takes_the_size_of_whichever_parent_rectangle_it_has_now()
    {
        var scene = new UiScene(540, 960);
        var wide = scene.Box("wide", Vector2.Zero, new Vector2(800f, 400f));
        var small = scene.Box("small", Vector2.Zero, new Vector2(100f, 60f));
        var fill = scene.Rect("fill", Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero, wide);
        // No layout has run yet; the size comes from the present parent as soon as it is asked
        // for.
        Assert.Equal(new Vector2(800f, 400f), fill.Size);

        fill.Transform.SetParent(small.Transform, keepWorldPlacement: false);
        Assert.Equal(new Vector2(100f, 60f), fill.Size);

        // Destroyed, the parent's rectangle no longer counts, even before the frame ends.
        scene.World.Destroy(small);
        Assert.Null(fill.ParentRect);
        // Without a parent rectangle the stretched part counts as zero, and the size delta is zero
        // too.
        Assert.Equal(Vector2.Zero, fill.Size);

        // The holder has no rectangle at first. The wide rectangle above it is not used in its
        // place: only the direct parent counts, and it counts as soon as it gets a UIRect.
        var holder = scene.World.CreateObject("holder", wide.Transform);
        fill.Transform.SetParent(holder.Transform, keepWorldPlacement: false);
        Assert.Null(fill.ParentRect);
        var late = holder.AddComponent<UIRect>();
        Assert.Same(late, fill.ParentRect);
    }

    [Fact]
    public void Children_are_placed_in_their_parents_rectangle()
    {
        var scene = new UiScene(540, 960);
        var panel = scene.Box("panel", new Vector2(0f, 200f), new Vector2(800f, 400f));
        var inner = scene.Rect("inner", new Vector2(0f, 0f), new Vector2(0f, 0f), Vector2.Zero, new Vector2(10f, 10f), new Vector2(100f, 50f), panel);
        scene.Layout();

        // The panel spans x 70..470, y 480..680 in pixels; the child sits 5 px in from its bottom-left corner.
        Assert.Equal(new Rect(70f, 480f, 400f, 200f), Round(panel.ScreenRect));
        Assert.Equal(new Rect(75f, 485f, 50f, 25f), Round(inner.ScreenRect));
    }

    [Fact]
    public void Moving_the_transform_in_pixels_moves_the_anchored_position_and_survives_a_resize()
    {
        var scene = new UiScene(540, 960);
        var icon = scene.Box("icon", Vector2.Zero, new Vector2(50f, 50f));
        scene.Layout();

        // World positions under a canvas are window pixels: (370, 580) is 100, 100 px right of and above the centre.
        icon.Transform.Position = new Vector3(370f, 580f, 7f);
        // 100 pixels at scale 0.5 are 200 units from the centre anchor.
        Assert.Equal(new Vector2(200f, 200f), Round(icon.AnchoredPosition));

        scene.World.Screen.Width = 1080;
        scene.World.Screen.Height = 1920;
        scene.Layout();
        // At scale 1 the same 200 units are 200 pixels from the new centre (540, 960), giving
        // (740, 1160). The depth of 7 is not part of the layout and stays.
        Assert.Equal(new Vector2(740f, 1160f), Round(new Vector2(icon.Transform.Position.X, icon.Transform.Position.Y)));
        Assert.Equal(7f, icon.Transform.Position.Z);
    }

    [Fact]
    public void Changing_anchors_keeps_the_anchored_position()
    {
        var scene = new UiScene(540, 960);
        var box = scene.Box("box", new Vector2(30f, 40f), new Vector2(100f, 100f));
        box.AnchorMin = Vector2.Zero;
        box.AnchorMax = Vector2.Zero;
        scene.Layout();

        Assert.Equal(new Vector2(30f, 40f), box.AnchoredPosition);
        // The same offset now counts from the bottom-left corner: the centre is at (15, 20)
        // pixels, and taking off half of the 50 pixel box gives (-10, -5).
        Assert.Equal(new Rect(-10f, -5f, 50f, 50f), Round(box.ScreenRect));
    }

    [Fact]
    public void SetSize_gives_the_size_for_the_current_anchors()
    {
        var scene = new UiScene(540, 960);
        var band = scene.Rect("band", new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        band.SetSize(new Vector2(300f, 120f));

        Assert.Equal(new Vector2(300f, 120f), Round(band.Size));
        // Across, the anchors already span 1080 units, so the delta is 300 - 1080 = -780.
        // Vertically they coincide, so the delta is the height itself.
        Assert.Equal(new Vector2(300f - 1080f, 120f), Round(band.SizeDelta));
    }

    /// <summary>
    /// Scaling leaves small float errors, so values are compared at two decimals.
    /// </summary>
    private static Rect Round(Rect r) => new(float.Round(r.X, 2), float.Round(r.Y, 2), float.Round(r.Width, 2), float.Round(r.Height, 2));

    private static Vector2 Round(Vector2 v) => new(float.Round(v.X, 2), float.Round(v.Y, 2));
}
