using SkiaSharp;

namespace Tessmoor.Engine.Tests;

public class SheetTests
{
    [Fact]
    public void Full_sheets_give_up_the_cells_of_images_left_undrawn_and_never_those_drawn_in_this_paint_or_the_last()
    {
        using var sheets = new Sheets(SKSurface.Create);

        // Nearly as large as a sheet takes, and a little short of their cells, they fill every cell that the sheets have,
        // and some are left over.
        var first = Enumerable.Range(0, 40).Select(i => Pattern(509, 509, seed: i)).ToArray();
        var kept = first[0];
        var placed = Paint(sheets, first);
        Assert.InRange(placed.Count, 8, first.Length - 1);
        AssertHeld(placed);

        // New images take the cells of those that went undrawn for two paints. The one drawn all along keeps its own, and so
        // does the one drawn only in the last paint, which the card may still be reading.
        var recent = first[1];
        Paint(sheets, [kept, recent]);
        var second = Enumerable.Range(0, placed.Count).Select(i => Pattern(509, 509, seed: 100 + i)).ToArray();
        var replaced = Paint(sheets, [kept, .. second]);
        Assert.Equal(placed.Count - 1, replaced.Count);
        AssertHeld(replaced);
        AssertHeld(new() { [recent] = placed[recent] });
        Assert.Equal(placed[kept], replaced[kept]);
    }

    [Fact]
    public void A_large_image_is_left_to_be_drawn_on_its_own()
    {
        using var sheets = new Sheets(SKSurface.Create);
        using var large = Pattern(600, 40, seed: 1);

        Assert.Empty(Paint(sheets, [large]));
    }

    static Dictionary<SKImage, (Sheets.Sheet Sheet, SKRect Part)> Paint(Sheets sheets, IEnumerable<SKImage> images)
    {
        Dictionary<SKImage, (Sheets.Sheet, SKRect)> placed = [];
        sheets.Begin();
        foreach (var image in images)
        {
            if (sheets.TryPlace(image, out var sheet, out var part))
                placed[image] = (sheet, part);
        }

        sheets.Finish();
        return placed;
    }

    static void AssertHeld(Dictionary<SKImage, (Sheets.Sheet Sheet, SKRect Part)> placed)
    {
        foreach (var (image, (sheet, part)) in placed)
        {
            using var own = image.PeekPixels();
            using var copy = new SKBitmap(own.Info);
            Assert.True(sheet.Image.ReadPixels(copy.PeekPixels(), (int)part.Left, (int)part.Top));
            Assert.Equal((own.Width, own.Height), ((int)part.Width, (int)part.Height));
            Assert.True(own.GetPixelSpan().SequenceEqual(copy.PeekPixels().GetPixelSpan()), $"{own.Width}x{own.Height}");
        }
    }

    /// <summary>Colours that differ from pixel to pixel and from seed to seed, with some transparency.</summary>
    static SKImage Pattern(int width, int height, int seed)
    {
        var random = new Random(seed);
        using var bitmap = new SKBitmap(width, height);
        var pixels = bitmap.GetPixelSpan();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Premultiplied, so no colour may exceed its alpha.
            var alpha = random.Next(256);
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) =
                ((byte)random.Next(alpha + 1), (byte)random.Next(alpha + 1), 0, (byte)alpha);
        }

        return SKImage.FromBitmap(bitmap);
    }
}
