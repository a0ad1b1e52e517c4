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
    readonly List<RasterJob> ahead = [];
    readonly Action drawAhead;
    Task aheadDrawn = Task.CompletedTask;
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly List<Ink> inks = new(DrawList.UsualQuads);
    readonly List<float> pixelWork = new(DrawList.UsualQuads);
    readonly List<(float Top, float Bottom)> hiddenRows = new(16);
    readonly Action<int> drawBand;

    // One for each band, so that the threads that draw them count without sharing a lock.
    readonly PaintCounts[] bandCounts = new PaintCounts[PaintCrew.Size];
    List<Stroke> plan = new(DrawList.UsualQuads);
    List<Stroke> lastPlan = new(DrawList.UsualQuads);
    SKSurface? target;
    SKCanvas? targetCanvas;
    Bands? bands;
    Sheets? targetSheets;

    // The paint in progress, as the bands see it.
    int firstDrawn;
    Viewport paintViewport;
    SKRectI paintArea;
    bool clearsBars;
    PaintCounts counts;

    public Painter() => (drawBand, drawAhead) = (DrawBand, DrawAhead);

    /// <summary>Gives a painter in plain memory sheets as well, where they serve only to check what they draw.</summary>
    internal bool KeepsSheetsInMemory { get; init; }

    /// <summary>What the last paint asked of its canvas, over all its bands.</summary>
    public PaintCounts Counts => counts;

    /// <summary>Draws a list, and answers the part of the surface that it drew on.</summary>
    /// <param name="showsLastPaint">The canvas still holds this painter's last picture, so only what differs is drawn.</param>
    public SKRectI Paint(SKCanvas canvas, DrawList list, Viewport viewport, bool showsLastPaint = false) =>
        Paint(canvas, null, null, list, viewport, showsLastPaint);

    /// <summary>
    /// The same on a surface of its own: one in plain memory is drawn in bands, on several cores at once, and one on a
    /// graphics card takes its small images from a few large ones.
    /// </summary>
    public SKRectI Paint(SKSurface surface, DrawList list, Viewport viewport, bool showsLastPaint = false)
    {
        if (surface != target)
        {
            bands?.Dispose();
            targetSheets?.Dispose();
            (target, targetCanvas, bands) = (surface, surface.Canvas, Bands.Over(surface));
            targetSheets = surface.Context is { } card ? new Sheets(info => SKSurface.Create(card, true, info))
                : KeepsSheetsInMemory ? new Sheets(SKSurface.Create)
                : null;
        }

        return Paint(targetCanvas!, bands, targetSheets, list, viewport, showsLastPaint);
    }

    /// <summary>One sprite at its own size. The image stays the sprite's, and is good until the next paint.</summary>
    public static SKImage Rasterise(Sprite sprite) => sprite.ImageFor(1, 1);

    public void Dispose()
    {
        FinishAhead();
        paint.Dispose();
        bands?.Dispose();
        targetSheets?.Dispose();
        ForgetTints();
    }

    SKRectI Paint(SKCanvas canvas, Bands? bands, Sheets? sheets, DrawList list, Viewport viewport, bool showsLastPaint)
    {
        Plan(list, viewport);
        var whole = canvas.DeviceClipBounds;
        var damage = Damage.Between(CollectionsMarshal.AsSpan(lastPlan), CollectionsMarshal.AsSpan(plan)) ?? default;
        var area = showsLastPaint ? SKRectI.Intersect(whole, SKRectI.Ceiling(ToSkia(damage), outwards: true)) : whole;

        var cover = LastCover(viewport);
        FindInks(viewport.Density, sheets);
        (firstDrawn, paintViewport, paintArea) = (Math.Max(0, cover), viewport, area);
        clearsBars = cover < 0 || whole.Size != new SKSizeI(viewport.Width, viewport.Height);
        var strokes = CollectionsMarshal.AsSpan(plan)[firstDrawn..];
        var work = CollectionsMarshal.AsSpan(pixelWork)[firstDrawn..];
        if (bands is null || bands.Cut(area, strokes, work) < 2 || !PaintCrew.TryRun(bands.Count, drawBand))
        {
            counts = DrawOn(canvas, paint, area);
        }
        else
        {
            counts = default;
            for (var band = 0; band < bands.Count; band++)
                counts += bandCounts[band];
        }

        Raster.Trim((long)viewport.Width * viewport.Height * KeptScreensOfImages);
        BeginAhead(viewport.Density);
        return area;
    }

    /// <summary>Has the images that pictures foresee drawn on the pool while the next frame is worked out.</summary>
    void BeginAhead(float density)
    {
        if (Foresight.IsEmpty)
            return;

        Foresight.Begin(density, ahead);
        if (ahead.Count > 0)
            aheadDrawn = Task.Run(drawAhead);
    }

    void DrawAhead()
    {
        foreach (var job in ahead)
        {
            for (var band = 0; band < job.Bands; band++)
                job.DrawBand(band);
        }
    }

    /// <summary>Keeps the images drawn ahead, before a plan could want them; they are long done by then.</summary>
    void FinishAhead()
    {
        if (ahead.Count == 0)
            return;

        try
        {
            aheadDrawn.GetAwaiter().GetResult();
            foreach (var job in ahead)
                job.Finish();
        }
        finally
        {
            ahead.Clear();
        }
    }

    /// <summary>Decides how each quad is drawn, and makes the images that are missing.</summary>
    void Plan(DrawList list, Viewport viewport)
    {
        FinishAhead();
        var toSurface = viewport.FromScreen;
        (plan, lastPlan) = (lastPlan, plan);
        plan.Clear();
        foreach (ref readonly var quad in list.Quads)
            plan.Add(Stroke.Plan(quad, quad.ToScreen * toSurface, viewport.Density, missing));
        missing.Run();
    }

    /// <summary>The last stroke that, with those after it, hides all before it, or -1.</summary>
    int LastCover(Viewport viewport)
    {
        // Several pictures from side to side, such as the lands of the map, may hide the screen together.
        hiddenRows.Clear();
        for (var last = plan.Count - 1; last >= 0; last--)
        {
            if (plan[last].HiddenRows(viewport) is not { } rows)
                continue;

            hiddenRows.Add(rows);
            CollectionsMarshal.AsSpan(hiddenRows).Sort();
            var hiddenTo = (float)viewport.Top;
            foreach (var (top, bottom) in hiddenRows)
            {
                if (top <= hiddenTo)
                    hiddenTo = MathF.Max(hiddenTo, bottom);
            }

            if (hiddenTo >= viewport.Top + viewport.Height)
                return last;
        }

        return -1;
    }

    /// <summary>Finds the image and the tint of each stroke, before the strokes are drawn on any thread.</summary>
    void FindInks(float density, Sheets? sheets)
    {
        // Filters are only forgotten between paints, so that none is disposed while a stroke still needs it.
        if (tints.Count >= KeptTints)
            ForgetTints();

        inks.Clear();
        pixelWork.Clear();
        sheets?.Begin();
        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(plan))
        {
            // Hidden images count as used too; if they were dropped, the next plan would only make them again.
            var image = stroke.Image(density);
            var tint = image is null || stroke.IsTinted ? null : TintFor(stroke.Quad.Color.ToSkia());
            if (image is not null && stroke.IsExact && sheets is not null && sheets.TryPlace(image, out var sheet, out var part))
                inks.Add(new Ink(stroke.Reach, image, tint, sheet, part));
            else
                inks.Add(new Ink(stroke.Reach, image, tint));
            pixelWork.Add(Bands.PixelWork(stroke, image, tint is not null));
        }

        sheets?.Finish();
    }

    void DrawBand(int band) =>
        bandCounts[band] = DrawOn(bands!.Canvas(band), bands.Paint(band), SKRectI.Intersect(paintArea, bands.Rows(band)));

    /// <summary>Draws the plan within an area, and answers what that asked of the canvas.</summary>
    PaintCounts DrawOn(SKCanvas canvas, SKPaint paint, SKRectI area)
    {
        var unclipped = canvas.Save();
        canvas.ClipRect(area);
        if (clearsBars)
            canvas.Clear(bars);
        var asked = new PaintCounts(clearsBars ? 1 : 0, 1, 1, 0, 0);

        var clip = default(Rect);
        var strokes = CollectionsMarshal.AsSpan(plan);
        var inked = CollectionsMarshal.AsSpan(inks);
        var bounds = new Rect(area.Left, area.Top, area.Width, area.Height);
        for (var i = firstDrawn; i < strokes.Length; i++)
        {
            // The canvas would reject it too, but only after a call and a paint's worth of work.
            if (!inked[i].Reach.Overlaps(bounds))
                continue;

            if (strokes[i].Quad.Clip != clip)
            {
                clip = strokes[i].Quad.Clip;
                canvas.RestoreToCount(unclipped + 1);
                canvas.Save();
                canvas.ClipRect(ToSkia(clip.Transformed(paintViewport.FromScreen)));
                asked = asked with { Saves = asked.Saves + 1, Clips = asked.Clips + 1 };
            }

            Draw(canvas, paint, strokes[i], inked[i]);
            asked = asked.Add(strokes[i], inked[i].Image, inked[i].Tint);
        }

        canvas.RestoreToCount(unclipped);
        return asked;
    }

    static void Draw(SKCanvas canvas, SKPaint paint, in Stroke stroke, in Ink ink)
    {
        var image = ink.Image;
        paint.Color = stroke.Quad.Color.ToSkia();
        paint.ColorFilter = ink.Tint;
        if (ink.Sheet is { } sheet)
        {
            var (part, corner) = (ink.Part, stroke.Corner);
            canvas.DrawImage(sheet.Image, part, SKRect.Create(corner.X, corner.Y, part.Width, part.Height), exact, paint);
            return;
        }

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
        return tints[key] = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }

    /// <param name="Reach">The stroke's, kept so that a band can pass over what it cannot touch.</param>
    /// <param name="Tint">Null where the image has its tint already, and for a plain colour.</param>
    /// <param name="Sheet">Holds a copy of the image, at <paramref name="Part"/>, to be drawn from instead.</param>
    readonly record struct Ink(Rect Reach, SKImage? Image, SKColorFilter? Tint, Sheets.Sheet? Sheet = null, SKRect Part = default);
}

/// <summary>What a paint asked of a canvas: draws, saves with their restores, clips, matrices set, and tints by a filter.</summary>
public readonly record struct PaintCounts(int Draws, int Saves, int Clips, int Matrices, int Tints)
{
    public static PaintCounts operator +(PaintCounts a, PaintCounts b) =>
        new(a.Draws + b.Draws, a.Saves + b.Saves, a.Clips + b.Clips, a.Matrices + b.Matrices, a.Tints + b.Tints);

    public override string ToString() => $"draws {Draws}, saves {Saves}, clips {Clips}, matrices {Matrices}, tints {Tints}";

    internal PaintCounts Add(in Stroke stroke, SKImage? image, SKColorFilter? tint)
    {
        var isCopy = image is not null && stroke.IsExact;
        return new(Draws + 1, Saves, Clips, Matrices + (isCopy ? 0 : 1), Tints + (tint is null ? 0 : 1));
    }
}
