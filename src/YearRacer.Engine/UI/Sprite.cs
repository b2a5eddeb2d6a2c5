using System.Numerics;

namespace YearRacer.Engine.UI;

/// <summary>
/// A picture as straight-alpha RGBA bytes, rows from the top. <see cref="Border"/> (left, bottom, right, top, in pixels)
/// marks the parts that keep their size when the picture is nine-sliced; <see cref="PixelsPerUnit"/> says how many of
/// its pixels make one canvas unit there. The window host uploads the pixels once as a texture.
/// </summary>
public sealed class Sprite
{
    private Func<byte[]>? _paint;
    private byte[]? _pixels;
    private Sprite? _inverted;
    private int _invertedVersion;

    /// <summary>A sprite over <paramref name="pixels"/>, which must hold width × height × 4 bytes.</summary>
    public Sprite(string name, int width, int height, byte[] pixels, Vector4 border = default, float pixelsPerUnit = 1f)
        : this(name, width, height, border, pixelsPerUnit) => _pixels = Checked(pixels);

    /// <summary>
    /// A sprite whose pixels <paramref name="paint"/> makes when they are first asked for, so a picture that no frame
    /// shows costs nothing; it must return width × height × 4 bytes.
    /// </summary>
    public Sprite(string name, int width, int height, Func<byte[]> paint, Vector4 border = default, float pixelsPerUnit = 1f)
        : this(name, width, height, border, pixelsPerUnit) => _paint = paint;

    private Sprite(string name, int width, int height, Vector4 border, float pixelsPerUnit)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Name = name;
        Width = width;
        Height = height;
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>The sprite's name.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>RGBA bytes, straight alpha, rows from the top (painted now if the sprite was made with a painting).</summary>
    public byte[] Pixels => _pixels ??= Checked(TakePaint()());

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>Sprite pixels per canvas unit when sliced (2 draws the borders at half their pixel size).</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Grows each time the pixels are declared changed; the host uploads them again when it sees a new value.</summary>
    public int Version { get; private set; }

    /// <summary>Declares that <see cref="Pixels"/> were written after the sprite was made (a picture drawn into it later).</summary>
    public void MarkPixelsChanged() => Version++;

    /// <summary>Width over height.</summary>
    public float Aspect => Width / (float)Height;

    /// <summary>The same picture with its alpha inverted (transparent where this is opaque), made once; masks cut holes with it.</summary>
    public Sprite Inverted
    {
        get
        {
            if (_inverted is null || _invertedVersion != Version)
            {
                _inverted = Invert();
                _invertedVersion = Version;
            }

            return _inverted;
        }
    }

    /// <inheritdoc/>
    public override string ToString() => Name;

    private Func<byte[]> TakePaint()
    {
        var paint = _paint!;
        _paint = null;
        return paint;
    }

    private byte[] Checked(byte[] pixels) => pixels.Length == Width * Height * 4
        ? pixels
        : throw new ArgumentException($"Sprite '{Name}' needs {Width * Height * 4} bytes for {Width} x {Height} pixels, got {pixels.Length}.", nameof(pixels));

    private Sprite Invert()
    {
        var pixels = (byte[])Pixels.Clone();
        for (int i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = (byte)(255 - pixels[i]);
        }

        return new Sprite(Name + " (inverted)", Width, Height, pixels, Border, PixelsPerUnit);
    }
}
