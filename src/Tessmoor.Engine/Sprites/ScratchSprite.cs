using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>A picture seen through a coarse mask. Only the part whose mask changed is composed again.</summary>
sealed class ScratchSprite : Sprite, IDisposable
{
    const float CellSize = 4;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly Sprite picture;
    readonly SKBitmap mask;
    readonly SKImage maskImage;
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    readonly SKPaint cutOut = new() { BlendMode = SKBlendMode.DstOut };
    SKSurface? surface;
    SKImage? image;
    SKRect stale;

    public ScratchSprite(Sprite picture) : base(picture.Name, picture.Size)
    {
        this.picture = picture;
        (Columns, Rows) = ((int)MathF.Ceiling(Size.X / CellSize), (int)MathF.Ceiling(Size.Y / CellSize));
        mask = new SKBitmap(new SKImageInfo(Columns, Rows, SKColorType.Alpha8));

        // The image shares the mask's memory, so it never has to be made again.
        maskImage = SKImage.FromPixels(mask.Info, mask.GetPixels(), mask.RowBytes);

        using (var canvas = new SKCanvas(mask))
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
        foreach (var native in (ReadOnlySpan<IDisposable?>)[image, surface, maskImage, mask, copy, cutOut])
            native?.Dispose();
    }

    internal override void Order(float zoom, float density, RasterBatch batch) => picture.Order(zoom, density, batch);

    internal override SKImage ImageFor(float zoom, float density)
    {
        var source = picture.ImageFor(zoom, density);
        if (surface is null || image?.Width != source.Width || image.Height != source.Height)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(source.Width, source.Height));
            stale = SKRect.Create(Columns, Rows);
        }
        else if (stale.IsEmpty)
        {
            return image;
        }

        // Let go first: a surface copies all its pixels when it is drawn on while a snapshot lives.
        image?.Dispose();
        Compose(surface.Canvas, source);
        return image = surface.Snapshot();
    }

    void Compose(SKCanvas canvas, SKImage source)
    {
        var whole = SKRect.Create(source.Width, source.Height);
        var (x, y) = (whole.Width / Columns, whole.Height / Rows);
        canvas.Save();
        canvas.ClipRect(new SKRect(stale.Left * x, stale.Top * y, stale.Right * x, stale.Bottom * y));
        canvas.DrawImage(source, whole, SKSamplingOptions.Default, copy);
        canvas.DrawImage(maskImage, whole, smooth, cutOut);
        canvas.Restore();
        stale = SKRect.Empty;
    }
}
