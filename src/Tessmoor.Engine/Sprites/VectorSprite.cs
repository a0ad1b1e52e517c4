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

    /// <summary>Takes the image of a job whose bands are all drawn.</summary>
    public SKImage Keep(RasterJob job)
    {
        var image = job.Finish();
        rasters[job.Step - SmallestStep]?.Drop();
        rasters[job.Step - SmallestStep] = new Raster(image, job.Density);
        return image;
    }

    /// <summary>Draws the picture in its own pixels, with y running down.</summary>
    public abstract void Draw(SKCanvas canvas);

    internal override SKImage ImageFor(float zoom, float density)
    {
        var step = StepFor(zoom);
        if (Kept(step, density) is { } kept)
            return kept;

        var job = new RasterJob(this, step, density);
        for (var band = 0; band < job.Bands; band++)
            job.DrawBand(band);
        return Keep(job);
    }

    protected static int StepFor(float zoom) =>
        (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(zoom) - ToleratedStretch), SmallestStep, LargestStep);

    // One step too large still shrinks cleanly, but a picture at its own size gets an exact image.
    protected SKImage? Kept(int step, float density) => rasters[step - SmallestStep]?.Use(density)
        ?? (step is 0 or LargestStep ? null : rasters[step - SmallestStep + 1]?.Use(density));
}
