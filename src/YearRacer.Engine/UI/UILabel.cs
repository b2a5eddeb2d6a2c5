using System.Numerics;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.UI;

/// <summary>
/// Text in a rectangle: size, alignment, colour and alpha, wrapping at the rectangle's width, and inline sprites written
/// as <c>&lt;sprite=N&gt;</c> (N indexes <see cref="InlineSprites"/>; 0 is the money icon by default).
/// </summary>
public sealed class UILabel : UIGraphic
{
    // Room for a plain text and a sprite or two, so that a label given its first text in play allocates nothing.
    private readonly List<TextRun> _runs = new(4);
    private readonly TextLayout _layout = new();
    private LabelText _text;
    private int _version;
    private int _layoutVersion = -1;
    private float _layoutWidth = float.NaN;
    private ITextMeasure? _layoutMeasure;
    private float _layoutScale = float.NaN;

    /// <summary>A label does not catch the pointer unless asked to, so text on a button leaves the click to the button.</summary>
    public UILabel() => RaycastTarget = false;

    /// <summary>The text, with inline sprite tags.</summary>
    public string Text
    {
        get => _text.String;
        set
        {
            if (_text.Set(value ?? string.Empty))
            {
                TextChanged();
            }
        }
    }

    /// <summary>The text's characters, without making a string of them.</summary>
    public ReadOnlySpan<char> TextSpan => _text.Span;

    /// <summary>
    /// Sets the text from <paramref name="text"/>, copied into a buffer the label keeps: texts that change often (money
    /// counters) then make no string, unless someone reads <see cref="Text"/>.
    /// </summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (_text.Set(text))
        {
            TextChanged();
        }
    }

    /// <summary>Makes room for texts of up to <paramref name="characters"/> set through <see cref="SetText"/>, so even the first of them allocates nothing.</summary>
    public void ReserveText(int characters) => _text.Reserve(characters);

    /// <summary>The font size in canvas units.</summary>
    public float FontSize
    {
        get;
        set
        {
            field = value;
            _version++;
        }
    } = 48f;

    /// <summary>Where the text sits in the rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool WordWrap
    {
        get;
        set
        {
            field = value;
            _version++;
        }
    } = true;

    /// <summary>Draws with the bold face.</summary>
    public bool Bold
    {
        get;
        set
        {
            field = value;
            _version++;
        }
    }

    /// <summary>Line height as a multiple of the font's.</summary>
    public float LineSpacing
    {
        get;
        set
        {
            field = value;
            _version++;
        }
    } = 1f;

    /// <summary>A drop shadow drawn under the text (clear: none); keeps text readable over the scene.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>The shadow's offset in canvas units (y up).</summary>
    public Vector2 ShadowOffset { get; set; } = new(0f, -5f);

    /// <summary>The pictures that inline sprite tags name, by index.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = BuiltInSprites.InlineSet;

    /// <summary>The text's runs, with sprite tags split out.</summary>
    public IReadOnlyList<TextRun> Runs => _runs;

    /// <summary>The layout for <paramref name="measure"/>, rebuilt only when the text, its settings or the width changed.</summary>
    public TextLayout GetLayout(ITextMeasure measure)
    {
        float width = Rect?.Size.X ?? 0f;
        if (_layoutVersion != _version || _layoutWidth != width || !ReferenceEquals(_layoutMeasure, measure) || _layoutScale != measure.Scale)
        {
            _layout.Build(TextSpan, _runs, measure, FontSize, Bold, LineSpacing, WordWrap, width);
            _layoutVersion = _version;
            _layoutWidth = width;
            _layoutMeasure = measure;
            _layoutScale = measure.Scale;
        }

        return _layout;
    }

    private void TextChanged()
    {
        RichText.Parse(TextSpan, _runs);
        _version++;
    }
}
