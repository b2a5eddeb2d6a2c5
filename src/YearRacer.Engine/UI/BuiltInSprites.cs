/*
 * Draws the engine's UI pictures in code instead of loading image files. A public property reads
 * its Lazy field, whose factory ends in Paint: that makes a square SpritePainter, lets a callback
 * fill it and turns the result into a Sprite. The callbacks describe shapes as signed distances,
 * negative inside, so Min joins shapes, Max keeps their overlap and subtracting a number grows a
 * shape by that many pixels. Coordinates are pixels from the top-left corner with y growing
 * downwards, so a smaller y is higher up.
 */
using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.UI;

/// <summary>
/// The pictures drawn in code at start: rounded panels (nine-sliced), a soft shadow, a circle (also the tutorial's
/// mask), the money coin and white icons that images tint. Each is painted once, on first use, and never changes.
/// </summary>
public static class BuiltInSprites
{
    /// <summary>
    /// Lazy built this way lets one thread run the factory while others wait, then hands out the
    /// same sprite. A factory that throws is not retried: the exception is kept and thrown again on
    /// later reads.
    /// </summary>
    private static readonly Lazy<Sprite> LazyPanel = new(() => RoundedPanel("Panel", 128, 40f));
    /// <summary>
    /// The radius 63 equals the half extent 128 / 2 - 1, so the painted shape is a full circle
    /// whose halves become the capsule's ends.
    /// </summary>
    private static readonly Lazy<Sprite> LazyPill = new(() => RoundedPanel("Pill", 128, 63f));
    private static readonly Lazy<Sprite> LazyShadow = new(PaintShadow);
    /// <summary>
    /// CutoutShape falls back to this disc for a mask without a picture and tests its alpha, so
    /// changing the radius also moves the edge of the hole that takes taps.
    /// </summary>
    private static readonly Lazy<Sprite> LazyCircle = new(() => Paint("Circle", 256, (p, c) => p.Fill(q => Sdf.Circle(q, c, 126f), Color.White)));
    private static readonly Lazy<Sprite> LazyMoney = new(PaintMoney);
    private static readonly Lazy<Sprite> LazyCheck = new(PaintCheck);
    private static readonly Lazy<Sprite> LazyCross = new(PaintCross);
    private static readonly Lazy<Sprite> LazyGear = new(PaintGear);
    private static readonly Lazy<Sprite> LazyPlay = new(PaintPlay);
    /// <summary>
    /// The centre sits 4 pixels low because a star with its tip up reaches 60 above its centre but
    /// only about 49 below. Subtracting 2 thickens the star and rounds its points.
    /// </summary>
    private static readonly Lazy<Sprite> LazyStar = new(() => Paint("Star", 128, (p, c) => p.Fill(q => Sdf.Star(q, c + new Vector2(0f, 4f), 60f, 26f) - 2f, Color.White)));
    private static readonly Lazy<Sprite> LazyRestart = new(PaintRestart);
    private static readonly Lazy<Sprite> LazySound = new(() => PaintSound(waves: true));
    private static readonly Lazy<Sprite> LazyMuted = new(() => PaintSound(waves: false));
    private static readonly Lazy<Sprite> LazyVibration = new(PaintVibration);
    private static readonly Lazy<Sprite> LazyArrowUp = new(PaintArrowUp);
    /// <summary>
    /// Money is read inside the factory, so the coin is not painted until the set or the icon
    /// itself is first asked for, and both give the same sprite.
    /// </summary>
    private static readonly Lazy<Sprite[]> LazyInline = new(() => [Money]);

    /// <summary>A white rounded rectangle (corner radius 40), nine-sliced.</summary>
    public static Sprite Panel => LazyPanel.Value;

    /// <summary>A white capsule (fully rounded ends), nine-sliced; for buttons and bars.</summary>
    public static Sprite Pill => LazyPill.Value;

    /// <summary>A soft black rounded shadow, nine-sliced, to lay under panels.</summary>
    public static Sprite Shadow => LazyShadow.Value;

    /// <summary>A white disc; also the default tutorial mask.</summary>
    public static Sprite Circle => LazyCircle.Value;

    /// <summary>The money icon: a gold coin with a star.</summary>
    public static Sprite Money => LazyMoney.Value;

    /// <summary>A white check mark.</summary>
    public static Sprite Check => LazyCheck.Value;

    /// <summary>A white cross (close).</summary>
    public static Sprite Cross => LazyCross.Value;

    /// <summary>A white gear (settings).</summary>
    public static Sprite Gear => LazyGear.Value;

    /// <summary>A white play triangle.</summary>
    public static Sprite Play => LazyPlay.Value;

