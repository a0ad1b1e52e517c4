using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>Puts a draw list on a canvas, whether that is a GL surface or plain memory.</summary>
public sealed class Painter : IDisposable
{
    const int KeptScreensOfImages = 16;
    const int KeptTints = 1024;

    static readonly SKColor bars = new(0x18, 0x22, 0x36);
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);
    static readonly Matrix3x2 flipY = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint paint = new();
    readonly RasterBatch missing = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];

    public void Paint(SKCanvas canvas, DrawList list, Viewport viewport)
    {
        foreach (ref readonly var quad in list.Quads)
            quad.Sprite?.Order(quad.Zoom, viewport.Density, missing);
        missing.Run();

        var toSurface = viewport.FromScreen;
        var clip = default(Rect);
        var unclipped = canvas.SaveCount;
        canvas.Clear(bars);

        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Clip != clip)
            {
                clip = quad.Clip;
                var area = clip.Transformed(toSurface);
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                canvas.ClipRect(new SKRect(area.X, area.Y, area.Right, area.Top));
            }

            Draw(canvas, quad, flipY * quad.ToScreen * toSurface, viewport.Density);
        }

        canvas.RestoreToCount(unclipped);
        Raster.Trim((long)viewport.Width * viewport.Height * KeptScreensOfImages);
    }

    /// <summary>One sprite at its own size. The image stays the sprite's, and is good until the next paint.</summary>
    public static SKImage Rasterise(Sprite sprite) => sprite.ImageFor(1, 1);

    public void Dispose()
    {
        paint.Dispose();
        ForgetTints();
    }

    void Draw(SKCanvas canvas, in Quad quad, in Matrix3x2 m, float density)
    {
        var area = new SKRect(quad.Area.X, -quad.Area.Top, quad.Area.Right, -quad.Area.Y);
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        var color = quad.Color.ToSkia();
        paint.Color = color;

        if (quad.Sprite is null)
        {
            paint.ColorFilter = null;
            canvas.SetMatrix(matrix);
            canvas.DrawRect(area, paint);
            return;
        }

        var image = quad.Sprite.ImageFor(quad.Zoom, density);
        var (width, height) = (image.Width, image.Height);
        paint.ColorFilter = TintFor(color);

        if (quad.Source == Rect.Unit && m is { M12: 0, M21: 0 }
            && MathF.Abs(area.Width * m.M11 - width) < 0.75f && MathF.Abs(area.Height * m.M22 - height) < 0.75f)
        {
            // At its own size an image is laid on whole pixels, which is both sharper and quicker.
            var corner = Vector2.Transform(new Vector2(area.Left, area.Top), m);
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Floor(corner.X + 0.49f), MathF.Floor(corner.Y + 0.49f), exact, paint);
            return;
        }

        var part = quad.Source;
        var source = new SKRect(part.X * width, (1 - part.Top) * height, part.Right * width, (1 - part.Y) * height);
        canvas.SetMatrix(matrix);
        canvas.DrawImage(image, source, area, smooth, paint);
    }

    SKColorFilter? TintFor(SKColor color)
    {
        // Six bits a channel cannot be told from eight in a tint, and a fade then needs few filters.
        var key = (uint)color | 0xFF030303;
        if (key == uint.MaxValue)
            return null;
        if (tints.TryGetValue(key, out var filter))
            return filter;

        if (tints.Count >= KeptTints)
            ForgetTints();
        return tints[key] = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
