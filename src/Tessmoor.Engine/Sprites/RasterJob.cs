using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>An image in the making. It is drawn in bands, which different threads may take at the same time.</summary>
sealed class RasterJob
{
    const float LongestSide = 4096;
    const int PixelsInBand = 1 << 16;

    readonly SKImageInfo info;
    readonly SKData pixels;

    public RasterJob(VectorSprite sprite, int step, float density)
    {
        (Sprite, Step, Density) = (sprite, step, density);
        var scale = MathF.Min(MathF.Pow(2, step / 2f) * density, LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
        info = new SKImageInfo((int)size.X, (int)size.Y);
        pixels = SKData.Create(info.BytesSize);
    }

    public VectorSprite Sprite { get; }
    public int Step { get; }
    public float Density { get; }

    /// <summary>It depends on the size alone, so that every machine makes the same pixels.</summary>
    public int Bands => Math.Clamp(info.Width * info.Height / PixelsInBand, 1, 8);

    public void DrawBand(int band)
    {
        var (top, bottom) = (info.Height * band / Bands, info.Height * (band + 1) / Bands);
        using var surface = SKSurface.Create(info.WithSize(info.Width, bottom - top), pixels.Data + top * info.RowBytes);
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(0, -top);
        canvas.Scale(info.Width / Sprite.Size.X, info.Height / Sprite.Size.Y);
        Sprite.Draw(canvas);
    }

    /// <summary>Hands the drawn pixels over. An image that is known to be opaque is drawn without blending.</summary>
    public SKImage Finish()
    {
        using (pixels)
        {
            using var view = new SKPixmap(info, pixels.Data);
            return SKImage.FromPixels(view.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels);
        }
    }
}
