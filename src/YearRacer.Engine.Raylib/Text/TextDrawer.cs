using System.Numerics;
using YearRacer.Engine.Core;
using EngineColor = YearRacer.Engine.Maths.Color;

namespace YearRacer.Engine.Raylib.Text;

/// <summary>
/// Measures and draws text in window pixels (origin top-left, y down), for overlays and labels. Fonts are loaded on first
/// use, at several pixel sizes per weight, and each request is drawn from the smallest atlas at least as large, so text is
/// rasterised close to its final size and stays crisp. Reach it through <see cref="For"/>; it lives as long as its world.
/// </summary>
public sealed class TextDrawer : IEngineSystem, IDisposable
{
    /// <summary>Pixel sizes the atlases are rasterised at.</summary>
    private static readonly int[] AtlasSizes = [16, 32, 64, 128];

    private readonly string? _configuredPath;
    private readonly FontFace?[,] _faces = new FontFace?[2, AtlasSizes.Length];
    private readonly bool[] _weightMissing = new bool[2];
    private readonly string?[] _chosenPaths = new string?[2];
    private FontFace? _builtIn;
    private bool _warned;

    /// <summary>A drawer that prefers the font file at <paramref name="configuredPath"/> when it exists.</summary>
    public TextDrawer(string? configuredPath = null) => _configuredPath = configuredPath;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = DefaultLineSpacing;

    /// <summary>The line height as a multiple of the font size unless changed.</summary>
    public const float DefaultLineSpacing = 1.2f;

    /// <summary>The world's text drawer, created on first use.</summary>
    public static TextDrawer For(World world) => world.GetOrAddSystem(_ => new TextDrawer());

    /// <summary>Height in pixels of one line at <paramref name="size"/>.</summary>
    public float LineHeight(float size) => size * LineSpacing;

    /// <summary>Width of the widest line and the height of all lines, in pixels, at <paramref name="size"/>.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float size, FontWeight weight = FontWeight.Regular)
    {
        var face = FaceFor(size, weight);
        float width = 0f;
        int lines = 0;
        foreach (var line in text.EnumerateLines())
        {
            width = float.Max(width, face.MeasureLine(line, size));
            lines++;
        }

        return new Vector2(width, Math.Max(lines, 1) * LineHeight(size));
    }

    /// <summary>Width in pixels of a single line (no line breaks) at <paramref name="size"/>.</summary>
    public float MeasureLine(ReadOnlySpan<char> line, float size, FontWeight weight = FontWeight.Regular) =>
        FaceFor(size, weight).MeasureLine(line, size);

    /// <summary>
    /// Which atlas text at <paramref name="size"/> and <paramref name="weight"/> is drawn from, as a number that grows
    /// with the atlas's pixel size. Texts drawn one after another from one atlas reach the GPU in one call.
    /// </summary>
    public int AtlasOrder(float size, FontWeight weight) => (FaceFor(size, weight).BaseSize * 2) + (int)weight;

    /// <summary>
    /// Draws <paramref name="text"/> (lines split at line breaks) at <paramref name="position"/>, aligned per line by
    /// <paramref name="horizontal"/> and as a block by <paramref name="vertical"/>.
    /// </summary>
    public void Draw(
        ReadOnlySpan<char> text,
        Vector2 position,
        float size,
        EngineColor color,
        HorizontalAlign horizontal = HorizontalAlign.Left,
        VerticalAlign vertical = VerticalAlign.Top,
        FontWeight weight = FontWeight.Regular)
    {
        if (size <= 0f || color.A <= 0f)
        {
            return;
        }

        var face = FaceFor(size, weight);
        float lineHeight = LineHeight(size);
        int lineCount = 0;
        foreach (var _ in text.EnumerateLines())
        {
            lineCount++;
        }

        float blockHeight = lineCount * lineHeight;
        float y = vertical switch
        {
            VerticalAlign.Middle => position.Y - (blockHeight / 2f),
            VerticalAlign.Bottom => position.Y - blockHeight,
            _ => position.Y,
        };

        // The glyphs sit in the middle of the line box; whole pixels keep the atlas texels aligned.
        y += (lineHeight - size) / 2f;
        var tint = color.ToRaylib();
        foreach (var line in text.EnumerateLines())
        {
            float width = face.MeasureLine(line, size);
            float x = horizontal switch
            {
                HorizontalAlign.Center => position.X - (width / 2f),
                HorizontalAlign.Right => position.X - width,
                _ => position.X,
            };
            face.DrawLine(line, new Vector2(float.Round(x), float.Round(y)), size, tint);
            y += lineHeight;
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        foreach (var face in _faces)
        {
            face?.Dispose();
        }

        Array.Clear(_faces);
    }

    private FontFace FaceFor(float size, FontWeight weight)
    {
        int w = (int)weight;
        if (_weightMissing[w])
        {
            return BuiltIn();
        }

        int slot = AtlasSizes.Length - 1;
        for (int i = 0; i < AtlasSizes.Length; i++)
        {
            if (AtlasSizes[i] >= size)
            {
                slot = i;
                break;
            }
        }

        if (_faces[w, slot] is { } loaded)
        {
            return loaded;
        }

        var face = LoadFace(w, weight, AtlasSizes[slot]);
        if (face is null)
        {
            _weightMissing[w] = true;
            return BuiltIn();
        }

        _faces[w, slot] = face;
        return face;
    }

    // The first size of a weight settles which file it uses; later sizes load the same file.
    private FontFace? LoadFace(int w, FontWeight weight, int size)
    {
        if (_chosenPaths[w] is { } chosen)
        {
            return FontFace.Load(chosen, size);
        }

        foreach (string path in FontLocator.Candidates(weight, _configuredPath))
        {
            if (FontFace.Load(path, size) is { } face)
            {
                _chosenPaths[w] = path;
                return face;
            }
        }

        return null;
    }

    private FontFace BuiltIn()
    {
        if (!_warned)
        {
            _warned = true;
            EngineLog.Warning(
                $"No TrueType font could be loaded (set {FontLocator.EnvironmentVariable} to a .ttf file); text uses the built-in font, which lacks accents and symbols.");
        }

        return _builtIn ??= FontFace.BuiltIn();
    }
}
