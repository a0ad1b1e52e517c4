using SkiaSharp;

namespace Tessmoor.Bench.Frames;

/// <summary>
/// The least that a frame could cost: one opaque backdrop, and over it a plain image for each picture of the frame, of the
/// same size and at the same place. They lie on whole pixels and are never scaled, turned, tinted or clipped.
/// </summary>
sealed class Floor : IDisposable
{
    static readonly Viewport viewport = Viewport.Fit(VirtualDisplay.Width, VirtualDisplay.Height);

    readonly SKImage backdrop = Plain(viewport.Width, viewport.Height, SKAlphaType.Opaque, SKColors.SkyBlue);
    readonly Dictionary<(int Width, int Height), SKImage> imagesBySize = [];
    readonly List<(SKImage Image, int X, int Y)> placed = [];

    /// <summary>The images it draws, with the backdrop.</summary>
    public int Draws => placed.Count + 1;

    public void Imitate(DrawList list)
    {
        // The pieces of a sliced picture are one image, and whatever fills the back from side to side is the backdrop. Whole
        // pictures are never joined, not even those that lie on one another at the same place, as stacked tiles do.
        var areas = list.Quads.ToArray().Index()
            .GroupBy(
                piece => (piece.Item.Sprite, piece.Item.ToScreen, Whole: piece.Item.Source == Rect.Unit ? piece.Index : -1),
                piece => piece.Item.Area.Transformed(piece.Item.ToScreen).Intersect(piece.Item.Clip))
            .Select(pieces => pieces.Aggregate((a, b) => a.Union(b)))
            .SkipWhile(area => area.Width > Screen.Width - 1);

        placed.Clear();
        foreach (var area in areas)
        {
            var size = (Width: Math.Max(1, Pixels(area.Width)), Height: Math.Max(1, Pixels(area.Height)));
            if (!imagesBySize.TryGetValue(size, out var image))
                imagesBySize[size] = image = Plain(size.Width, size.Height, SKAlphaType.Premul, SKColors.Wheat);
            placed.Add((image, Pixels(area.X), Pixels(Screen.Height - area.Top)));
        }
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        foreach (var (image, x, y) in placed)
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        backdrop.Dispose();
        foreach (var image in imagesBySize.Values)
            image.Dispose();
    }

    static int Pixels(float length) => (int)MathF.Round(length * viewport.Density);

    static SKImage Plain(int width, int height, SKAlphaType alpha, SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height).WithAlphaType(alpha));
        surface.Canvas.Clear(color);
        return surface.Snapshot();
    }
}
