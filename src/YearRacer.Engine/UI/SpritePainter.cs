using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.UI;

/// <summary>
/// Paints a sprite from shapes given as signed distance functions, layer over layer, with anti-aliased edges. Fully
/// transparent pixels keep the first layer's colour, so filtered edges do not darken when the picture is scaled.
/// </summary>
public sealed class SpritePainter
{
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
    /// is inside; <paramref name="softness"/> widens the edge into a soft falloff (shadows, glows).
    /// </summary>
    public SpritePainter Fill(Func<Vector2, float> distance, Color color, float softness = 0f)
    {
        _matte ??= color;
        float edge = Math.Max(1f, softness);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float d = distance(new Vector2(x + 0.5f, y + 0.5f));
                float coverage = Math.Clamp(0.5f - (d / edge), 0f, 1f);
                if (softness > 0f)
                {
                    coverage = coverage * coverage * (3f - (2f * coverage));
                }

                if (coverage > 0f)
                {
                    Blend((((y * Width) + x) * 4), color, coverage * color.A);
                }
            }
        }

        return this;
    }

    /// <summary>The picture as a sprite.</summary>
    public Sprite ToSprite(string name, Vector4 border = default, float pixelsPerUnit = 1f)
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

        return new Sprite(name, Width, Height, pixels, border, pixelsPerUnit);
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
