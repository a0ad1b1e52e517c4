using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>One kept image of a picture. Those unused the longest are dropped when all together outgrow their budget.</summary>
sealed class Raster
{
    static readonly HashSet<Raster> kept = [];
    static long keptPixels;
    static int paintCount;

    readonly float density;
    SKImage? image;
    int lastUse = paintCount;

    public Raster(SKImage image, float density)
    {
        this.image = image;
        this.density = density;
        kept.Add(this);
        keptPixels += image.Width * image.Height;
    }

    /// <summary>Ends a paint. What it used is never dropped.</summary>
    public static void Trim(long budgetPixels)
    {
        if (keptPixels > budgetPixels)
            DropOldest(budgetPixels * 3 / 4);
        paintCount++;
    }

    /// <summary>The image, unless it was dropped or made for another density.</summary>
    public SKImage? Use(float wantedDensity)
    {
        if (wantedDensity != density)
            return null;

        lastUse = paintCount;
        return image;
    }

    public void Drop()
    {
        if (image is null)
            return;

        kept.Remove(this);
        keptPixels -= image.Width * image.Height;
        image.Dispose();
        image = null;
    }

    static void DropOldest(long targetPixels)
    {
        while (keptPixels > targetPixels && Oldest() is { } oldest)
            oldest.Drop();
    }

    static Raster? Oldest()
    {
        Raster? oldest = null;
        foreach (var raster in kept)
        {
            if (raster.lastUse < (oldest?.lastUse ?? paintCount))
                oldest = raster;
        }

        return oldest;
    }
}
