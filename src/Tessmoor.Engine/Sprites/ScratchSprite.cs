using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>A picture seen through a coarse mask. Only the part whose mask changed is composed again.</summary>
sealed class ScratchSprite : Sprite, IDisposable
{
    const float CellSize = 4;

    /// <summary>The weight of a whole cell, in fixed point.</summary>
    const int One = 256;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly Sprite picture;
    readonly SKBitmap mask;
    readonly int[] blendedRow;
    SKBitmap? composed;
    SKBitmap? converted;
    SKImage? image;
    Sample[] columns = [];
    Sample[] rows = [];
    SKRect stale;

    public ScratchSprite(Sprite picture) : base(picture.Name, picture.Size)
    {
        this.picture = picture;
        (Columns, Rows) = ((int)MathF.Ceiling(Size.X / CellSize), (int)MathF.Ceiling(Size.Y / CellSize));
        mask = new SKBitmap(new SKImageInfo(Columns, Rows, SKColorType.Alpha8));
        blendedRow = new int[Columns];

        using (var canvas = new SKCanvas(mask))
        using (var copy = new SKPaint { BlendMode = SKBlendMode.Src })
            canvas.DrawImage(picture.ImageFor(1 / CellSize, 1), SKRect.Create(Columns, Rows), smooth, copy);
        Opacity = Erased.ToArray();
        Erased.Clear();
    }

    public int Columns { get; }
    public int Rows { get; }

    /// <summary>How opaque the picture is in each cell, row by row from the top.</summary>
    public byte[] Opacity { get; }

    /// <summary>How far each cell is rubbed away. Report a change with <see cref="Invalidate"/>.</summary>
    public Span<byte> Erased => mask.GetPixelSpan();

    public void Invalidate(int left, int top, int right, int bottom)
    {
        // Smoothing carries a cell's change into its neighbours.
        var cells = new SKRect(left - 2, top - 2, right + 2, bottom + 2);
        stale = stale.IsEmpty ? cells : SKRect.Union(stale, cells);
        Version++;
    }

    public void Dispose()
    {
        foreach (var native in (ReadOnlySpan<IDisposable?>)[image, composed, converted, mask])
            native?.Dispose();
    }

    internal override void Order(float zoom, float density, RasterBatch batch) => picture.Order(zoom, density, batch);

    internal override SKImage ImageFor(float zoom, float density)
    {
        var source = picture.ImageFor(zoom, density);
        if (composed is null || composed.Width != source.Width || composed.Height != source.Height)
        {
            composed?.Dispose();
            composed = new SKBitmap(new SKImageInfo(source.Width, source.Height));
            (columns, rows) = (Sample.Along(Columns, source.Width), Sample.Along(Rows, source.Height));
            stale = SKRect.Create(Columns, Rows);
        }
        else if (stale.IsEmpty && image is not null)
        {
            return image;
        }

        image?.Dispose();
        Compose(PixelsOf(source));
        stale = SKRect.Empty;

        // A new image for every change, so that a graphics card takes the new pixels instead of keeping the old ones.
        return image = SKImage.FromPixels(composed.Info, composed.GetPixels(), composed.RowBytes);
    }

    /// <summary>The picture's pixels in the composed image's format; most pictures are in it already.</summary>
    SKPixmap PixelsOf(SKImage source)
    {
        var pixels = source.PeekPixels();
        if (pixels is { ColorType: var type, AlphaType: not SKAlphaType.Unpremul } && type == composed!.ColorType)
            return pixels;

        pixels?.Dispose();
        if (converted?.Info != composed!.Info)
        {
            converted?.Dispose();
            converted = new SKBitmap(composed.Info);
        }

        source.ReadPixels(converted.Info, converted.GetPixels(), converted.RowBytes);
        return converted.PeekPixels();
    }

    /// <summary>Each pixel of the stale part keeps as much of the picture as the four cells nearest its middle leave.</summary>
    void Compose(SKPixmap source)
    {
        using var from = source;
        var (x, y) = ((float)composed!.Width / Columns, (float)composed.Height / Rows);
        var area = SKRectI.Intersect(
            SKRectI.Ceiling(new SKRect(stale.Left * x, stale.Top * y, stale.Right * x, stale.Bottom * y), outwards: true),
            SKRectI.Create(composed.Width, composed.Height));
        if (area.IsEmpty)
            return;

        // Sizes are asked of the native side only once: every question crosses into it.
        var cellStride = mask.RowBytes;
        var pictureRows = MemoryMarshal.Cast<byte, uint>(from.GetPixelSpan());
        var composedRows = MemoryMarshal.Cast<byte, uint>(composed.GetPixelSpan());
        var (pictureStride, composedStride) = (from.RowBytes / sizeof(uint), composed.RowBytes / sizeof(uint));
        ReadOnlySpan<byte> cells = mask.GetPixelSpan();
        ReadOnlySpan<Sample> across = columns.AsSpan(area.Left, area.Width);
        var blended = blendedRow.AsSpan();
        var (firstCell, lastCell) = (columns[area.Left].Low, columns[area.Right - 1].High);
        for (var row = area.Top; row < area.Bottom; row++)
        {
            // Down the column first, once for each cell; then across, once for each pixel.
            var (above, below, down) = rows[row];
            var upper = cells.Slice(above * cellStride, cellStride);
            var lower = cells.Slice(below * cellStride, cellStride);
            for (var cell = firstCell; cell <= lastCell; cell++)
                blended[cell] = upper[cell] * (One - down) + lower[cell] * down;

            var picturePixels = pictureRows.Slice(row * pictureStride + area.Left, across.Length);
            var composedPixels = composedRows.Slice(row * composedStride + area.Left, across.Length);
            for (var i = 0; i < across.Length; i++)
            {
                var (left, right, weight) = across[i];
                var erased = (blended[left] * (One - weight) + blended[right] * weight + One * One / 2) >> 16;
                composedPixels[i] = Scale(picturePixels[i], byte.MaxValue - erased);
            }
        }
    }

    /// <summary>All four channels of a premultiplied pixel times a share from 0 to 255.</summary>
    static uint Scale(uint pixel, int share)
    {
        var factor = (uint)(share + (share >> 7));
        return (((pixel & 0x00FF00FF) * factor >> 8) & 0x00FF00FF) | (((pixel >> 8) & 0x00FF00FF) * factor & 0xFF00FF00);
    }

    /// <summary>The two cells around the middle of a pixel, and how far towards the second it lies.</summary>
    readonly record struct Sample(int Low, int High, int Weight)
    {
        public static Sample[] Along(int cells, int pixels)
        {
            var samples = new Sample[pixels];
            for (var i = 0; i < pixels; i++)
            {
                var at = Math.Clamp((i + 0.5f) * cells / pixels - 0.5f, 0, cells - 1);
                var low = (int)at;
                samples[i] = new Sample(low, Math.Min(low + 1, cells - 1), (int)MathF.Round((at - low) * One));
            }

            return samples;
        }
    }
}
