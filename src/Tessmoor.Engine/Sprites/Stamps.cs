using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>
/// Images of one picture at exactly the sizes and in the tints in which it stays on the screen. Such an image is only
/// copied into place, which is sharper than scaling another one, and without a graphics card many times quicker.
/// </summary>
sealed class Stamps(VectorSprite sprite)
{
    const int PaintsKept = 120;

    /// <summary>What moves fewer pixels in a frame would be seen to jump from one whole pixel to the next.</summary>
    const float Creep = 0.5f;

    readonly List<Stamp> stamps = [];
    int lastPaint = int.MinValue;

    /// <summary>The image for a place, ordered if need be; null while the picture changes its size or tint, or creeps.</summary>
    /// <param name="place">In the surface's pixels.</param>
    public Raster? For(Rect place, SKColor tint, RasterBatch batch)
    {
        // A picture that has only just appeared is taken to stay as it is, so that a backdrop is rasterised only once.
        var hasJustAppeared = lastPaint < Raster.PaintCount - 1;
        lastPaint = Raster.PaintCount;

        var stamp = Find(place.Size, tint);
        var isSteady = hasJustAppeared || stamp.FirstPaint < Raster.PaintCount;
        var creeps = Vector2.Distance(stamp.Corner, place.Min) is > 0 and < Creep;
        (stamp.Corner, stamp.LastPaint) = (place.Min, Raster.PaintCount);
        if (creeps || !isSteady && stamp.Raster is null)
            return null;

        if (stamp.Raster is not { IsDropped: false })
            batch.Add(new RasterJob(sprite, place.Size, tint, stamp.Raster = new Raster()));
        return stamp.Raster;
    }

    Stamp Find(Vector2 size, SKColor tint)
    {
        Stamp? spare = null;
        foreach (var stamp in stamps)
        {
            if (stamp.LastPaint < Raster.PaintCount - (stamp.Raster is null ? 1 : PaintsKept))
                spare = stamp;
            if (stamp.Size == size && stamp.Tint == tint && (stamp != spare || stamp.Raster is not null))
                return stamp;
        }

        if (spare is null)
            stamps.Add(spare = new Stamp());
        spare.Raster?.Drop();
        (spare.Size, spare.Tint, spare.FirstPaint, spare.Raster) = (size, tint, Raster.PaintCount, null);
        return spare;
    }

    sealed class Stamp
    {
        public Vector2 Size;
        public SKColor Tint;
        public Vector2 Corner;
        public int FirstPaint;
        public int LastPaint;
        public Raster? Raster;
    }
}
