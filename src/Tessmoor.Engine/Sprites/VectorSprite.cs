using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>A picture made of shapes. It is rasterised at about the size shown, and the image is kept.</summary>
abstract class VectorSprite(string name, Vector2 size, Insets border = default) : Sprite(name, size, border)
{
    // Sizes go in steps of the square root of two, so that a picture that grows or shrinks is rasterised only a few times.
    const int SmallestStep = -5;
    const int LargestStep = 5;
    const float ToleratedStretch = 0.3f;

    readonly Raster?[] rasters = new Raster?[LargestStep - SmallestStep + 1];

    /// <summary>Frees the images of a picture that will not be shown again.</summary>
    public void Release()
    {
        foreach (var raster in rasters)
            raster?.Drop();
    }

    /// <summary>Draws the picture in its own pixels, with y running down.</summary>
    public abstract void Draw(SKCanvas canvas);

    internal override SKImage ImageFor(float zoom, float density)
    {
        if (Kept(zoom, density)?.Use() is { } kept)
            return kept;

        var job = Begin(zoom, density);
        for (var band = 0; band < job.Bands; band++)
            job.DrawBand(band);
        job.Finish();
        return Kept(zoom, density)!.Use()!;
    }

    internal override RasterJob? BeginAhead(float zoom, float density) =>
        Kept(zoom, density) is null ? Begin(zoom, density) : null;

    /// <summary>The raster that serves a zoom, be it finished or only begun.</summary>
    protected Raster? Kept(float zoom, float density)
    {
        // One step too large still shrinks cleanly, but a picture at its own size gets an exact image.
        var step = StepFor(zoom);
        return At(step) ?? (step is 0 or LargestStep ? null : At(step + 1));

        Raster? At(int step) =>
            rasters[step - SmallestStep] is { IsDropped: false } raster && raster.Density == density ? raster : null;
    }

    protected RasterJob Begin(float zoom, float density)
    {
        var step = StepFor(zoom);
        ref var raster = ref rasters[step - SmallestStep];
        raster?.Drop();
        raster = new Raster { Density = density };
        return new RasterJob(this, Rect.Unit, Size * MathF.Pow(2, step / 2f) * density, SKColors.White, raster);
    }

    static int StepFor(float zoom) =>
        (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(zoom) - ToleratedStretch), SmallestStep, LargestStep);
}
