namespace YearRacer.Engine.UI;

/// <summary>
/// Breaks a label's runs into lines (at spaces and line feeds, greedily, when wrapping) and places the pieces; lines run
/// downward from the top of the text block. The lists are reused, so laying out again allocates nothing.
/// </summary>
public sealed class TextLayout
{
    /// <summary>An inline sprite is a square this many times the font size.</summary>
    public const float SpriteScale = 1.1f;

    private readonly List<TextPiece> _pieces = [];
    private readonly List<float> _lineWidths = [];

    /// <summary>The pieces, line by line.</summary>
    public IReadOnlyList<TextPiece> Pieces => _pieces;

    /// <summary>Visible width of each line (trailing spaces excluded).</summary>
    public IReadOnlyList<float> LineWidths => _lineWidths;

    /// <summary>Number of lines (at least one).</summary>
    public int LineCount => _lineWidths.Count;

    /// <summary>Height of one line.</summary>
    public float LineHeight { get; private set; }

    /// <summary>The font size laid out for.</summary>
    public float FontSize { get; private set; }

    /// <summary>Lays out <paramref name="runs"/> of <paramref name="text"/>; <paramref name="maxWidth"/> applies when <paramref name="wrap"/>.</summary>
    public void Build(ReadOnlySpan<char> text, IReadOnlyList<TextRun> runs, ITextMeasure measure, float fontSize, bool bold, float lineSpacing, bool wrap, float maxWidth)
    {
        _pieces.Clear();
        _lineWidths.Clear();
        FontSize = fontSize;
        LineHeight = measure.LineHeight(fontSize) * lineSpacing;
        var state = new LineState(this, text, measure, fontSize, bold, wrap ? maxWidth : float.PositiveInfinity);
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            if (run.IsSprite)
            {
                state.PlaceSprite(run.SpriteIndex);
            }
            else
            {
                state.PlaceText(run.Start, run.Length);
            }
        }

        state.EndLine();
    }

    /// <summary>Walks words and spaces, growing the current piece while words stay on one line.</summary>
    private ref struct LineState(TextLayout layout, ReadOnlySpan<char> text, ITextMeasure measure, float fontSize, bool bold, float maxWidth)
    {
        private readonly ReadOnlySpan<char> _text = text;
        private readonly float _spaceWidth = measure.MeasureWidth(" ", fontSize, bold);
        private int _line;
        private float _x;
        private float _visibleWidth;
        private int _pieceStart = -1;
        private int _pieceEnd;
        private float _pieceX;
        private float _pieceRight;

        public void PlaceSprite(int index)
        {
            float size = fontSize * SpriteScale;
            BreakIfNeeded(size);
            FlushPiece();
            layout._pieces.Add(new TextPiece(_line, _x, size, 0, 0, index));
            _x += size;
            _visibleWidth = _x;
        }

        public void PlaceText(int start, int length)
        {
            int end = start + length;
            int i = start;
            while (i < end)
            {
                char c = _text[i];
                if (c == '\n')
                {
                    EndLine();
                    i++;
                }
                else if (c == ' ')
                {
                    if (_x > 0f)
                    {
                        _x += _spaceWidth;
                    }

                    i++;
                }
                else
                {
                    int wordEnd = i;
                    while (wordEnd < end && _text[wordEnd] != ' ' && _text[wordEnd] != '\n')
                    {
                        wordEnd++;
                    }

                    PlaceWord(i, wordEnd);
                    i = wordEnd;
                }
            }

            FlushPiece();
        }

        public void EndLine()
        {
            FlushPiece();
            layout._lineWidths.Add(_visibleWidth);
            _line++;
            _x = 0f;
            _visibleWidth = 0f;
        }

        private void PlaceWord(int start, int end)
        {
            float width = measure.MeasureWidth(_text[start..end], fontSize, bold);
            BreakIfNeeded(width);
            if (_pieceStart < 0)
            {
                _pieceStart = start;
                _pieceX = _x;
            }
            else
            {
                // The word joins the piece together with the spaces before it; measure the joined span as one.
                _x = _pieceX;
                width = measure.MeasureWidth(_text[_pieceStart..end], fontSize, bold);
            }

            _pieceEnd = end;
            _x += width;
            _pieceRight = _x;
            _visibleWidth = _x;
        }

        /// <summary>Starts a new line when something of <paramref name="width"/> does not fit after other content.</summary>
        private void BreakIfNeeded(float width)
        {
            if (_visibleWidth > 0f && _x + width > maxWidth)
            {
                EndLine();
            }
        }

        private void FlushPiece()
        {
            if (_pieceStart < 0)
            {
                return;
            }

            layout._pieces.Add(new TextPiece(_line, _pieceX, _pieceRight - _pieceX, _pieceStart, _pieceEnd - _pieceStart, -1));
            _pieceStart = -1;
        }
    }
}
