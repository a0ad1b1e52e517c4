using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>A picture made of shapes. It is rasterised at about the size shown, and the image is kept.</summary>
abstract class VectorSprite(string name, Vector2 size, Insets border = default) : Sprite(name, size, border)
{
    // Sizes go in steps of the square root of two, so that a picture that grows or shrinks is rasterised only a few times.
    const int SmallestStep = -5;
    const int LargestStep = 5;
    const float ToleratedStretch = 0.3f;
    const float LongestSide = 4096;

    readonly Raster?[] rasters = new Raster?[LargestStep - SmallestStep + 1];

    /// <summary>Frees the images of a picture that will not be shown again.</summary>
    public void Release()
    {
        foreach (var raster in rasters)
            raster?.Drop();
    }

    internal override SKImage ImageFor(float zoom, float density)
    {
        var step = (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(zoom) - ToleratedStretch), SmallestStep, LargestStep);
        var slot = step - SmallestStep;
        if (rasters[slot]?.Use(density) is { } kept)
            return kept;

        // One step too large still shrinks cleanly, but a picture at its own size gets an exact image.
        if (step is not (0 or LargestStep) && rasters[slot + 1]?.Use(density) is { } larger)
            return larger;

        var image = Rasterise(MathF.Pow(2, step / 2f) * density);
        rasters[slot]?.Drop();
        rasters[slot] = new Raster(image, density);
        return image;
    }

    /// <summary>Draws the picture in its own pixels, with y running down.</summary>
    protected abstract void Draw(SKCanvas canvas);

    SKImage Rasterise(float scale)
    {
        scale = MathF.Min(scale, LongestSide / MathF.Max(Size.X, Size.Y));
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * scale));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        Draw(surface.Canvas);
        return surface.Snapshot();
    }
}
