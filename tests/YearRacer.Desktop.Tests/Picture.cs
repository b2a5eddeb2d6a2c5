using Raylib_cs;

namespace YearRacer.Desktop.Tests;

/// <summary>A PNG file read back into pixels, for checking what a window showed.</summary>
public sealed unsafe class Picture
{
    private readonly Raylib_cs.Color[] _pixels;

    private Picture(int width, int height, Raylib_cs.Color[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static Picture Load(string path)
    {
        var image = Raylib.LoadImage(path);
        Assert.True(image.Width > 0, $"could not read the picture '{path}'");
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new ReadOnlySpan<Raylib_cs.Color>(image.Data, image.Width * image.Height).ToArray();
        var picture = new Picture(image.Width, image.Height, pixels);
        Raylib.UnloadImage(image);
        return picture;
    }

    /// <summary>The pixel at column <paramref name="x"/> and row <paramref name="y"/> from the top.</summary>
    public Raylib_cs.Color this[int x, int y] => _pixels[(y * Width) + x];

    /// <summary>How many pixels in the column range match <paramref name="test"/>.</summary>
    public int Count(int fromX, int toX, Func<Raylib_cs.Color, bool> test)
    {
        int count = 0;
        for (int y = 0; y < Height; y++)
        {
            for (int x = fromX; x < toX; x++)
            {
                if (test(this[x, y]))
                {
                    count++;
                }
            }
        }

        return count;
    }

    /// <summary>Distinct colours in the picture (a blank window has one or two).</summary>
    public int DistinctColors() => _pixels.Select(p => (p.R << 16) | (p.G << 8) | p.B).Distinct().Count();
}
