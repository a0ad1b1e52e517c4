using SkiaSharp;

namespace Tessmoor.Engine.Tests;

public class BandsTests
{
    const int Width = 540;
    const int Height = 960;

    /// <param name="pictures">Left, top, width and height in pixels of a window's surface, and the work of a pixel.</param>
    [Theory]
    [InlineData("a window of one picture", 4, "0 0 540 960 1")]
    [InlineData("an opaque backdrop, cheap to copy", 2, "0 0 540 960 0.25")]
    [InlineData("a column of small pictures, full height", 1, "0 0 20 240 1", "0 240 20 240 1", "0 480 20 240 1", "0 720 20 240 1")]
    [InlineData("a strip too low to share", 1, "0 400 540 150 1")]
    [InlineData("a few small pictures far apart", 1, "0 0 60 60 1", "480 900 60 60 1")]
    public void A_paint_is_cut_into_as_many_bands_as_its_work_is_worth(string what, int expected, params string[] pictures)
    {
        var (strokes, work) = Strokes(pictures);
        var area = strokes.Select(stroke => SKRectI.Ceiling(ToSkia(stroke.Quad.Area), outwards: true)).Aggregate(SKRectI.Union);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var bands = Bands.Over(surface)!;

        Assert.True(bands.Cut(area, strokes, work) == Math.Min(expected, PaintCrew.Size), what);
    }

    [Fact]
    public void Bands_share_out_the_work_rather_than_the_rows()
    {
        // An opaque backdrop, and over its lowest quarter two blended layers, which hold most of the work.
        var (strokes, work) = Strokes(["0 0 540 960 0.25", "0 720 540 240 1", "0 720 540 240 1"]);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var bands = Bands.Over(surface)!;

        var count = bands.Cut(SKRectI.Create(Width, Height), strokes, work);

        Assert.Equal(Math.Min(4, PaintCrew.Size), count);
        Assert.InRange(bands.Rows(0).Height, 600, Height);
        Assert.InRange(bands.Rows(count - 1).Height, Bands.LeastRows / 2, 120);
    }

    [Fact]
    public void A_band_draws_only_the_pictures_that_reach_into_it()
    {
        using var game = TestGame.StartScene();
        var canvas = new RectNode("Canvas").AsScreenCanvas();
        for (var i = 0; i < 40; i++)
            canvas.AddImage("tiles/kinds/apple").RectNode.At(-400 + i % 5 * 200, -800 + i / 5 * 220).Sized(150, 150);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var painter = new Painter();

        // Twice, so that the second paint finds every image made.
        painter.Paint(surface, game.Capture(), Viewport.Fit(Width, Height));
        painter.Paint(surface, game.Capture(), Viewport.Fit(Width, Height));

        // Each band clears the bars; a picture is drawn once, and once more for each cut through its row.
        Assert.InRange(painter.Counts.Draws, 41, PaintCrew.Size + 40 + 5 * (PaintCrew.Size - 1));
    }

    static (Stroke[] Strokes, float[] Work) Strokes(string[] pictures)
    {
        var parsed = pictures.Select(picture => picture.Split(' ').Select(float.Parse).ToArray()).ToArray();

        // Exact copies of plain areas, given with y running down, so that their places are their reaches.
        var strokes = parsed.Select(p =>
            new Stroke(new Quad(null, 0, new Rect(p[0], p[1], p[2], p[3]), Rect.Unit, Color.White, 1, Matrix3x2.Identity, Screen.Area),
                Matrix3x2.Identity, IsExact: true)).ToArray();
        return (strokes, parsed.Select(p => p[4]).ToArray());
    }

    static SKRect ToSkia(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Top);
}
