/*
 * Pins how ContentText.Clip escapes control characters and lone surrogates and cuts text to a
 * limit that counts the ellipsis, so sixteen letters at 10 become nine plus the ellipsis.
 */
using YearRacer.Game.Content;

namespace YearRacer.Game.Tests.Content;

public class ContentTextTests
{
    [Theory]
    [InlineData("Road A", 10, "Road A")]
    [InlineData("abcdefghijklmnop", 10, "abcdefghi\u2026")]
    [InlineData("a\nb\tc\r", 20, "a\\nb\\tc\\r")]
    [InlineData("bell\u0007 esc\u001b", 20, "bell\\u0007 esc\\u001b")]
    [InlineData("\uD83D\uDE00\uD83D\uDE00\uD83D\uDE00", 4, "\uD83D\uDE00\u2026")]
    [InlineData("\u00e9t\u00e9 \u6f22", 10, "\u00e9t\u00e9 \u6f22")]
    public void Texts_are_escaped_and_cut_with_an_ellipsis_never_inside_a_character(string text, int maximumLength, string expected)
    {
        // Three emoji of two UTF-16 units each, cut at 4, keep just one: a second would make 5
        // with the ellipsis, so the result is 3 long.
        string clipped = ContentText.Clip(text, maximumLength);

        Assert.Equal(expected, clipped);
        Assert.True(clipped.Length <= maximumLength);
    }

    [Fact]
    public void Half_of_a_character_pair_is_escaped()
    {
        // Built at run time: an attribute argument cannot hold half a pair.
        string text = $"half {(char)0xD800} pair";

        Assert.Equal("half \\ud800 pair", ContentText.Clip(text, 20));
    }
}
