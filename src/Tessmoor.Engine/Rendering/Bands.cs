using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>
/// A surface in plain memory, cut into bands of rows that the threads of the <see cref="PaintCrew"/> draw at the same time,
/// each through a canvas of its own. A clip can move the edge of a scaled or turned picture by a pixel, so no cut crosses
/// one: a copy to whole pixels is the same whether it is drawn whole or in parts.
/// </summary>
sealed class Bands : IDisposable
{
    /// <summary>Fewer rows are not worth waking a thread for.</summary>
    internal const int LeastRows = 96;

    /// <summary>Less work than this, in pixels blended from an image at its own size, is not worth waking a thread for.</summary>
    const float LeastWork = 60_000;

    /// <summary>What a draw costs beyond its pixels, in the same pixels.</summary>
    const float DrawWork = 1_500;

    readonly SKSurface[] surfaces;
    readonly SKCanvas[] canvases;
    readonly SKPaint[] paints;
    readonly int[] cuts = new int[PaintCrew.Size + 1];
    readonly List<(int Top, int Bottom)> uncut = new(DrawList.UsualQuads);
    // The change in work from one row to the next, so that a stroke is added in two steps, whatever its height.
    readonly float[] workSteps;
    readonly int width;

    Bands(SKPixmap pixels)
    {
        surfaces = new SKSurface[PaintCrew.Size];
        for (var i = 0; i < surfaces.Length; i++)
            surfaces[i] = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        canvases = Array.ConvertAll(surfaces, surface => surface.Canvas);
        paints = Array.ConvertAll(surfaces, _ => new SKPaint());
        width = pixels.Width;
        workSteps = new float[pixels.Height + 2];
    }

    /// <summary>The bands of the last cut.</summary>
    public int Count { get; private set; }

    /// <summary>Null where the surface is not in plain memory, or there is only one core to draw with.</summary>
    public static Bands? Over(SKSurface surface)
    {
        using var pixels = new SKPixmap();
        return PaintCrew.Size > 1 && surface.PeekPixels(pixels) ? new Bands(pixels) : null;
    }

    /// <summary>The work of a pixel of a stroke, against one blended from an image at its own size.</summary>
    public static float PixelWork(in Stroke stroke, SKImage? image, bool isTinted)
    {
        var work = !stroke.IsExact || image is null ? 3f : image.AlphaType == SKAlphaType.Opaque ? 0.25f : 1f;
        return isTinted ? 2 * work : work;
    }

    /// <summary>How many bands a paint is worth, given its rows and its work in <see cref="PixelWork"/>s.</summary>
    public static int Worth(int rows, float work) =>
        Math.Clamp(Math.Min(rows / LeastRows, (int)(work / LeastWork)), 1, PaintCrew.Size);

    /// <summary>Cuts an area into bands of about the same work, and answers how many it made.</summary>
    /// <param name="strokes">Those that will be drawn.</param>
    /// <param name="pixelWork">The <see cref="PixelWork"/> of each of them.</param>
    public int Cut(SKRectI area, ReadOnlySpan<Stroke> strokes, ReadOnlySpan<float> pixelWork)
    {
        Count = 1;
        if (area.Height < 2 * LeastRows)
            return Count;

        var total = Weigh(area, strokes, pixelWork);
        var wanted = Worth(area.Height, total);
        if (wanted < 2)
            return Count;

        cuts[0] = area.Top;
        var (rate, done, band) = (0f, 0f, 1);
        for (var row = area.Top; row < area.Bottom && band < wanted; row++)
        {
            rate += workSteps[row - area.Top];
            done += rate;
            if (done < total * band / wanted)
                continue;

            var cut = ClearRowFrom(row + 1);
            if (cut - cuts[Count - 1] >= LeastRows / 2 && area.Bottom - cut >= LeastRows / 2)
                cuts[Count++] = cut;
            band++;
        }

        cuts[Count] = area.Bottom;
        return Count;
    }

    public SKCanvas Canvas(int band) => canvases[band];
    public SKPaint Paint(int band) => paints[band];
    public SKRectI Rows(int band) => new(0, cuts[band], width, cuts[band + 1]);

    public void Dispose()
    {
        foreach (var paint in paints)
            paint.Dispose();
        foreach (var surface in surfaces)
            surface.Dispose();
    }

    /// <summary>Fills <see cref="workSteps"/> and <see cref="uncut"/> for an area, and answers the work of all of it.</summary>
    float Weigh(SKRectI area, ReadOnlySpan<Stroke> strokes, ReadOnlySpan<float> pixelWork)
    {
        Array.Clear(workSteps, 0, area.Height + 2);
        uncut.Clear();
        var total = 0f;
        for (var i = 0; i < strokes.Length; i++)
        {
            var reach = strokes[i].Reach;
            var top = Math.Clamp((int)MathF.Floor(reach.Y), area.Top, area.Bottom);
            var bottom = Math.Clamp((int)MathF.Ceiling(reach.Top), area.Top, area.Bottom);
            var columns = MathF.Min(reach.Right, area.Right) - MathF.Max(reach.X, area.Left);
            if (bottom <= top || columns <= 0)
                continue;

            // A draw's own cost falls on its first row.
            var perRow = columns * pixelWork[i];
            workSteps[top - area.Top] += perRow + DrawWork;
            workSteps[top - area.Top + 1] -= DrawWork;
            workSteps[bottom - area.Top] -= perRow;
            total += perRow * (bottom - top) + DrawWork;
            if (!strokes[i].IsExact)
                uncut.Add(((int)MathF.Floor(reach.Y), (int)MathF.Ceiling(reach.Top)));
        }

        return total;
    }

    /// <summary>The first row from this one down that no stroke in <see cref="uncut"/> crosses.</summary>
    int ClearRowFrom(int row)
    {
        for (var moved = true; moved;)
        {
            moved = false;
            foreach (var (top, bottom) in uncut)
            {
                if (top < row && row < bottom)
                    (row, moved) = (bottom, true);
            }
        }

        return row;
    }
}
