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
        using var game = Open(screen);

        // An odd size with bars beside it, so that edges fall between pixels.
        using var kept = new SKBitmap(230, 377);
        using var canvas = new SKCanvas(kept);
        using var painter = new Painter();
        var viewport = Viewport.Fit(kept.Width, kept.Height);
        var whole = painter.Paint(canvas, game.Capture(), viewport);
        var partPaints = 0;
        game.Stepped += () => partPaints += painter.Paint(canvas, game.Capture(), viewport, showsLastPaint: true) == whole ? 0 : 1;

        Play(game, screen);

        // What was moving settles on whole pixels within two paints.
        for (var i = 0; i < 2; i++)
            painter.Paint(canvas, game.Capture(), viewport, showsLastPaint: true);
        var pieced = kept.Bytes;
        painter.Paint(canvas, game.Capture(), viewport);

        // A clip can move the edge of a turned picture by a pixel here and there.
        Assert.InRange(pieced.Zip(kept.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 8), 0, 24);
        Assert.True(partPaints > 30);
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("level")]
    [InlineData("make-up-box")]
    public void Drawing_on_several_cores_gives_the_picture_of_one(string screen)
    {
        using var game = Open(screen);

        // Of the window's size, so that it is cut into bands; the other is drawn in one pass.
        var info = new SKImageInfo(540, 960);
        using var banded = SKSurface.Create(info);
        using var whole = new SKBitmap(info);
        using var canvas = new SKCanvas(whole);
        using var bandPainter = new Painter();
        using var wholePainter = new Painter();
        var viewport = Viewport.Fit(info.Width, info.Height);
        var (frames, compared, differing) = (0, 0, 0);
        game.Stepped += () =>
        {
            if (frames++ % 5 != 0)
                return;

            // Twice, so that what has just moved is drawn as it stands, as the second paint of a still frame would.
            var list = game.Capture();
            for (var paint = 0; paint < 2; paint++)
            {
                bandPainter.Paint(banded, list, viewport);
                wholePainter.Paint(canvas, list, viewport);
            }

            using var pixels = banded.PeekPixels();
            differing += pixels.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()) ? 0 : 1;
            compared++;
        };

        Play(game, screen);

        Assert.True(compared > 6);
        Assert.Equal(0, differing);
    }

    /// <summary>The game on the menu, a level or a puzzle.</summary>
    static TestGame Open(string screen)
    {
        var game = TestGame.Start().OpenMenu();
        if (screen == "level")
            game.OpenTileGame();
        else if (screen != "menu")
            game.OpenPuzzle(screen);
        return game;
    }

    /// <summary>Takes a triple on the level, or solves the puzzle, and lets it settle for a second.</summary>
    static void Play(TestGame game, string screen)
    {
        if (screen == "level")
            game.Tap(game.FreeTiles.ThreeOfAKind());
        else if (screen != "menu")
            game.SolvePuzzle();
        game.Run(1);
    }
}
