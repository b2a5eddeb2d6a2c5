/*
 * Paints the logo pixel by pixel into a byte array when the static field is initialised, then
 * wraps it in a Sprite. DrawLogo picks Sky or Ground for each pixel inside a circle, overrides the
 * colour near the rim, and Put stores it with the edge coverage as alpha.
 */
using YearRacer.Engine.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>The start-up logo, drawn in code once per process.</summary>
internal static class ScreenPictures
{
    private const int LogoSize = 256;

    /// <summary>The start-up logo: a badge with a road running into the distance.</summary>
    public static readonly Sprite Logo = DrawLogo();

    private static Sprite DrawLogo()
    {
        // New arrays are zeroed, so pixels skipped outside the circle stay fully transparent.
        var pixels = new byte[LogoSize * LogoSize * 4];
        float centre = LogoSize / 2f;
        float radius = centre - 4f;
        for (int y = 0; y < LogoSize; y++)
        {
            for (int x = 0; x < LogoSize; x++)
            {
                float px = x + 0.5f - centre;
                float py = y + 0.5f - centre;
                float distance = float.Sqrt((px * px) + (py * py));
                // Softens the edge over one pixel: with radius 124, distance 123.5 gives 1, 124
                // gives 0.5 and 124.5 gives 0.
                float coverage = Math.Clamp(radius - distance + 0.5f, 0f, 1f);
                if (coverage <= 0f)
                {
                    continue;
                }

                // Sky above the horizon, a road narrowing towards it below, a dashed centre line.
                var (r, g, b) = py < 0f ? Sky(py / radius) : Ground(px, py, radius);
                if (distance > radius - 10f)
                {
                    (r, g, b) = ((byte)255, (byte)210, (byte)60);
                }

                Put(pixels, LogoSize, x, y, r, g, b, coverage);
            }
        }

        return new Sprite("Logo", LogoSize, LogoSize, pixels);
    }

    /// <summary>
    /// t runs from 0 at the horizon to about -1 at the top, hence the negation: (40, 120, 230)
    /// becomes (100, 190, 210).
    /// </summary>
    private static (byte R, byte G, byte B) Sky(float t) =>
        ((byte)(40 + (60 * -t)), (byte)(120 + (70 * -t)), (byte)(230 - (20 * -t)));

    private static (byte R, byte G, byte B) Ground(float px, float py, float radius)
    {
        float depth = py / radius;
        // Half the road's width in pixels: 8 at the horizon, 54.5 at depth 0.5.
        float halfRoad = 8f + (depth * radius * 0.75f);
        if (float.Abs(px) > halfRoad)
        {
            return (60, 190, 90);
        }

        // The square root makes dashes longer towards the viewer: depth 0.25 gives 4, even, so a
        // dash; 0.36 gives 5, a gap.
        bool dash = float.Abs(px) < 2f + (depth * 6f) && ((int)(float.Sqrt(depth) * 9f) % 2 == 0);
        return dash ? ((byte)255, (byte)255, (byte)255) : ((byte)55, (byte)60, (byte)75);
    }

    private static void Put(byte[] pixels, int width, int x, int y, byte r, byte g, byte b, float alpha)
    {
        // Four bytes per pixel, row by row, in the order red, green, blue, alpha.
        int i = ((y * width) + x) * 4;
        pixels[i] = r;
        pixels[i + 1] = g;
        pixels[i + 2] = b;
        pixels[i + 3] = (byte)(alpha * 255f);
    }
}
