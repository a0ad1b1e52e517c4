using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>Lights that hug a shape, made once for each shape and reach and kept.</summary>
public static class Rims
{
    static readonly ConcurrentDictionary<(Sprite, Sprite?, float), Sprite> aroundPictures = [];
    static readonly ConcurrentDictionary<(Vector2, float), Sprite> aroundBoxes = [];

    /// <summary>A light around the opaque part of a picture, larger than the picture by its reach on every side.</summary>
    /// <param name="reach">How far it goes out from the picture's edge, in world units at the picture's own size.</param>
    /// <param name="over">A picture of its size drawn over it, such as the front of a basket, that the light takes in.</param>
    public static Sprite Around(Sprite picture, float reach, Sprite? over = null) =>
        picture is VectorSprite shape && over is null or VectorSprite && over?.Size == picture.Size
            ? aroundPictures.GetOrAdd((picture, over, reach), key =>
                new RimSprite(shape, (VectorSprite?)key.Item2, key.Item3 * Sprite.PixelsPerUnit))
            : AroundBox(picture.WorldSize, reach);

    /// <summary>A light around a rounded box of a size in world units, larger than it by its reach on every side.</summary>
    public static Sprite AroundBox(Vector2 size, float reach) =>
        aroundBoxes.GetOrAdd((size, reach), key =>
            new RimSprite(new RoundedBox(key.Item1 * Sprite.PixelsPerUnit), null, key.Item2 * Sprite.PixelsPerUnit));

    /// <summary>A box with round corners, as a shape to be lit.</summary>
    sealed class RoundedBox(Vector2 size) : VectorSprite("Box", size)
    {
        public override void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            var corner = MathF.Min(Size.X, Size.Y) / 5;
            canvas.DrawRoundRect(0, 0, Size.X, Size.Y, corner, corner, paint);
        }
    }
}

/// <summary>
/// A band of light along a shape's edge: a dark outer rim that shows it even on a ground of its own colour, a warm band,
/// and a pale line on the edge itself, reaching a little way in and leaving the middle of what it rings clear.
/// </summary>
sealed class RimSprite(VectorSprite shape, VectorSprite? over, float reach)
    : VectorSprite($"{shape.Name} rim", shape.Size + new Vector2(2 * reach))
{
    static readonly SKColor dark = new(0xC2, 0x5E, 0x00);
    static readonly SKColor warm = new(0xFF, 0xC2, 0x1F);
    static readonly SKColor pale = new(0xFF, 0xF6, 0xB0);

    // Opaque where the shape is more than half so, and clear elsewhere, so that soft shadows and rims do not widen it.
    static readonly float[] halfOpaque = [0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 4, -2];

    public override void Draw(SKCanvas canvas)
    {
        using var blur = SKImageFilter.CreateBlur(reach / 12, reach / 12);
        using var softly = new SKPaint { ImageFilter = blur };
        canvas.SaveLayer(softly);
        canvas.Translate(reach, reach);
        Band(canvas, reach, dark, SKBlendMode.SrcOver);
        Band(canvas, reach * 0.78f, warm, SKBlendMode.SrcOver);
        Band(canvas, reach * 0.3f, pale, SKBlendMode.SrcOver);

        // Fainter over the shape itself, and gone a little way in.
        Band(canvas, 0, SKColors.Black.WithAlpha(110), SKBlendMode.DstOut);
        Band(canvas, -reach * 0.45f, SKColors.Black, SKBlendMode.DstOut);
        canvas.Restore();
    }

    /// <summary>The shape grown by a distance, or shrunk where it is negative, filled with a colour.</summary>
    void Band(SKCanvas canvas, float grow, SKColor color, SKBlendMode blend)
    {
        using var solid = SKImageFilter.CreateColorFilter(SKColorFilter.CreateColorMatrix(halfOpaque));
        using var sized = grow switch
        {
            > 0 => SKImageFilter.CreateDilate(grow, grow, solid),
            < 0 => SKImageFilter.CreateErode(-grow, -grow, solid),
            _ => null,
        };
        using var colour = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        using var filter = SKImageFilter.CreateColorFilter(colour, sized ?? solid);
        using var paint = new SKPaint { BlendMode = blend, ImageFilter = filter };
        canvas.SaveLayer(paint);
        shape.Draw(canvas);
        over?.Draw(canvas);
        canvas.Restore();
    }
}
