/*
 * Checks the two ways of giving a label its text, as a string or as a span of characters. Both
 * must read back the same, the later one must win, and layout must follow the change. Setting
 * characters must also allocate nothing once the buffer has room, for UILabel and WorldLabel
 * alike.
 */
using YearRacer.Engine.Rendering;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

public sealed class LabelTextTests
{
    [Fact]
    public void Text_set_from_characters_reads_back_splits_its_sprites_and_lays_out_again()
    {
        var label = new UiScene().Box("label", default, new(1000f, 100f)).SceneObject.AddComponent<UILabel>();
        label.FontSize = 10f;
        label.Text = "10 <sprite=0>";
        var measure = new FixedWidth();
        // The three characters of "10 " take 10 each, and the sprite adds the font size times its
        // scale. After the next text, "12345 " has six characters, hence 60.
        Assert.Equal(30f + (10f * TextLayout.SpriteScale), label.GetLayout(measure).LineWidths[0], 4);

        label.SetText("12345 <sprite=0>".AsSpan());

        Assert.Equal("12345 <sprite=0>", label.Text);
        Assert.Equal([false, true], label.Runs.Select(run => run.IsSprite));
        Assert.Equal(60f + (10f * TextLayout.SpriteScale), label.GetLayout(measure).LineWidths[0], 4);
    }

    [Theory]
    // first text, then the text set after it, each from characters (true) or as a string (false)
    [InlineData("short", true, "a longer text than the buffer's first size of thirty-two", true)]
    [InlineData("a longer text than the buffer's first size of thirty-two", true, "short", true)]
    [InlineData("from a string", false, "from characters", true)]
    [InlineData("from characters", true, "from a string", false)]
    [InlineData("same", true, "same", false)]
    public void The_last_text_set_wins_however_it_was_set(string first, bool firstAsCharacters, string second, bool secondAsCharacters)
    {
        var label = new UILabel();
        Set(label, first, firstAsCharacters);
        // Reading here lets the label build a string for the first text, which must not come back
        // after the second is set.
        _ = label.Text;

        Set(label, second, secondAsCharacters);

        Assert.Equal(second, label.Text);
        Assert.True(label.TextSpan.SequenceEqual(second));
    }

    [Theory]
    // the first text set from characters (its length), or room reserved for it
    [InlineData(false)]
    [InlineData(true)]
    public void Setting_changing_text_from_characters_allocates_nothing_once_the_buffer_is_big_enough(bool reserved)
    {
        var label = new UILabel { Text = "from a string" };
        Span<char> text = stackalloc char[16];
        if (reserved)
        {
            // Both branches make room for four characters before measuring, enough for 1000 to
            // 1099.
            label.ReserveText(4);
        }
        else
        {
            label.SetText("0000");
        }

        // The counter covers this thread only, so work on other threads does not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int amount = 1000; amount < 1100; amount++)
        {
            amount.TryFormat(text, out int written);
            label.SetText(text[..written]);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Text is read after the measurement, since producing a string may allocate.
        Assert.Equal("1099", label.Text);
    }

    [Fact]
    public void A_world_label_takes_its_text_from_characters_too()
    {
        var label = new WorldLabel { Text = "1900" };
        label.ReserveText(8);
        Span<char> text = stackalloc char[8];

        long before = GC.GetAllocatedBytesForCurrentThread();
        1905.TryFormat(text, out int written);
        label.SetText(text[..written]);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal("1905", label.Text);
    }

    private static void Set(UILabel label, string text, bool asCharacters)
    {
        if (asCharacters)
        {
            label.SetText(text.AsSpan());
        }
        else
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Ten units per character whatever the font size, so expected widths can be worked out by
    /// hand.
    /// </summary>
    private sealed class FixedWidth : ITextMeasure
    {
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * 10f;

        public float LineHeight(float fontSize) => 12f;
    }
}
