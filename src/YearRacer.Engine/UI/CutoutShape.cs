using System.Numerics;

namespace YearRacer.Engine.UI;

/// <summary>
/// The hole a <see cref="UIMask"/> cuts out of the graphics below it that are visible only outside it: the mask image's
/// picture, or a circle filling the mask's rectangle when the image has none. A pixel belongs to the hole where the
/// picture is at least half opaque, so a tap lands in the hole exactly where it is seen.
/// </summary>
public static class CutoutShape
{
    /// <summary>The picture whose alpha shapes the hole cut by <paramref name="mask"/>.</summary>
    public static Sprite For(UIMask mask) => mask.Image?.ActiveSprite ?? BuiltInSprites.Circle;

    /// <summary>True when <paramref name="position"/> (window pixels) lies in the hole cut by <paramref name="mask"/> over <paramref name="maskRect"/>.</summary>
    public static bool Contains(UIMask mask, Rect maskRect, Vector2 position)
    {
        if (!maskRect.Contains(position) || maskRect.Width <= 0f || maskRect.Height <= 0f)
        {
            return false;
        }

        var sprite = For(mask);
        float u = (position.X - maskRect.X) / maskRect.Width;
        // Sprite rows run from the top, window pixels from the bottom.
        float v = 1f - ((position.Y - maskRect.Y) / maskRect.Height);
        int column = Math.Clamp((int)(u * sprite.Width), 0, sprite.Width - 1);
        int row = Math.Clamp((int)(v * sprite.Height), 0, sprite.Height - 1);
        return sprite.Pixels[(((row * sprite.Width) + column) * 4) + 3] >= 128;
    }
}
