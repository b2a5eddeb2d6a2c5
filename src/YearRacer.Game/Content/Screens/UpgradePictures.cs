using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>
/// The upgrade cards' pictures, drawn in code: a coloured card face per upgrade and an icon that tells the four apart
/// at a glance (bullets, coins, a target, a calendar). Registered under the ids that the configuration names.
/// </summary>
internal static class UpgradePictures
{
    /// <summary>The card face's size in pixels: the card's size in reference units, so it is drawn one to one there.</summary>
    public static readonly Vector2 CardSize = new(330f, 400f);

    private const int IconSize = 160;
    private const float CardRadius = 40f;
    private const int GradientBands = 20;
    private const float PriceBand = 96f;

    private static readonly Color Ink = Color.FromHex("#2B3145");
    private static readonly Color Gold = Color.FromHex("#FFC531");
    private static readonly Color GoldRim = Color.FromHex("#C7850A");
    private static readonly Color GoldShade = Color.FromHex("#E39A12");

    /// <summary>Registers the eight card pictures under their ids; each is painted when a frame first shows it.</summary>
    public static void Register()
    {
        Register("card-fire-rate", CardFace("FireRateCard", Color.FromHex("#FF8A3D"), Color.FromHex("#E2432B")));
        Register("card-year", CardFace("YearCard", Color.FromHex("#A77BFF"), Color.FromHex("#6A3FE0")));
        Register("card-income", CardFace("IncomeCard", Color.FromHex("#47DB84"), Color.FromHex("#1C9A57")));
        Register("card-range", CardFace("RangeCard", Color.FromHex("#45B4FF"), Color.FromHex("#2463E0")));
        Register("icon-fire-rate", Icon("FireRateIcon", PaintBullets));
        Register("icon-year", Icon("YearIcon", PaintCalendar));
        Register("icon-income", Icon("IncomeIcon", PaintCoins));
        Register("icon-range", Icon("RangeIcon", PaintTarget));
    }

    private static void Register(string id, Sprite picture) => GameAssets.Pictures.Register(id, picture);

    private static Sprite Icon(string name, Action<SpritePainter> paint) => SpritePainter.Deferred(name, IconSize, IconSize, paint);

    private static Sprite CardFace(string name, Color top, Color bottom) =>
        SpritePainter.Deferred(name, (int)CardSize.X, (int)CardSize.Y, painter => PaintCardFace(painter, top, bottom));

    // A rounded card with a light rim, lighter at the top and with a sheen over the upper part, darker under the
    // price. The gradient is laid as bands that each run to the bottom, so no seam shows between two of them.
    private static void PaintCardFace(SpritePainter painter, Color top, Color bottom)
    {
        var centre = painter.Center;
        var half = centre - Vector2.One;
        painter.Fill(q => Sdf.RoundedBox(q, centre, half, CardRadius), Color.Lerp(top, Color.White, 0.3f));
        for (int band = 0; band < GradientBands; band++)
        {
            float t = band / (float)(GradientBands - 1);
            float from = band * CardSize.Y / GradientBands;
            var color = Color.Lerp(top, bottom, t);
            color = Color.Lerp(color, Color.White, 0.14f * float.Max(0f, 1f - (t / 0.45f)));
            painter.Fill(q => float.Max(Sdf.RoundedBox(q, centre, half - new Vector2(4f), CardRadius - 4f), from - q.Y), color);
        }

        painter.Fill(q => float.Max(Sdf.RoundedBox(q, centre, half - new Vector2(4f), CardRadius - 4f), CardSize.Y - PriceBand - q.Y), Color.Lerp(bottom, Color.Black, 0.12f));
    }

    // Three bullets flying up, the middle one ahead, with speed streaks under them.
    private static void PaintBullets(SpritePainter p)
    {
        var brass = Color.FromHex("#FFC94A");
        var brassShade = Color.FromHex("#D9962A");
        var copper = Color.FromHex("#E8663A");
        var streak = new Color(1f, 1f, 1f, 0.7f);
        foreach (var (x, lift) in (ReadOnlySpan<(float, float)>)[(40f, 0f), (120f, 0f), (80f, 16f)])
        {
            float baseY = 122f - lift;
            p.Fill(q => Sdf.Segment(q, new Vector2(x, baseY + 14f), new Vector2(x, baseY + 32f), 7f), streak);
            p.Fill(q => Sdf.RoundedBox(q, new Vector2(x, baseY - 20f), new Vector2(20f, 30f), 5f), Ink);
            p.Fill(q => Sdf.RoundedBox(q, new Vector2(x, baseY - 20f), new Vector2(16f, 26f), 3f), brass);
            p.Fill(q => Sdf.RoundedBox(q, new Vector2(x + 7f, baseY - 20f), new Vector2(5f, 24f), 2f), brassShade);
            p.Fill(q => Ogive(q, new Vector2(x, baseY - 48f), 20f), Ink);
            p.Fill(q => Ogive(q, new Vector2(x, baseY - 48f), 16f), copper);
        }
    }