    /// <summary>A white five-pointed star.</summary>
    public static Sprite Star => LazyStar.Value;

    /// <summary>A white circular arrow (restart).</summary>
    public static Sprite Restart => LazyRestart.Value;

    /// <summary>A white speaker with sound waves.</summary>
    public static Sprite Sound => LazySound.Value;

    /// <summary>A white speaker with a cross (muted).</summary>
    public static Sprite Muted => LazyMuted.Value;

    /// <summary>A white phone shaking (vibration).</summary>
    public static Sprite Vibration => LazyVibration.Value;

    /// <summary>A white arrow pointing up (upgrade).</summary>
    public static Sprite ArrowUp => LazyArrowUp.Value;

    /// <summary>The pictures that labels' inline sprite tags name: index 0 is the money icon.</summary>
    public static IReadOnlyList<Sprite> InlineSet => LazyInline.Value;

    /// <summary>
    /// The callback gets the painter and its centre, and must finish its fills before it returns,
    /// because the sprite is made right after. Leaving out the border passes zeros, which suits
    /// icons that are not nine-sliced.
    /// </summary>
    private static Sprite Paint(string name, int size, Action<SpritePainter, Vector2> paint, Vector4 border = default)
    {
        var painter = new SpritePainter(size, size);
        paint(painter, painter.Center);
        return painter.ToSprite(name, border);
    }

    /// <summary>
    /// The half extent stops 1 pixel short of the edge, and the border adds that pixel to the
    /// rounded-up radius so that a corner's curve lies wholly in its slice. Radius 40 gives a
    /// border of 41, leaving 128 - 82 = 46 pixels in the middle to stretch.
    /// </summary>
    private static Sprite RoundedPanel(string name, int size, float radius)
    {
        float border = float.Ceiling(radius) + 1f;
        return Paint(name, size, (p, c) => p.Fill(q => Sdf.RoundedBox(q, c, new Vector2((size * 0.5f) - 1f), radius), Color.White), new Vector4(border));
    }

    private static Sprite PaintShadow()
    {
        const int size = 160;
        const float soft = 24f;
        // The box's half extent is 80 - 24 - 2 = 54, so its edge lies 26 pixels in, leaving room
        // for the 24-pixel fade. The corner curves end at 26 + 40 = 66, inside the border of 72,
        // and the middle 16 pixels stretch.
        return Paint("Shadow", size, (p, c) => p.Fill(q => Sdf.RoundedBox(q, c, new Vector2((size * 0.5f) - soft - 2f), 40f), new Color(0f, 0f, 0f, 0.55f), soft), new Vector4(72f));
    }

    private static Sprite PaintMoney()
    {
        var rim = Color.FromHex("#C7850A");
        var face = Color.FromHex("#FFC531");
        var inner = Color.FromHex("#FFD95E");
        var emboss = Color.FromHex("#E39A12");
        var shine = new Color(1f, 1f, 1f, 0.55f);
        // Later fills lie over earlier ones, so the order runs from rim to shine. The face is
        // raised 3 pixels, which leaves 9 pixels of rim below it and 3 above, like a coin seen
        // with thickness. Max cuts the shine ring down to the part more than 22 pixels above the
        // centre.
        return Paint("Money", 128, (p, c) => p
            .Fill(q => Sdf.Circle(q, c, 61f), rim)
            .Fill(q => Sdf.Circle(q, c - new Vector2(0f, 3f), 55f), face)
            .Fill(q => Sdf.Circle(q, c - new Vector2(0f, 3f), 43f), inner)
            .Fill(q => Sdf.Star(q, c - new Vector2(0f, 1f), 31f, 13f) - 1.5f, emboss)
            .Fill(q => float.Max(Sdf.Ring(q, c - new Vector2(0f, 3f), 49f, 4f), q.Y - (c.Y - 22f)), shine));
    }

    /// <summary>
    /// Both strokes share the point (40, 70), so their union has no gap at the bend.
    /// </summary>
    private static Sprite PaintCheck() => Paint("Check", 96, (p, c) => p.Fill(
        q => float.Min(Sdf.Segment(q, new Vector2(20f, 50f), new Vector2(40f, 70f), 14f), Sdf.Segment(q, new Vector2(40f, 70f), new Vector2(77f, 27f), 14f)),
        Color.White));

    private static Sprite PaintCross() => Paint("Cross", 96, (p, c) => p.Fill(
        q => float.Min(Sdf.Segment(q, new Vector2(24f, 24f), new Vector2(72f, 72f), 14f), Sdf.Segment(q, new Vector2(72f, 24f), new Vector2(24f, 72f), 14f)),
        Color.White));

