using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>An image in the making. It is drawn in bands, which different threads may take at the same time.</summary>
sealed class RasterJob
{
    public const float LongestSide = 4096;

    const int PixelsInBand = 1 << 16;

    readonly VectorSprite sprite;
    readonly Rect part;
    readonly SKColor tint;
    readonly SKMatrix? turn;
    readonly Raster target;
    readonly SKImageInfo info;
    readonly SKData pixels;

    /// <param name="part">As fractions of the picture, from the bottom left.</param>
    /// <param name="turn">From the picture's units to pixels, for a whole picture that is turned; it fills the image.</param>
    public RasterJob(VectorSprite sprite, Rect part, Vector2 size, SKColor tint, Raster target, Matrix3x2? turn = null)
    {
        (this.sprite, this.part, this.tint, this.target) = (sprite, part, tint, target);
        this.turn = turn is { } linear ? Filling(linear, sprite.Size) : null;
        size = Vector2.Max(Vector2.One, Vector2.Round(size * MathF.Min(1, LongestSide / MathF.Max(size.X, size.Y))));
        info = new SKImageInfo((int)size.X, (int)size.Y);
        pixels = SKData.Create(info.BytesSize);
    }

    /// <summary>It depends on the size alone, so that every machine makes the same pixels.</summary>
    public int Bands => Math.Clamp(info.Width * info.Height / PixelsInBand, 1, 8);

    public void DrawBand(int band)
    {
        var (top, bottom) = (info.Height * band / Bands, info.Height * (band + 1) / Bands);
        using var surface = SKSurface.Create(info.WithSize(info.Width, bottom - top), pixels.Data + top * info.RowBytes);
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(0, -top);
        if (turn is { } placement)
        {
            canvas.Concat(in placement);
        }
        else
        {
            canvas.Scale(info.Width / (part.Width * sprite.Size.X), info.Height / (part.Height * sprite.Size.Y));
            canvas.Translate(-part.X * sprite.Size.X, (part.Top - 1) * sprite.Size.Y);
        }

        sprite.Draw(canvas);
        if (tint != SKColors.White)
            canvas.DrawColor(tint, SKBlendMode.Modulate);
    }

    /// <summary>Hands the drawn pixels over. An image that is known to be opaque is drawn without blending.</summary>
    public void Finish()
    {
        using (pixels)
        {
            using var view = new SKPixmap(info, pixels.Data);
            target.Keep(SKImage.FromPixels(view.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels));
        }
    }

    /// <summary>The turn, moved so that the corners of the picture start at the image's top left.</summary>
    static SKMatrix Filling(Matrix3x2 turn, Vector2 size)
    {
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, size with { Y = 0 }, size with { X = 0 }, size];
        var least = new Vector2(float.MaxValue);
        foreach (var corner in corners)
            least = Vector2.Min(least, Vector2.Transform(corner, turn));
        return new SKMatrix(turn.M11, turn.M21, -least.X, turn.M12, turn.M22, -least.Y, 0, 0, 1);
    }
}
