using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>
/// Images of one picture, or of its slices, at exactly the sizes, turns and tints in which it stays on the screen. Such an
/// image is only copied into place, which is sharper than scaling another, and without a graphics card many times quicker.
/// </summary>
sealed class Stamps(VectorSprite sprite)
{
    const int PaintsKept = 120;

    /// <summary>What moves fewer pixels in a frame would be seen to jump from one whole pixel to the next.</summary>
    const float Creep = 0.5f;

    readonly List<Stamp> stamps = [];
    int lastPaint = int.MinValue;
    int appearance;

    /// <summary>The image for a place, ordered if need be; null while the picture changes its size or tint, or creeps.</summary>
    /// <param name="place">In the surface's pixels.</param>
    /// <param name="pixels">The whole pixels that the place takes.</param>
    /// <param name="turn">For a picture that is not upright: from its units to the surface's pixels, without the move.</param>
    public Raster? For(Rect part, Rect place, Vector2 pixels, SKColor tint, RasterBatch batch, Matrix3x2 turn = default)
    {
        // A picture that has only just appeared is taken to stay as it is, so that a backdrop is rasterised only once.
        if (lastPaint < Raster.PaintCount - 1)
            appearance = Raster.PaintCount;
        lastPaint = Raster.PaintCount;

        var stamp = Find(new Look(part, place.Size, tint, turn));
        var isSteady = appearance == Raster.PaintCount || stamp.FirstPaint < Raster.PaintCount;
        var creeps = stamp.FirstPaint < Raster.PaintCount && Vector2.Distance(stamp.Corner, place.Min) is > 0 and < Creep;
        (stamp.Corner, stamp.LastPaint) = (place.Min, Raster.PaintCount);
        if (creeps || !isSteady)
            return null;

        // As a slice moves, its place is rounded now down and now up; each way has its image.
        ref var raster = ref stamp.Rasters[(int)pixels.X % 2 + (int)pixels.Y % 2 * 2];
        if (raster is not { IsDropped: false })
            batch.Add(new RasterJob(sprite, part, pixels, tint, raster = new Raster(), turn == default ? null : turn));
        return raster;
    }

    /// <summary>Forgets every stamp and when the picture was last shown, as if it had never been.</summary>
    public void Forget()
    {
        foreach (var stamp in stamps)
            stamp.Reuse(default);
        stamps.Clear();
        lastPaint = int.MinValue;
    }

    Stamp Find(Look look)
    {
        foreach (var stamp in stamps)
        {
            if (stamp.Look == look && (!stamp.IsSpare || stamp.HasImage))
                return stamp;
        }

        var spare = stamps.Find(static stamp => stamp.IsSpare);
        if (spare is null)
            stamps.Add(spare = new Stamp());
        spare.Reuse(look);
        return spare;
    }

    readonly record struct Look(Rect Part, Vector2 Size, SKColor Tint, Matrix3x2 Turn);

    sealed class Stamp
    {
        public readonly Raster?[] Rasters = new Raster?[4];
        public Look Look;
        public Vector2 Corner;
        public int FirstPaint;
        public int LastPaint;

        public bool HasImage => Rasters is not [null, null, null, null];
        public bool IsSpare => LastPaint < Raster.PaintCount - (HasImage ? PaintsKept : 1);

        public void Reuse(Look look)
        {
            (Look, FirstPaint) = (look, Raster.PaintCount);
            foreach (var raster in Rasters)
                raster?.Drop();
            Array.Clear(Rasters);
        }
    }
}
