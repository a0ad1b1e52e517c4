/*
 * Inspects the quads that a sliced, partly filled image draws, and also its hit testing, preferred
 * size and allocations. Add puts an image at the bottom left of the canvas with its pivot in the
 * same corner, so quad coordinates start at 0 and can be compared with the fill directly. Quads
 * captures the picture anew on each call, so it shows the properties as they were last set.
 */
using Tessmoor.Look;
using static Tessmoor.FillDirection;

namespace Tessmoor.Framework.Tests.UI;

public sealed class SlicedFilledImageTests : IDisposable
{
    readonly TestGame game = TweenScene.Start();
    readonly RectNode canvas = Stage.AddCanvas();

    public void Dispose() => game.Dispose();

    // The toast's borders, at a quarter: 13 on the left, top and right, and 15 at the bottom.
    [Theory]
    [InlineData(Right, 1, false, 100, new[] { 0f, 13, 87, 100 })]
    [InlineData(Right, 0.5f, false, 100, new[] { 0f, 13, 50 })]
    [InlineData(Right, 0.5f, true, 100, new[] { 0f, 13, 37, 50 })]
    [InlineData(Right, 0.2f, true, 100, new[] { 0f, 13, 20 })]
    [InlineData(Right, 0.001f, false, 100, new[] { 0f, 0.1f })]
    [InlineData(Right, 0.0005f, false, 100, new float[0])]
    [InlineData(Right, 1, false, 20, new[] { 0f, 10, 20 })]
    [InlineData(Left, 0.5f, true, 100, new[] { 50f, 63, 87, 100 })]
    [InlineData(Up, 0.9f, false, 100, new[] { 0f, 15, 87, 90 })]
    [InlineData(Down, 0.5f, false, 100, new[] { 50f, 87, 100 })]
    [InlineData(Down, 0.5f, true, 100, new[] { 50f, 65, 87, 100 })]
    public void CellsEndWhereTheFillDoes(FillDirection direction, float fill, bool preserves, float size, float[] stops)
    {
        // With the border preserved, the far border moves to the end of the fill: at 50 it starts
        // at 50 - 13 = 37. At 20 both borders no longer fit, so the near one keeps its 13 and the
        // far one gets 7. An image of 20 is narrower than 13 + 13 and splits evenly at 10.
        var image = Add(Surfaces.Toast, size);
        (image.FillDirection, image.FillAmount, image.PreserveBorder) = (direction, fill, preserves);
        // Brings the borders down to a quarter, the numbers used in the rows.
        image.PixelsPerUnitMultiplier = 4;

        var axis = direction is Right or Left ? 0 : 1;
        // Takes both edges of each quad along the fill axis; Distinct joins the edges that
        // neighbouring cells share. A fill of 0.001 still draws 0.1, while 0.0005 leaves no quad.
        var edges = Quads().SelectMany(quad => new[] { quad.Area.Min[axis], quad.Area.Max[axis] });

        Assert.Equal(stops, edges.Select(edge => MathF.Round(edge, 2)).Distinct().Order());
    }

    [Theory]
    [InlineData(Right, 0, 0, 0.25f, 1)]
    [InlineData(Left, 0.75f, 0, 0.25f, 1)]
    [InlineData(Up, 0, 0, 1, 0.25f)]
    [InlineData(Down, 0, 0.75f, 1, 0.25f)]
    public void APlainSpriteIsCutAndNotSqueezed(FillDirection direction, float x, float y, float width, float height)
    {
        // At size 1 the drawn area has the same numbers as the fraction of the sprite it shows. A
        // sprite without borders has no centre to leave out, so FillCenter has no effect on it.
        var image = Add(Surfaces.Toast, 1);
        (image.OverrideSprite, image.FillDirection, image.FillCenter) = (Icons.Star, direction, false);

        image.DOFillAmount(0.25f, 0.1f);
        game.Run(0.2f);

        var (quad, part) = (Assert.Single(Quads()), new Rect(x, y, width, height));
        // Equal area and source mean that a quarter of the sprite fills a quarter of the image;
        // squeezing would keep the whole sprite as the source.
        Assert.Equal((Icons.Star, part, part), (quad.Sprite, quad.Area, quad.Source));
    }

