using SkiaSharp;

namespace Tessmoor.Desktop.Tests;

public class RepaintTests
{
    [Theory]
    [InlineData("menu")]
    [InlineData("level")]
    [InlineData("make-up-box")]
    public void Drawing_only_what_changed_gives_the_whole_picture(string screen)
    {
        using var game = TestGame.Start().OpenMenu();
        if (screen == "level")
            game.OpenTileGame();
        else if (screen != "menu")
            game.OpenPuzzle(screen);

        // An odd size with bars beside it, so that edges fall between pixels.
        using var kept = new SKBitmap(230, 377);
        using var canvas = new SKCanvas(kept);
        using var painter = new Painter();
        var viewport = Viewport.Fit(kept.Width, kept.Height);
        var whole = painter.Paint(canvas, game.Capture(), viewport);
        var partPaints = 0;
        game.Stepped += () => partPaints += painter.Paint(canvas, game.Capture(), viewport, showsLastPaint: true) == whole ? 0 : 1;

        if (screen == "level")
            game.Tap(game.FreeTiles.ThreeOfAKind());
        else if (screen != "menu")
            game.SolvePuzzle();
        game.Run(1);

        // What was moving settles on whole pixels within two paints.
        for (var i = 0; i < 2; i++)
            painter.Paint(canvas, game.Capture(), viewport, showsLastPaint: true);
        var pieced = kept.Bytes;
        painter.Paint(canvas, game.Capture(), viewport);

        // A clip can move the edge of a turned picture by a pixel here and there.
        Assert.InRange(pieced.Zip(kept.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 8), 0, 24);
        Assert.True(partPaints > 30);
    }
}
