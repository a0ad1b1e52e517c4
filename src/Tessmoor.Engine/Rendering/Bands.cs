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
    const int LeastRows = 96;

    readonly SKSurface[] surfaces;
    readonly SKCanvas[] canvases;
    readonly SKPaint[] paints;
    readonly int[] cuts = new int[PaintCrew.Size + 1];
    readonly List<(int Top, int Bottom)> uncut = new(DrawList.UsualQuads);
    readonly int width;

    Bands(SKPixmap pixels)
    {
        surfaces = new SKSurface[PaintCrew.Size];
        for (var i = 0; i < surfaces.Length; i++)
            surfaces[i] = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        canvases = Array.ConvertAll(surfaces, surface => surface.Canvas);
        paints = Array.ConvertAll(surfaces, _ => new SKPaint());
        width = pixels.Width;
    }

    /// <summary>The bands of the last cut.</summary>
    public int Count { get; private set; }

    /// <summary>Null where the surface is not in plain memory, or there is only one core to draw with.</summary>
    public static Bands? Over(SKSurface surface)
    {
        using var pixels = new SKPixmap();
        return PaintCrew.Size > 1 && surface.PeekPixels(pixels) ? new Bands(pixels) : null;
    }

    /// <summary>Cuts an area into bands of about the same height, and answers how many it made.</summary>
    /// <param name="strokes">Those that will be drawn.</param>
    public int Cut(SKRectI area, ReadOnlySpan<Stroke> strokes)
    {
        var wanted = Math.Min(PaintCrew.Size, area.Height / LeastRows);
        Count = 1;
        if (wanted < 2)
            return Count;

        uncut.Clear();
        foreach (ref readonly var stroke in strokes)
        {
            if (!stroke.IsExact && stroke.Reach is var reach)
                uncut.Add(((int)MathF.Floor(reach.Y), (int)MathF.Ceiling(reach.Y + reach.Height)));
        }

        cuts[0] = area.Top;
        for (var band = 1; band < wanted; band++)
        {
            var row = ClearRowFrom(area.Top + area.Height * band / wanted);
            if (row - cuts[Count - 1] >= LeastRows / 2 && area.Bottom - row >= LeastRows / 2)
                cuts[Count++] = row;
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
