using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>Puts a draw list on a canvas, whether that is a GL surface or plain memory.</summary>
public sealed class Painter : IDisposable
{
    const int KeptScreensOfImages = 6;
    const int KeptTints = 1024;

    static readonly SKColor bars = new(0x18, 0x22, 0x36);
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);
    static readonly Matrix3x2 flipY = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint paint = new();
    readonly RasterBatch missing = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];
    List<Stroke> plan = new(DrawList.UsualQuads);
    List<Stroke> lastPlan = new(DrawList.UsualQuads);

    /// <summary>Draws a list, and answers the part of the surface that it drew on.</summary>
    /// <param name="showsLastPaint">The canvas still holds this painter's last picture, so only what differs is drawn.</param>
    public SKRectI Paint(SKCanvas canvas, DrawList list, Viewport viewport, bool showsLastPaint = false)
    {
        Plan(list, viewport);
        var whole = canvas.DeviceClipBounds;
        var damage = Damage.Between(CollectionsMarshal.AsSpan(lastPlan), CollectionsMarshal.AsSpan(plan)) ?? default;
        var area = showsLastPaint ? SKRectI.Intersect(whole, SKRectI.Ceiling(ToSkia(damage), outwards: true)) : whole;

        var unclipped = canvas.Save();
        canvas.ClipRect(area);
        var cover = LastCover(viewport);
        if (cover < 0 || whole.Size != new SKSizeI(viewport.Width, viewport.Height))
            canvas.Clear(bars);
        DrawFrom(cover, canvas, viewport);
        canvas.RestoreToCount(unclipped);

        Raster.Trim((long)viewport.Width * viewport.Height * KeptScreensOfImages);
        return area;
    }

    /// <summary>One sprite at its own size. The image stays the sprite's, and is good until the next paint.</summary>
    public static SKImage Rasterise(Sprite sprite) => sprite.ImageFor(1, 1);

    public void Dispose()
    {
        paint.Dispose();
        ForgetTints();
    }

    /// <summary>Decides how each quad is drawn, and makes the images that are missing.</summary>
    void Plan(DrawList list, Viewport viewport)
    {
        var toSurface = viewport.FromScreen;
        (plan, lastPlan) = (lastPlan, plan);
        plan.Clear();
        foreach (ref readonly var quad in list.Quads)
            plan.Add(Stroke.Plan(quad, quad.ToScreen * toSurface, viewport.Density, missing));
        missing.Run();
    }

    /// <summary>The last stroke that hides all before it, or -1.</summary>
    int LastCover(Viewport viewport)
    {
        var last = plan.Count - 1;
        while (last >= 0 && !plan[last].Covers(viewport))
            last--;
        return last;
    }

    void DrawFrom(int first, SKCanvas canvas, Viewport viewport)
    {
        var clip = default(Rect);
        var unclipped = canvas.SaveCount;
        var strokes = CollectionsMarshal.AsSpan(plan);
        for (var i = 0; i < strokes.Length; i++)
        {
            // Hidden images count as used too; if they were dropped, the next plan would only make them again.
            var image = strokes[i].Image(viewport.Density);
            if (i < first)
                continue;

            if (strokes[i].Quad.Clip != clip)
            {
                clip = strokes[i].Quad.Clip;
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                canvas.ClipRect(ToSkia(clip.Transformed(viewport.FromScreen)));
            }

            Draw(canvas, strokes[i], image);
        }
    }

    void Draw(SKCanvas canvas, in Stroke stroke, SKImage? image)
    {
        var color = stroke.Quad.Color.ToSkia();
        paint.Color = color;
        paint.ColorFilter = image is null || stroke.IsTinted ? null : TintFor(color);
        if (image is not null && stroke.IsExact)
        {
            canvas.DrawImage(image, stroke.Corner.X, stroke.Corner.Y, exact, paint);
            return;
        }

        var (quad, m) = (stroke.Quad, flipY * stroke.ToSurface);
        var area = new SKRect(quad.Area.X, -quad.Area.Top, quad.Area.Right, -quad.Area.Y);
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        if (image is null)
            canvas.DrawRect(area, paint);
        else
            canvas.DrawImage(image, PartOf(image, quad.Source), area, smooth, paint);
        canvas.ResetMatrix();
    }

    static SKRect ToSkia(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Top);

    static SKRect PartOf(SKImage image, Rect part) =>
        ToSkia(part.Transformed(new Matrix3x2(image.Width, 0, 0, -image.Height, 0, image.Height)));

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
