/*
 * Paints a measured TextBlock as outlined letters with inline sprites between them. Draw first has
 * LayOut paint the sprites and gather the letters from each line's start, then strokes the outline
 * and fills the letters over it. Lengths scale with the block's font size, not the style's,
 * because the block may have shrunk to fit. Label and WorldText release their picture and make a
 * new one when the text or its look changes.
 */
using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>A block of text as a picture, so that it is rasterised once and then drawn like any other.</summary>
sealed class TextSprite(TextBlock block, TextStyle style, Color fill) : VectorSprite("Text", SizeWithMargin(block, style))
{
    const int DropSteps = 3;

    public TextBlock Block => block;

    /// <summary>The room on every side of the block for accents, tails and the outline.</summary>
    public Vector2 Margin => (Size - block.Size) / 2;

    public override void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var letters = LayOut(canvas, paint);
        if (letters is null)
            return;

        if (style.OutlineWidth > 0)
        {
            paint.Color = style.OutlineColor.ToSkia();
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            // A stroke is centred on the letter's edge, so only half its width reaches outwards;
            // the fill covers the inner half.
            paint.StrokeWidth = 2 * style.OutlineWidth * block.FontSize;
            // A drop gives four strokes, at 3/3, 2/3, 1/3 and 0 of its length; without one, only
            // the stroke at 0 is drawn.
            for (var step = style.OutlineDrop > 0 ? DropSteps : 0; step >= 0; step--)
                canvas.DrawText(letters, 0, style.OutlineDrop * block.FontSize * step / DropSteps, paint);
        }

        paint.Color = fill.ToSkia();
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawText(letters, 0, 0, paint);
    }

    /// <summary>Draws the inline sprites and gathers the letters; null when there are none.</summary>
    SKTextBlob? LayOut(SKCanvas canvas, SKPaint paint)
    {
        var size = block.FontSize;
        List<ushort> glyphs = [];
        List<SKPoint> places = [];
        for (var line = 0; line < block.Lines.Count; line++)
        {
            var pen = Margin + block.StartOf(line);
            foreach (var piece in block.Lines[line])
            {
                if (piece.Sprite is { } sprite)
                {
                    // Puts the sprite's middle at half the capitals' height: at size 100 it runs
                    // from 93.85 above the baseline to 21.15 below.
                    var top = pen.Y - (Typeface.CapHeight + TextBlock.SpriteHeight) / 2 * size;
                    var area = SKRect.Create(pen.X, top, piece.Width * size, TextBlock.SpriteHeight * size);
                    // The canvas's scale is part of the zoom, so the image suits the pixels it
                    // will cover.
                    var image = sprite.ImageFor(area.Height / sprite.Size.Y * canvas.TotalMatrix.ScaleY, 1);
                    canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
                    pen.X += area.Width;
                    continue;
                }

                // Glyphs and places must stay equal in number; Shape gives one advance for each
                // glyph.
                glyphs.AddRange(piece.Run.Glyphs);
                foreach (var advance in piece.Run.Advances)
                {
                    places.Add(new SKPoint(pen.X, pen.Y));
                    pen.X += advance * size;
                }
            }
        }

        using var font = new SKFont(Typeface.Face, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        if (glyphs.Count > 0)
            builder.AddPositionedRun([.. glyphs], font, [.. places]);
        return builder.Build();
    }

    /// <summary>
    /// The block's width already includes the outline, its height does not. At size 50 with outline
    /// and drop of 0.1, each side gets 4 and top and bottom 17 each.
    /// </summary>
    static Vector2 SizeWithMargin(TextBlock block, TextStyle style) =>
        block.Size + 2 * block.FontSize * new Vector2(0.08f, 0.14f + style.OutlineWidth + style.OutlineDrop);
}
