using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>One kept image of a picture. Those unused the longest are dropped when all together outgrow their budget.</summary>
sealed class Raster
{
    // In the order in which they were made, so that which of those last used together goes first is the same every run.
    static readonly List<Raster> kept = [];
    static long keptPixels;

    SKImage? image;
    int lastUse;

    public static int PaintCount { get; private set; }

    /// <summary>Device pixels to one screen pixel, for an image that serves several sizes.</summary>
    public float Density { get; init; }

    /// <summary>One that has no image and was not dropped is waiting for its job.</summary>
    public bool IsDropped { get; private set; }

    /// <summary>Ends a paint. What it used is never dropped.</summary>
    public static void Trim(long budgetPixels)
    {
        if (keptPixels > budgetPixels)
            DropOldest(budgetPixels * 3 / 4);
        PaintCount++;
    }

    /// <summary>Drops every image, so that a run of the game paints the same whatever ran before it in the process.</summary>
    public static void DropAll()
    {
        foreach (var raster in kept.ToArray())
            raster.Drop();
    }

    public void Keep(SKImage made)
    {
        (image, lastUse) = (made, PaintCount);
        kept.Add(this);
        keptPixels += made.Width * made.Height;
    }

    public SKImage? Use()
    {
        lastUse = PaintCount;
        return image;
    }

    public void Drop()
    {
        IsDropped = true;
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
            if (raster.lastUse < (oldest?.lastUse ?? PaintCount))
                oldest = raster;
        }

        return oldest;
    }
}
