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
