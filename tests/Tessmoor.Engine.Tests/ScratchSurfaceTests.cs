using SkiaSharp;

namespace Tessmoor.Engine.Tests;

public sealed class ScratchSurfaceTests
{
    // A disc in a square picture, shown six times its size.
    static ScratchSurface AddDisc() => new Node("Disc").Scaled(6).Add(new ScratchSurface(Sprite.Load("map/level-inner")));

    [Fact]
    public void RubbingErasesAndRestoresUnderTheBrushOnly()
    {
        using var game = TestGame.StartScene();
        var (left, right) = (new Vector2(340, 960), new Vector2(740, 960));
        var ground = game.PixelAt(left);
        var surface = AddDisc();
        var covered = game.PixelAt(left);

        surface.Rub(new Vector2(-2, -1), new Vector2(-2, 1), 1, RubMode.Erase);
        Assert.Equal(ground, game.PixelAt(left));
        Assert.NotEqual(ground, game.PixelAt(right));
        Assert.InRange(surface.Progress, 0.08f, 0.2f);

        surface.Rub(new Vector2(-2, -1), new Vector2(-2, 1), 2, RubMode.Restore);
        Assert.Equal(covered, game.PixelAt(left));
        Assert.Equal(0, surface.Progress);

        surface.EraseAll();
        Assert.Equal((1, ground), (surface.Progress, game.PixelAt(right)));
    }

    [Fact]
    public void TheBrushFadesSmoothlyFromItsMiddleToItsEdge()
    {
        using var game = TestGame.StartScene();
        var row = Enumerable.Range(0, 60).Select(i => new Vector2(540 + 3 * i, 900)).ToArray();
        var ground = Array.ConvertAll(row, game.PixelAt);
        var surface = AddDisc();
        var covered = Array.ConvertAll(row, game.PixelAt);

        // A line down the middle; the row runs from it out past the brush's soft edge.
        surface.Rub(new Vector2(0, -2), new Vector2(0, 2), 1, RubMode.Erase);
        var shares = row.Select((point, i) => Share(game.PixelAt(point), ground[i], covered[i])).ToArray();

        Assert.Equal(0, shares[0], 0.02);
        Assert.Equal(1, shares[^1], 0.02);
        // Never back, and never a step: the cells under the brush are coarser than the pixels.
        Assert.All(shares.Zip(shares.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.03, 0.15));
    }

    /// <summary>How far a pixel is from the ground towards the cover, from 0 to 1, by its most changed channel.</summary>
    static double Share(SKColor pixel, SKColor ground, SKColor cover)
    {
        (double Pixel, double Ground, double Cover)[] channels =
            [(pixel.Red, ground.Red, cover.Red), (pixel.Green, ground.Green, cover.Green), (pixel.Blue, ground.Blue, cover.Blue)];
        var (p, g, c) = channels.MaxBy(channel => Math.Abs(channel.Cover - channel.Ground));
        return Math.Abs(c - g) < 8 ? 1 : (p - g) / (c - g);
    }

    [Fact]
    public void OnlyTheOpaquePartCountsAndRubbingAllocatesNothing()
    {
        using var game = TestGame.StartScene();
        var surface = AddDisc();
        var reports = 0;
        surface.ProgressChanged += () => reports++;
        var corner = new Vector2(3.72f);

        surface.Rub(corner, corner, 0.9f, RubMode.Erase);
        Assert.Equal((0, 0), (surface.Progress, reports));

        var before = GC.GetAllocatedBytesForCurrentThread();
        surface.Rub(corner, -corner, 1, RubMode.Erase);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, reports);
    }
}
