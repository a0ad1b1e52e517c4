using SkiaSharp;

namespace Tessmoor.Engine.Tests;

public class BandsTests
{
    const int Width = 540;
    const int Height = 960;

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
}
