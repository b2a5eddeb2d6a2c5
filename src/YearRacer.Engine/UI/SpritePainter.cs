using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.UI;

/// <summary>
/// Paints a sprite from shapes given as signed distance functions, layer over layer, with anti-aliased edges. Fully
/// transparent pixels keep the first layer's colour, so filtered edges do not darken when the picture is scaled.
/// </summary>
public sealed class SpritePainter
{
    private const int Tile = 8;
    private readonly float[] _premultiplied;
    private Color? _matte;

    /// <summary>An empty (transparent) picture of the given size.</summary>
    public SpritePainter(int width, int height)
    {
        Width = width;
        Height = height;
        _premultiplied = new float[width * height * 4];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The centre of the picture.</summary>
    public Vector2 Center => new(Width * 0.5f, Height * 0.5f);

    /// <summary>
    /// Paints <paramref name="color"/> where <paramref name="distance"/> (pixels, negative inside, at pixel centres, y down)
    /// is inside; <paramref name="softness"/> widens the edge into a soft falloff (shadows, glows). The distance must not
    /// change faster than the distance to the shape does (true distances and their unions, intersections, offsets and
    /// rotations qualify): the picture is painted in tiles, and a tile whose centre lies far enough out or in is skipped
    /// or filled whole without asking for each pixel.
    /// </summary>
    public SpritePainter Fill(Func<Vector2, float> distance, Color color, float softness = 0f)
    {
        _matte ??= color;
        float edge = Math.Max(1f, softness);
        for (int top = 0; top < Height; top += Tile)
        {
            for (int left = 0; left < Width; left += Tile)
            {
                int width = Math.Min(Tile, Width - left);
                int height = Math.Min(Tile, Height - top);
                FillTile(distance, color, softness, edge, left, top, width, height);
            }
        }

        return this;
    }

    private void FillTile(Func<Vector2, float> distance, Color color, float softness, float edge, int left, int top, int width, int height)
    {
        // Coverage is nil at distances from half the edge outwards and whole from half the edge inwards; a pixel centre
        // is at most "spread" from the tile's centre (plus a pixel of slack for rounding in the shapes).
        float reach = 0.5f * edge;
        float spread = (new Vector2(width - 1, height - 1).Length() * 0.5f) + 1f;
        float atCentre = distance(new Vector2(left + (width * 0.5f), top + (height * 0.5f)));
        if (atCentre - spread >= reach)
        {
            return;
        }

        bool whole = atCentre + spread <= -reach;
        for (int y = top; y < top + height; y++)
        {
            for (int x = left; x < left + width; x++)
            {
                float coverage = whole ? 1f : Coverage(distance(new Vector2(x + 0.5f, y + 0.5f)), edge, softness);
                if (coverage > 0f)
                {
                    Blend(((y * Width) + x) * 4, color, coverage * color.A);
                }
            }
        }
    }

    private static float Coverage(float distance, float edge, float softness)
    {
        float coverage = Math.Clamp(0.5f - (distance / edge), 0f, 1f);
        return softness > 0f ? coverage * coverage * (3f - (2f * coverage)) : coverage;
    }

    /// <summary>A sprite painted by <paramref name="paint"/> on a new painter when its pixels are first asked for.</summary>
    public static Sprite Deferred(string name, int width, int height, Action<SpritePainter> paint, Vector4 border = default, float pixelsPerUnit = 1f) =>
        new(name, width, height, () =>
        {
            var painter = new SpritePainter(width, height);
            paint(painter);
            return painter.ToPixels();
        }, border, pixelsPerUnit);

    /// <summary>The picture as a sprite.</summary>
    public Sprite ToSprite(string name, Vector4 border = default, float pixelsPerUnit = 1f) => new(name, Width, Height, ToPixels(), border, pixelsPerUnit);

    private byte[] ToPixels()
    {
        var matte = _matte ?? Color.White;
        var pixels = new byte[Width * Height * 4];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            float a = _premultiplied[i + 3];
            bool visible = a > 1f / 512f;
            pixels[i] = ToByte(visible ? _premultiplied[i] / a : matte.R);
            pixels[i + 1] = ToByte(visible ? _premultiplied[i + 1] / a : matte.G);
            pixels[i + 2] = ToByte(visible ? _premultiplied[i + 2] / a : matte.B);
            pixels[i + 3] = ToByte(a);
        }

        return pixels;
    }

    private void Blend(int index, Color color, float alpha)
    {
        float keep = 1f - alpha;
        _premultiplied[index] = (color.R * alpha) + (_premultiplied[index] * keep);
        _premultiplied[index + 1] = (color.G * alpha) + (_premultiplied[index + 1] * keep);
        _premultiplied[index + 2] = (color.B * alpha) + (_premultiplied[index + 2] * keep);
        _premultiplied[index + 3] = alpha + (_premultiplied[index + 3] * keep);
    }

    private static byte ToByte(float value) => (byte)Math.Clamp((int)float.Round(value * 255f), 0, 255);
}
