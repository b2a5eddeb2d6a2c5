/*
 * Places a label's text and inline sprites in the window. Draw gives the shared measure the
 * label's scale, has the label laid out with it in canvas units, then passes that one layout to
 * DrawPieces, first for a visible shadow and then for the label itself, which therefore covers it.
 * DrawPieces multiplies layout positions by the scale and hands sprite pieces to DrawSprite.
 */
using System.Numerics;
using Raylib_cs;
using YearRacer.Engine.Raylib.Text;
using YearRacer.Engine.UI;
using EngineColor = YearRacer.Engine.Maths.Color;

namespace YearRacer.Engine.Raylib.UI;

/// <summary>Draws labels: the engine lays the text out in canvas units, this places each piece in window pixels.</summary>
internal sealed class LabelDrawer(TextDrawer text, SpriteTextures textures)
{
    private readonly LabelMeasure _measure = new(text);

    /// <summary>Draws <paramref name="label"/> into <paramref name="dest"/> (window pixels, y down) at <paramref name="scale"/> pixels per unit.</summary>
    public void Draw(UILabel label, Rectangle dest, float scale, EngineColor color)
    {
        // Both the measure and DrawPieces divide by the scale, so zero must stop here.
        if (label.TextSpan.IsEmpty || scale <= 0f)
        {
            return;
        }

        // Must precede GetLayout, which measures through this scale.
        _measure.Scale = scale;
        var layout = label.GetLayout(_measure);
        var shadow = label.ShadowColor;
        if (shadow.A > 0f)
        {
            // The shadow fades with the text; its offset is in canvas units with y up.
            var offset = label.ShadowOffset * scale;
            // An offset of (2, -2) at scale 1.5 moves the shadow 3 pixels right and 3 down.
            var shifted = new Rectangle(dest.X + offset.X, dest.Y - offset.Y, dest.Width, dest.Height);
            DrawPieces(label, layout, shifted, scale, shadow.WithAlpha(shadow.A * color.A), drawSprites: false);
        }

        DrawPieces(label, layout, dest, scale, color, drawSprites: true);
    }

    private void DrawPieces(UILabel label, TextLayout layout, Rectangle dest, float scale, EngineColor color, bool drawSprites)
    {
        var alignment = label.Alignment;
        float boxWidth = dest.Width / scale;
        float top = dest.Y + (TextPlacement.BlockTop(layout, dest.Height / scale, alignment) * scale);
        float lineHeight = layout.LineHeight * scale;
        float fontPixels = label.FontSize * scale;
        var weight = label.Bold ? FontWeight.Bold : FontWeight.Regular;
        var pieces = layout.Pieces;
        var source = label.TextSpan;
        // White keeps the sprite's own colours; only the label's alpha carries over.
        var spriteTint = EngineColor.White.WithAlpha(color.A).ToRaylib();
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            // With a line start of 10, a piece at 4 and scale 2, x is 28 pixels right of the box's
            // left edge.
            float x = dest.X + ((TextPlacement.LineX(layout, piece.Line, boxWidth, alignment) + piece.X) * scale);
            float y = top + (piece.Line * lineHeight);
            if (piece.IsSprite)
            {
                if (drawSprites)
                {
                    DrawSprite(label, piece, new Vector2(x, y), lineHeight, scale, spriteTint);
                }
            }
            else
            {
                // Same pixel size and weight as measured, so the glyphs fit the laid-out widths.
                text.Draw(source.Slice(piece.Start, piece.Length), new Vector2(x, y), fontPixels, color, weight: weight);
            }
        }
    }

    private void DrawSprite(UILabel label, TextPiece piece, Vector2 lineStart, float lineHeight, float scale, Raylib_cs.Color tint)
    {
        var sprites = label.InlineSprites;
        // A piece without a matching sprite leaves its space in the line blank.
        if (piece.SpriteIndex >= sprites.Count)
        {
            return;
        }

        var sprite = sprites[piece.SpriteIndex];
        float size = piece.Width * scale;
        // A square centred on the line: size 20 in a 30-pixel line starts 5 below its top, and a
        // larger one overhangs both edges equally.
        var dest = new Rectangle(lineStart.X, lineStart.Y + ((lineHeight - size) / 2f), size, size);
        Raylib_cs.Raylib.DrawTexturePro(textures.Get(sprite), new Rectangle(0f, 0f, sprite.Width, sprite.Height), dest, Vector2.Zero, 0f, tint);
    }
}