    [Theory]
    [InlineData(0, 350, 200, true)]
    [InlineData(0.5f, 30, 200, true)]
    [InlineData(0.5f, 350, 200, false)]
    [InlineData(0.5f, 100, 200, false)]
    [InlineData(0.5f, 1, 399, false)]
    [InlineData(2, 30, 200, false)]
    public void WithAThresholdOnlyWhatIsDrawnCatchesThePointer(float threshold, float x, float y, bool isHit)
    {
        // The fill ends at x = 200 and the centre is open. At 0 the whole rectangle catches; at
        // 0.5 the point must be drawn, so 350 (past the fill), 100 (open centre) and the corner at
        // (1, 399) miss. No alpha reaches 2, so nothing is hit.
        var frame = Add(Surfaces.Toast, 400);
        (frame.FillAmount, frame.FillCenter, frame.AlphaHitTestMinimumThreshold) = (0.5f, false, threshold);

        Assert.Equal(isHit, HitTest.Canvas(new Vector2(x, y)).Graphic == frame);
    }

    [Fact]
    public void TheMaterialTintsTheSpriteAndStandsInForAMissingOne()
    {
        var image = Add(Icons.Star, 100);
        (image.FillAmount, image.Material) = (0.5f, new Material { MainTexture = Icons.Coin });
        image.Material.SetColor(MaterialProperty.Tint, Palette.Gold);
        Assert.Equal((Icons.Star, 50, Palette.Gold), Drawn());

        image.Sprite = null;
        // The fill of 0.5 applies to a sprite only: the texture of the material is drawn at the
        // full width of 100.
        Assert.Equal((Icons.Coin, 100, Palette.Gold), Drawn());

        (Sprite?, float, Color) Drawn() => Quads().Select(quad => (quad.Sprite, quad.Area.Width, quad.Color)).Single();
    }

    [Fact]
    public void AStackGivesItTheSizeOfItsBordersOrOfItsPlainSprite()
    {
        var row = canvas.AddRect("Row");
        RectNode[] images = [.. new[] { Surfaces.Toast, Icons.Star, null }.Select(sprite =>
            row.AddRect("Image").Add(new SlicedFilledImage { Sprite = sprite, PixelsPerUnitMultiplier = 4 }).RectNode)];

        row.Add(new Stack(Axis.Row) { SizesChildren = true });

        // Borders at a quarter add up to 13 + 13 = 26 across and 13 + 15 = 28 down. Without a
        // sprite the size is zero.
        Assert.Equal([new Vector2(26, 28), Icons.Star.Size / 4, Vector2.Zero], images.Select(image => image.Size));
    }

    [Fact]
    public void BarsAreDrawnWithoutAllocating()
    {
        Stage.AddBackdrop();
        float[] fills = [1, 0.6f, 0.25f, 0.05f];
        for (var i = 0; i < 16; i++)
        {
            // Four groups of four fills, 90 apart with 50 more between groups: filled to the
            // right, then the same with preserved borders, then both again to the left.
            var track = canvas.AddPanel(Surfaces.BarTrack, 800, 64).At(0, 780 - 90 * i - 50 * (i / 4)).Node;
            track.AddRect("Fill").Stretched(10).Add(new SlicedFilledImage
            {
                Sprite = Surfaces.BarFill,
                FillAmount = fills[i % 4],
                PreserveBorder = i / 4 % 2 == 1,
                FillDirection = i < 8 ? Right : Left,
            });
        }

        game.SaveSpecimen("ui/sliced-filled-image");
        // The result is dropped: this run comes first so that one-time allocations do not count in
        // the measurement below.
        game.AllocatedOver(3);

        Assert.Equal(0, game.SteadilyAllocatedOver(10));
    }

    SlicedFilledImage Add(Sprite sprite, float size)
    {
        // The canvas corner is the origin, so an edge at 50 is also 50 units into the image.
        var node = canvas.AddRect("Image").Sized(size, size).At(Anchor.BottomLeft);
        node.Pivot = Anchor.BottomLeft;
        return node.Add(new SlicedFilledImage { Sprite = sprite });
    }

    Quad[] Quads() => game.Capture().Quads.ToArray();
}
