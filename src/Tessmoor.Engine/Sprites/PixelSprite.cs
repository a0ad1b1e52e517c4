/*
 * Holds colours in an array and builds one image from them when asked, which serves every zoom and
 * density until a pixel is set.
 */
using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>A small picture whose pixels are set one by one. Row 0 is the bottom one.</summary>
public sealed class PixelSprite(int width, int height) : Sprite("Pixels", new Vector2(width, height))
{
    readonly Color[] pixels = new Color[width * height];
    SKImage? image;

    public int Width => width;
    public int Height => height;

    public Color this[int x, int y]
    {
        get => pixels[IndexOf(x, y)];
        set
        {
            pixels[IndexOf(x, y)] = value;
            // The kept image shows the old colours, so it goes, and the next ImageFor builds
            // another.
            image?.Dispose();
            image = null;
            Version++;
        }
    }

    internal override SKImage ImageFor(float zoom, float density)
    {
        if (image is not null)
            return image;

        using var bitmap = new SKBitmap(width, height) { Pixels = Array.ConvertAll(pixels, pixel => pixel.ToSkia()) };
        return image = SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Flips y, as the bitmap takes its top row first: at height 4, y 0 starts at 3 * width.
    /// </summary>
    int IndexOf(int x, int y) => (height - 1 - y) * width + x;
}
