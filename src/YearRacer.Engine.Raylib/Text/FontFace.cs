using System.Numerics;
using System.Text;
using Raylib_cs;
using RaylibColor = Raylib_cs.Color;

namespace YearRacer.Engine.Raylib.Text;

/// <summary>One font atlas at one pixel size, with a codepoint lookup so measuring needs no native call.</summary>
internal sealed unsafe class FontFace : IDisposable
{
    private readonly Dictionary<int, int> _glyphIndex = [];
    private readonly float[] _advances;
    private readonly bool _owned;
    private readonly int _fallbackIndex;
    private int[] _codepoints = new int[256];

    private FontFace(Font font, bool owned)
    {
        Font = font;
        _owned = owned;
        _advances = new float[font.GlyphCount];
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            _glyphIndex[glyph.Value] = i;
            _advances[i] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width + glyph.OffsetX;
        }

        _fallbackIndex = _glyphIndex.GetValueOrDefault('?', 0);
    }

    /// <summary>The native font.</summary>
    public Font Font { get; }

    /// <summary>The pixel size the atlas was rasterised at.</summary>
    public int BaseSize => Font.BaseSize;

    /// <summary>Loads <paramref name="path"/> at <paramref name="size"/> pixels with every game codepoint; null (and a warning) when it fails.</summary>
    public static FontFace? Load(string path, int size)
    {
        if (!File.Exists(path))
        {
            Core.EngineLog.Warning($"Font file '{path}' does not exist; trying the next font.");
            return null;
        }

        var font = Raylib_cs.Raylib.LoadFontEx(path, size, TextCodepoints.All, TextCodepoints.All.Length);
        // The library answers a file it cannot read with its built-in font.
        if (font.GlyphCount == 0 || font.Texture.Id == 0 || font.Texture.Id == Raylib_cs.Raylib.GetFontDefault().Texture.Id)
        {
            Core.EngineLog.Warning($"Font file '{path}' is not a readable TrueType font; trying the next font.");
            return null;
        }

        // Mipmaps with trilinear filtering keep text clean when an atlas is drawn smaller than it was rasterised.
        var texture = font.Texture;
        Raylib_cs.Raylib.GenTextureMipmaps(ref texture);
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
        return new FontFace(font, owned: true);
    }

    /// <summary>The library's built-in font.</summary>
    public static FontFace BuiltIn() => new(Raylib_cs.Raylib.GetFontDefault(), owned: false);

    /// <summary>Spacing between glyphs at <paramref name="size"/>: the built-in font needs some, TrueType fonts none.</summary>
    public float Spacing(float size) => _owned ? 0f : size / 10f;

    /// <summary>Width in pixels of one line drawn at <paramref name="size"/>.</summary>
    public float MeasureLine(ReadOnlySpan<char> line, float size)
    {
        float scale = size / BaseSize;
        float width = 0f;
        int count = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            width += _advances[IndexOf(rune)];
            count++;
        }

        return count == 0 ? 0f : (width * scale) + ((count - 1) * Spacing(size));
    }

    /// <summary>Draws one line with its top-left corner at <paramref name="position"/> (window pixels).</summary>
    public void DrawLine(ReadOnlySpan<char> line, Vector2 position, float size, RaylibColor color)
    {
        int count = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            if (count == _codepoints.Length)
            {
                Array.Resize(ref _codepoints, _codepoints.Length * 2);
            }

            _codepoints[count++] = _glyphIndex.ContainsKey(rune.Value) ? rune.Value : '?';
        }

        fixed (int* codepoints = _codepoints)
        {
            Raylib_cs.Raylib.DrawTextCodepoints(Font, codepoints, count, position, size, Spacing(size), color);
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (_owned)
        {
            Raylib_cs.Raylib.UnloadFont(Font);
        }
    }

    private int IndexOf(Rune rune) => _glyphIndex.TryGetValue(rune.Value, out int index) ? index : _fallbackIndex;
}
