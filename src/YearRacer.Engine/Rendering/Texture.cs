namespace YearRacer.Engine.Rendering;

/// <summary>A picture for materials as straight-alpha RGBA bytes, rows from the top; the host uploads it once.</summary>
public sealed class Texture
{
    /// <summary>A texture over <paramref name="pixels"/>, which must hold width × height × 4 bytes.</summary>
    public Texture(string name, int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Texture '{name}' needs {width * height * 4} bytes for {width} x {height} pixels, got {pixels.Length}.", nameof(pixels));
        }

        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    /// <summary>The texture's name.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>RGBA bytes.</summary>
    public byte[] Pixels { get; }
}
