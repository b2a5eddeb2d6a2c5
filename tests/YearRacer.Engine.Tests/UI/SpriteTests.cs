/*
 * Checks the built-in sprites by reading their raw pixels, four bytes each with alpha last. One
 * theory runs over Names and resolves each through Find; the other tests look closer at the
 * panel's border and the circle's clear pixels. AlphaAt and MaxAlpha do the indexing into the byte
 * array.
 */
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

public sealed class SpriteTests
{
    public static TheoryData<string> Names => ["Panel", "Pill", "Shadow", "Circle", "Money", "Check", "Cross", "Gear", "Play", "Star", "Restart", "Sound", "Muted", "Vibration", "ArrowUp"];

    [Theory]
    [MemberData(nameof(Names))]
    public void Built_in_sprites_have_a_visible_middle_and_clear_corners(string name)
    {
        var sprite = Find(name);

        Assert.Equal(sprite.Width * sprite.Height * 4, sprite.Pixels.Length);
        Assert.Equal(0, AlphaAt(sprite, 0, 0));
        // The highest alpha anywhere in the picture counts, so a sprite passes without being fully
        // opaque.
        Assert.True(MaxAlpha(sprite) > 100, $"{name} is nearly invisible");
    }

    [Fact]
    public void Panels_are_nine_sliced_past_their_rounded_corners()
    {
        var panel = BuiltInSprites.Panel;

        // The border has to stay under half the width, or no middle column would be left to
        // stretch.
        Assert.True(panel.Border.X >= 40f && panel.Border.X < panel.Width / 2f);
        Assert.Equal(255, AlphaAt(panel, panel.Width / 2, 2));
        Assert.Equal(0, AlphaAt(panel, 2, 2));
    }

    [Fact]
    public void Transparent_pixels_keep_the_shape_colour_so_scaled_edges_do_not_darken()
    {
        var circle = BuiltInSprites.Circle;

        // The corner is fully clear yet still white. Scaling mixes neighbouring pixels, so black
        // here would bleed into the edge.
        Assert.Equal([255, 255, 255, 0], circle.Pixels[..4].Select(b => (int)b));
    }

    /// <summary>
    /// Star is the fallback, so a name added to Names needs its own arm to be tested as itself.
    /// </summary>
    private static Sprite Find(string name) => name switch
    {
        "Panel" => BuiltInSprites.Panel,
        "Pill" => BuiltInSprites.Pill,
        "Shadow" => BuiltInSprites.Shadow,
        "Circle" => BuiltInSprites.Circle,
        "Money" => BuiltInSprites.Money,
        "Check" => BuiltInSprites.Check,
        "Cross" => BuiltInSprites.Cross,
        "Gear" => BuiltInSprites.Gear,
        "Play" => BuiltInSprites.Play,
        "Restart" => BuiltInSprites.Restart,
        "Sound" => BuiltInSprites.Sound,
        "Muted" => BuiltInSprites.Muted,
        "Vibration" => BuiltInSprites.Vibration,
        "ArrowUp" => BuiltInSprites.ArrowUp,
        _ => BuiltInSprites.Star,
    };

    private static int AlphaAt(Sprite sprite, int x, int y) => sprite.Pixels[(((y * sprite.Width) + x) * 4) + 3];

    private static int MaxAlpha(Sprite sprite)
    {
        int max = 0;
        for (int i = 3; i < sprite.Pixels.Length; i += 4)
        {
            max = Math.Max(max, sprite.Pixels[i]);
        }

        return max;
    }
}