    // A bullet's rounded point: a disc on the casing drawn up into a cone.
    private static float Ogive(Vector2 q, Vector2 shoulder, float halfWidth) => float.Min(
        Sdf.Circle(q, shoulder, halfWidth),
        Sdf.Triangle(q, shoulder + new Vector2(-halfWidth, 0f), shoulder + new Vector2(halfWidth, 0f), shoulder - new Vector2(0f, halfWidth * 2.1f), 0f));

    // A stack of coins with one large coin standing in front of it.
    private static void PaintCoins(SpritePainter p)
    {
        for (int i = 0; i < 4; i++)
        {
            var centre = new Vector2(58f, 128f - (i * 18f));
            p.Fill(q => Sdf.RoundedBox(q, centre, new Vector2(40f, 13f), 13f), GoldRim);
            p.Fill(q => Sdf.RoundedBox(q, centre - new Vector2(0f, 2f), new Vector2(36f, 9f), 9f), Gold);
        }

        var face = new Vector2(104f, 96f);
        p.Fill(q => Sdf.Circle(q, face, 46f), GoldRim)
            .Fill(q => Sdf.Circle(q, face - new Vector2(0f, 3f), 40f), Gold)
            .Fill(q => Sdf.Circle(q, face - new Vector2(0f, 3f), 30f), Color.FromHex("#FFD95E"))
            .Fill(q => Sdf.Star(q, face - new Vector2(0f, 2f), 23f, 10f) - 1f, GoldShade);
    }

    // A red and white target with cross hairs.
    private static void PaintTarget(SpritePainter p)
    {
        var red = Color.FromHex("#F2453D");
        var centre = new Vector2(80f, 80f);
        p.Fill(q => Sdf.Circle(q, centre, 64f), Ink)
            .Fill(q => Sdf.Circle(q, centre, 58f), red)
            .Fill(q => Sdf.Circle(q, centre, 44f), Color.White)
            .Fill(q => Sdf.Circle(q, centre, 30f), red)
            .Fill(q => Sdf.Circle(q, centre, 16f), Color.White)
            .Fill(q => Sdf.Circle(q, centre, 7f), red)
            .Fill(q => CrossHairs(q, centre), Ink);
    }

    private static float CrossHairs(Vector2 q, Vector2 c)
    {
        float vertical = float.Min(Sdf.Segment(q, c - new Vector2(0f, 76f), c - new Vector2(0f, 36f), 7f), Sdf.Segment(q, c + new Vector2(0f, 36f), c + new Vector2(0f, 76f), 7f));
        float horizontal = float.Min(Sdf.Segment(q, c - new Vector2(76f, 0f), c - new Vector2(36f, 0f), 7f), Sdf.Segment(q, c + new Vector2(36f, 0f), c + new Vector2(76f, 0f), 7f));
        return float.Min(vertical, horizontal);
    }

    // A calendar page: a red header with two binder rings and a grid of days, one of them circled.
    private static void PaintCalendar(SpritePainter p)
    {
        var red = Color.FromHex("#F2453D");
        var page = new Vector2(80f, 90f);
        var half = new Vector2(60f, 54f);
        p.Fill(q => Sdf.RoundedBox(q, page, half + new Vector2(5f), 16f), Ink)
            .Fill(q => Sdf.RoundedBox(q, page, half, 12f), Color.White)
            .Fill(q => float.Max(Sdf.RoundedBox(q, page, half, 12f), q.Y - 62f), red);
        foreach (float x in (ReadOnlySpan<float>)[54f, 106f])
        {
            p.Fill(q => Sdf.Segment(q, new Vector2(x, 24f), new Vector2(x, 48f), 12f), Ink);
        }

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                var day = new Vector2(44f + (column * 24f), 84f + (row * 20f));
                p.Fill(q => Sdf.RoundedBox(q, day, new Vector2(7f, 6f), 2f), new Color(0.17f, 0.19f, 0.27f, 0.55f));
            }
        }

        p.Fill(q => Sdf.Ring(q, new Vector2(92f, 104f), 14f, 5f), red);
    }
}