    private static Sprite PaintPlay() => Paint("Play", 96, (p, c) => p.Fill(
        q => Sdf.Triangle(q, new Vector2(30f, 20f), new Vector2(30f, 76f), new Vector2(78f, 48f), 6f),
        Color.White));

    /// <summary>
    /// The arc sweeps 1.65 pi radians and leaves about 63 degrees open; the triangle near the top,
    /// with its tip to the right at (72, 20), is the arrow head.
    /// </summary>
    private static Sprite PaintRestart() => Paint("Restart", 96, (p, c) => p.Fill(
        q => float.Min(
            Sdf.Arc(q, c, 28f, 11f, -float.Pi * 0.35f, float.Pi * 1.3f),
            Sdf.Triangle(q, new Vector2(50f, 6f), new Vector2(72f, 20f), new Vector2(48f, 34f), 2f)),
        Color.White));

    private static Sprite PaintSound(bool waves) => Paint(waves ? "Sound" : "Muted", 96, (p, c) => p.Fill(
        q =>
        {
            float body = float.Min(
                Sdf.RoundedBox(q, new Vector2(24f, 48f), new Vector2(10f, 12f), 3f),
                Sdf.Triangle(q, new Vector2(26f, 40f), new Vector2(50f, 18f), new Vector2(50f, 78f), 3f));
            // Both kinds of mark are centred on y = 48 to the right of the speaker, so the two
            // sprites can be swapped without the speaker shifting.
            float marks = waves
                ? float.Min(Sdf.Arc(q, new Vector2(48f, 48f), 16f, 7f, -0.8f, 0.8f), Sdf.Arc(q, new Vector2(48f, 48f), 30f, 7f, -0.8f, 0.8f))
                : float.Min(Sdf.Segment(q, new Vector2(62f, 36f), new Vector2(84f, 60f), 8f), Sdf.Segment(q, new Vector2(84f, 36f), new Vector2(62f, 60f), 8f));
            return float.Min(body, marks);
        },
        Color.White));

    private static Sprite PaintVibration() => Paint("Vibration", 96, (p, c) => p.Fill(
        q =>
        {
            float phone = float.Abs(Sdf.RoundedBox(q, c, new Vector2(17f, 29f), 6f)) - 3.5f;
            float speaker = Sdf.Segment(q, new Vector2(44f, 70f), new Vector2(52f, 70f), 5f);
            float left = float.Min(Sdf.Segment(q, new Vector2(16f, 34f), new Vector2(16f, 62f), 6f), Sdf.Segment(q, new Vector2(6f, 40f), new Vector2(6f, 56f), 6f));
            float right = float.Min(Sdf.Segment(q, new Vector2(80f, 34f), new Vector2(80f, 62f), 6f), Sdf.Segment(q, new Vector2(90f, 40f), new Vector2(90f, 56f), 6f));
            return float.Min(float.Min(phone, speaker), float.Min(left, right));
        },
        Color.White));

    /// <summary>
    /// The shaft spans y 40 to 84 and the head's base is at 48, so they overlap by 8 pixels and no
    /// seam shows.
    /// </summary>
    private static Sprite PaintArrowUp() => Paint("ArrowUp", 96, (p, c) => p.Fill(
        q => float.Min(
            Sdf.Triangle(q, new Vector2(48f, 12f), new Vector2(82f, 48f), new Vector2(14f, 48f), 3f),
            Sdf.RoundedBox(q, new Vector2(48f, 62f), new Vector2(11f, 22f), 3f)),
        Color.White));

    private static Sprite PaintGear() => Paint("Gear", 96, (p, c) => p.Fill(q => GearDistance(q, c), Color.White));

    /// <summary>
    /// Joins a disc with eight teeth and cuts the hole last, since a shape joined afterwards could
    /// fill it again. At the centre the disc gives -30 and the negated hole 13, so Max yields 13,
    /// which is outside.
    /// </summary>
    private static float GearDistance(Vector2 q, Vector2 c)
    {
        float body = Sdf.Circle(q, c, 30f);
        for (int i = 0; i < 8; i++)
        {
            // Turning the sampled point in steps of 45 degrees lets one upright tooth serve for
            // all eight. The tooth spans 24 to 44 pixels from the centre, so it sinks 6 pixels
            // into the disc of radius 30.
            var local = Sdf.Rotate(q, c, i * float.Pi / 4f);
            body = float.Min(body, Sdf.RoundedBox(local, c - new Vector2(0f, 34f), new Vector2(8f, 10f), 3f));
        }

        // The hole in the middle.
        return float.Max(body, -Sdf.Circle(q, c, 13f));
    }
}
