using System.Numerics;
using Raylib_cs;
using YearRacer.Engine.UI;
using RaylibColor = Raylib_cs.Color;
using UIRectangle = YearRacer.Engine.UI.Rect;

namespace YearRacer.Engine.Raylib.UI;

/// <summary>Draws images: plain rectangles, stretched and nine-sliced sprites, and linear and radial fills.</summary>
internal sealed class ImageDrawer(SpriteTextures textures)
{
    private readonly float[] _angles = new float[8];

    /// <summary>Draws <paramref name="image"/> into <paramref name="dest"/> (window pixels, y down); <paramref name="scale"/> is pixels per canvas unit.</summary>
    public void Draw(UIImage image, Rectangle dest, float scale, RaylibColor tint)
    {
        var sprite = image.ActiveSprite;
        if (sprite is null)
        {
            if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360)
            {
                DrawRadial(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1 }, image, dest, tint);
            }
            else
            {
                DrawPlain(image, dest, tint);
            }

            return;
        }

        var texture = textures.Get(sprite);
        var source = new Rectangle(0f, 0f, sprite.Width, sprite.Height);
        if (image.PreserveAspect && image.Type != ImageType.Sliced)
        {
            dest = Fit(dest, sprite.Aspect);
        }

        switch (image.Type)
        {
            case ImageType.Sliced:
                DrawSliced(texture, sprite, dest, dest, scale, tint, image.FillCenter);
                break;
            case ImageType.Filled when image.FillMethod == FillMethod.Radial360:
                DrawRadial(texture, image, dest, tint);
                break;
            case ImageType.Filled when sprite.Border != Vector4.Zero:
                // A bordered sprite keeps its rounded ends: the nine-slice is drawn whole and cut at the fill.
                DrawSliced(texture, sprite, dest, LinearFill(image, dest, dest).Dest, scale, tint, image.FillCenter);
                break;
            case ImageType.Filled:
                var (src, dst) = LinearFill(image, source, dest);
                Raylib_cs.Raylib.DrawTexturePro(texture, src, dst, Vector2.Zero, 0f, tint);
                break;
            default:
                Raylib_cs.Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
                break;
        }
    }

    private static void DrawPlain(UIImage image, Rectangle dest, RaylibColor tint)
    {
        if (image.Type == ImageType.Filled)
        {
            dest = LinearFill(image, dest, dest).Dest;
        }

        Raylib_cs.Raylib.DrawRectangleRec(dest, tint);
    }

    /// <summary>The visible part of a horizontally or vertically filled image, in source and destination.</summary>
    private static (Rectangle Source, Rectangle Dest) LinearFill(UIImage image, Rectangle source, Rectangle dest)
    {
        float f = image.FillAmount;
        if (image.FillMethod == FillMethod.Horizontal)
        {
            bool fromRight = image.FillOrigin == FillOrigin.Right;
            float sw = source.Width * f;
            float dw = dest.Width * f;
            return (new Rectangle(fromRight ? source.X + source.Width - sw : source.X, source.Y, sw, source.Height),
                    new Rectangle(fromRight ? dest.X + dest.Width - dw : dest.X, dest.Y, dw, dest.Height));
        }

        // Window and texture rows both run downward, so "from the bottom" keeps the lower part of each.
        bool fromTop = image.FillOrigin == FillOrigin.Top;
        float sh = source.Height * f;
        float dh = dest.Height * f;
        return (new Rectangle(source.X, fromTop ? source.Y : source.Y + source.Height - sh, source.Width, sh),
                new Rectangle(dest.X, fromTop ? dest.Y : dest.Y + dest.Height - dh, dest.Width, dh));
    }

    /// <summary>Nine-slice into <paramref name="dest"/>, only the part inside <paramref name="clip"/>.</summary>
    private static void DrawSliced(Texture2D texture, Sprite sprite, Rectangle dest, Rectangle clip, float scale, RaylibColor tint, bool fillCenter)
    {
        var border = sprite.Border;
        float unit = scale / sprite.PixelsPerUnit;
        float left = border.X * unit;
        float bottom = border.Y * unit;
        float right = border.Z * unit;
        float top = border.W * unit;

        // A rectangle smaller than its borders shrinks them evenly, so rounded ends stay round.
        float shrink = float.Min(1f, float.Min(Ratio(dest.Width, left + right), Ratio(dest.Height, top + bottom)));
        left *= shrink;
        right *= shrink;
        top *= shrink;
        bottom *= shrink;

        ReadOnlySpan<float> sx = [0f, border.X, sprite.Width - border.Z, sprite.Width];
        ReadOnlySpan<float> sy = [0f, border.W, sprite.Height - border.Y, sprite.Height];
        ReadOnlySpan<float> dx = [dest.X, dest.X + left, dest.X + dest.Width - right, dest.X + dest.Width];
        ReadOnlySpan<float> dy = [dest.Y, dest.Y + top, dest.Y + dest.Height - bottom, dest.Y + dest.Height];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (!fillCenter && row == 1 && column == 1)
                {
                    continue;
                }

                float x0 = float.Max(dx[column], clip.X);
                float x1 = float.Min(dx[column + 1], clip.X + clip.Width);
                float y0 = float.Max(dy[row], clip.Y);
                float y1 = float.Min(dy[row + 1], clip.Y + clip.Height);
                if (x1 <= x0 || y1 <= y0)
                {
                    continue;
                }

                // The clipped patch takes the same fraction of its source patch.
                float u0 = Map(x0, dx[column], dx[column + 1], sx[column], sx[column + 1]);
                float u1 = Map(x1, dx[column], dx[column + 1], sx[column], sx[column + 1]);
                float v0 = Map(y0, dy[row], dy[row + 1], sy[row], sy[row + 1]);
                float v1 = Map(y1, dy[row], dy[row + 1], sy[row], sy[row + 1]);
                Raylib_cs.Raylib.DrawTexturePro(texture, new Rectangle(u0, v0, u1 - u0, v1 - v0), new Rectangle(x0, y0, x1 - x0, y1 - y0), Vector2.Zero, 0f, tint);
            }
        }
    }

    /// <summary>
    /// A wedge from the centre, swept from the origin's side: the rectangle's boundary is straight between the wedge's
    /// edges and the corners inside it, so one textured triangle per stretch draws it exactly.
    /// </summary>
    private void DrawRadial(Texture2D texture, UIImage image, Rectangle dest, RaylibColor tint)
    {
        float sweep = image.FillAmount * 2f * float.Pi;
        if (sweep <= 0f)
        {
            return;
        }

        // Angles on screen (y down), so growing angles turn clockwise.
        float start = image.FillOrigin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Bottom => float.Pi / 2f,
            FillOrigin.Left => float.Pi,
            _ => -float.Pi / 2f,
        };
        float from = image.FillClockwise ? start : start - sweep;
        float to = from + sweep;

        var half = new Vector2(dest.Width / 2f, dest.Height / 2f);
        var center = new Vector2(dest.X, dest.Y) + half;
        int count = 0;
        _angles[count++] = from;
        float cornerAngle = float.Atan2(half.Y, half.X);
        ReadOnlySpan<float> corners = [cornerAngle, float.Pi - cornerAngle, float.Pi + cornerAngle, (2f * float.Pi) - cornerAngle];
        for (int turn = -1; turn <= 1; turn++)
        {
            foreach (float corner in corners)
            {
                float angle = corner + (turn * 2f * float.Pi);
                if (angle > from && angle < to && count < _angles.Length - 1)
                {
                    _angles[count++] = angle;
                }
            }
        }

        _angles[count++] = to;
        Array.Sort(_angles, 0, count);

        // Switching the batch to triangles starts a draw with the default texture, so the texture is set after it.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 0; i + 1 < count; i++)
        {
            var a = Boundary(_angles[i], half);
            var b = Boundary(_angles[i + 1], half);
            // The library keeps triangles wound this way round on screen and culls the others.
            Vertex(center, half, Vector2.Zero);
            Vertex(center, half, b);
            Vertex(center, half, a);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Where the ray at <paramref name="angle"/> leaves a rectangle of half size <paramref name="half"/>, from its centre.</summary>
    private static Vector2 Boundary(float angle, Vector2 half)
    {
        var direction = new Vector2(float.Cos(angle), float.Sin(angle));
        float tx = float.Abs(direction.X) < 1e-6f ? float.PositiveInfinity : half.X / float.Abs(direction.X);
        float ty = float.Abs(direction.Y) < 1e-6f ? float.PositiveInfinity : half.Y / float.Abs(direction.Y);
        return direction * float.Min(tx, ty);
    }

    private static void Vertex(Vector2 center, Vector2 half, Vector2 offset)
    {
        var uv = new Vector2(0.5f) + (offset / (2f * half));
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(center.X + offset.X, center.Y + offset.Y);
    }

    private static Rectangle Fit(Rectangle dest, float aspect)
    {
        float width = float.Min(dest.Width, dest.Height * aspect);
        float height = width / aspect;
        return new Rectangle(dest.X + ((dest.Width - width) / 2f), dest.Y + ((dest.Height - height) / 2f), width, height);
    }

    private static float Map(float value, float from0, float from1, float to0, float to1) =>
        from1 == from0 ? to0 : to0 + ((value - from0) / (from1 - from0) * (to1 - to0));

    private static float Ratio(float available, float needed) => needed <= 0f ? 1f : available / needed;

    /// <summary>A window rectangle (y down) from a UI rectangle (y up) in a window <paramref name="height"/> pixels tall.</summary>
    public static Rectangle ToWindow(UIRectangle rect, int height) => new(rect.X, height - rect.Y - rect.Height, rect.Width, rect.Height);
}
