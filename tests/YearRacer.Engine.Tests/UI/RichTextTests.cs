/*
 * Checks how rich text is split into text and sprite runs, and that a new label already has a
 * sprite at index 0.
 */
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

public sealed class RichTextTests
{
    [Theory]
    // text -> runs written as "text" pieces and [N] for sprites
    [InlineData("1.5K <sprite=0>", "\"1.5K \" [0]")]
    [InlineData("<sprite=0>", "[0]")]
    [InlineData("<sprite index=2> x <SPRITE = 1>", "[2] \" x \" [1]")]
    [InlineData("a < b", "\"a < b\"")]
    [InlineData("<sprite=x> <b>bold</b>", "\"<sprite=x> <b>bold</b>\"")]
    [InlineData("<sprite=0", "\"<sprite=0\"")]
    [InlineData("", "")]
    public void Sprite_tags_are_split_out_and_everything_else_stays_text(string text, string expected)
    {
        var runs = new List<TextRun>();
        RichText.Parse(text, runs);

        // Runs hold offsets into the source text, so each text piece is cut from it here. A tag
        // whose index is not a number has to stay inside one text run.
        Assert.Equal(expected, string.Join(" ", runs.Select(r => r.IsSprite ? $"[{r.SpriteIndex}]" : $"\"{text.Substring(r.Start, r.Length)}\"")));
    }

    [Fact]
    public void The_default_inline_sprite_is_the_money_icon()
    {
        var label = new UiScene().Box("label", default, new(100f, 100f)).SceneObject.AddComponent<UILabel>();

        Assert.Same(BuiltInSprites.Money, label.InlineSprites[0]);
    }
}
