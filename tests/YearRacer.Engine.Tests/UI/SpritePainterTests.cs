/*
 * Checks that painting a whole picture gives the same bytes as painting each pixel alone, and that
 * a deferred sprite runs its paint callback only on the first read of its pixels. The comparison
 * runs once for each entry in Shapes, whose keys feed the theory. Each entry pairs a signed
 * distance function with the softness passed to Fill.
 */
using System.Numerics;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;

namespace YearRacer.Engine.Tests.UI;

public sealed class SpritePainterTests
{
    /// <summary>
    /// Distances are negative inside a shape. Taking the maximum intersects two shapes, and
    /// negating one first cuts it out, as the star's hole does; 13.5 - q.Y keeps only the part from
    /// y 13.5 downwards.
    /// </summary>
    private static readonly Dictionary<string, (Func<Vector2, float> Distance, float Softness)> Shapes = new()
    {
        ["disc across tile edges"] = (q => Sdf.Circle(q, new Vector2(21.3f, 17.8f), 13.4f), 0f),
        ["soft shadow"] = (q => Sdf.RoundedBox(q, new Vector2(25f, 20f), new Vector2(12f, 8f), 4f), 9f),
        ["band to the bottom"] = (q => float.Max(Sdf.RoundedBox(q, new Vector2(25f, 20f), new Vector2(23f, 18f), 6f), 13.5f - q.Y), 0f),
        ["star with a hole"] = (q => float.Max(Sdf.Star(q, new Vector2(24f, 21f), 19f, 8f), -Sdf.Circle(q, new Vector2(24f, 21f), 3f)), 0f),
        ["thin ring past the picture's edge"] = (q => Sdf.Ring(q, new Vector2(47f, 3f), 11f, 1.5f), 0f),
        ["everything"] = (_ => -100f, 0f),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Painting_gives_every_pixel_the_coverage_of_its_own_distance(string shape)
    {
        // 50 x 41: tiles that do not divide the picture, so the short tiles at the right and bottom count too.
        const int width = 50;
        const int height = 41;
        var (distance, softness) = Shapes[shape];
        var under = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        var color = new Color(1f, 0.5f, 0.25f, 0.8f);
        // The first fill is inside everywhere, so the half-transparent layer lies under each pixel
        // and blending is compared along with coverage.
        var painted = new SpritePainter(width, height)
            .Fill(_ => -1f, under)
            .Fill(distance, color, softness)
            .ToSprite("painted")
            .Pixels;

        // The reference paints each pixel as a picture of its own, so nothing is shared between pixels.
        var expected = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // A 1 x 1 picture samples near its own origin; adding the offset moves that sample
                // to where pixel (x, y) lies in the large picture.
                var offset = new Vector2(x, y);
                var pixel = new SpritePainter(1, 1).Fill(_ => -1f, under).Fill(q => distance(q + offset), color, softness).ToSprite("pixel").Pixels;
                pixel.CopyTo(expected, ((y * width) + x) * 4);
            }
        }

        Assert.Equal(expected, painted);
    }

    [Fact]
    public void A_deferred_sprite_paints_once_when_its_pixels_are_first_read()
    {
        int paintings = 0;
        var sprite = SpritePainter.Deferred("later", 16, 8, painter =>
        {
            paintings++;
            painter.Fill(q => Sdf.Circle(q, painter.Center, 3f), Color.White);
        });
        Assert.Equal(0, paintings);

        var first = sprite.Pixels;
        var second = sprite.Pixels;

        Assert.Equal(1, paintings);
        Assert.Same(first, second);
        Assert.Equal(16 * 8 * 4, first.Length);
        // Alpha of pixel (8, 4), at the middle of the 16 x 8 picture and well within the radius of
        // 3.
        Assert.Equal(255, first[(((4 * 16) + 8) * 4) + 3]);
    }
}
