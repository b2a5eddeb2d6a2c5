/*
 * Checks line breaking, inline sprites and alignment with a fake measure that makes each expected
 * number easy to work out by hand. Lay runs the same two steps each time: parse the text into
 * runs, then build the layout from text and runs together. Texts turns the resulting pieces back
 * into strings for comparison.
 */
using YearRacer.Engine.UI;
namespace YearRacer.Engine.Tests.UI;

public sealed class TextLayoutTests
{
    [Fact]
    public void Words_wrap_at_the_box_width_and_line_widths_leave_out_trailing_spaces()
    {
        // Every character is 10 units wide at size 10: "tap to" = 60, "start the" = 90.
        var layout = Lay("tap to start the car", width: 100f);

        // Adding " start" to the first line would make 12 characters, 120 units, which is over
        // 100. The space at the break is not counted, so the line is 60 wide and not 70.
        Assert.Equal(3, layout.LineCount);
        Assert.Equal([60f, 90f, 30f], layout.LineWidths);
        Assert.Equal(["tap to", "start the", "car"], Texts(layout, "tap to start the car"));
    }

    [Fact]
    public void An_inline_sprite_takes_a_square_after_a_space()
    {
        var layout = Lay("25 <sprite=0>", width: 1000f);

        var sprite = layout.Pieces[1];
        Assert.True(sprite.IsSprite);
        // "25 " is three characters, so the sprite starts at 30.
        Assert.Equal(30f, sprite.X);
        Assert.Equal(10f * TextLayout.SpriteScale, sprite.Width, 4);
        Assert.Equal(30f + (10f * TextLayout.SpriteScale), layout.LineWidths[0], 4);
    }

    [Fact]
    public void Line_feeds_break_lines_and_wrapping_can_be_off()
    {
        // "one two" needs 70 units in a box of 20, so only the line feed may break it.
        var layout = Lay("one two\nthree", width: 20f, wrap: false);

        Assert.Equal(["one two", "three"], Texts(layout, "one two\nthree"));
    }

    [Theory]
    // alignment -> x of the line start, top of the block (box 200 x 100, one line 50 wide and 12 high)
    [InlineData(TextAlignment.TopLeft, 0f, 0f)]
    [InlineData(TextAlignment.Center, 75f, 44f)]
    [InlineData(TextAlignment.Bottom, 75f, 88f)]
    [InlineData(TextAlignment.Top, 75f, 0f)]
    [InlineData(TextAlignment.MidlineRight, 150f, 45.1f)]
    public void Alignment_places_the_block_in_its_box(TextAlignment alignment, float x, float top)
    {
        var layout = Lay("hello", width: 200f);

        // Centred: (200 - 50) / 2 = 75 across and (100 - 12) / 2 = 44 down. The midline case
        // expects 45.1, so it is not the same as centring the block.
        Assert.Equal(x, TextPlacement.LineX(layout, 0, 200f, alignment), 3);
        Assert.Equal(top, TextPlacement.BlockTop(layout, 100f, alignment), 3);
    }

    private static TextLayout Lay(string text, float width, bool wrap = true)
    {
        var runs = new List<TextRun>();
        RichText.Parse(text, runs);
        var layout = new TextLayout();
        layout.Build(text, runs, new FixedWidth(), fontSize: 10f, bold: false, lineSpacing: 1f, wrap, width);
        return layout;
    }

    /// <summary>
    /// Pieces hold offsets, so the text given here must be the one that was laid out.
    /// </summary>
    private static string[] Texts(TextLayout layout, string text) =>
        [.. layout.Pieces.Where(p => !p.IsSprite).Select(p => text.Substring(p.Start, p.Length))];

    private sealed class FixedWidth : ITextMeasure
    {
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize;

        public float LineHeight(float fontSize) => fontSize * 1.2f;
    }
}
