using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>Lights that hug a shape, made once for each shape and reach and kept.</summary>
public static class Rims
{
    static readonly ConcurrentDictionary<(Sprite, Sprite?, float), Sprite> aroundPictures = [];
    static readonly ConcurrentDictionary<(Vector2, float), Sprite> aroundBoxes = [];
    static int madeWhenDrawn;
    static int imagesKept;

    /// <summary>How many lights have had their image made as they were first drawn, instead of beforehand.</summary>
    public static int MadeWhenDrawn => Volatile.Read(ref madeWhenDrawn);

    /// <summary>How many lights hold an image now.</summary>
    public static int ImagesKept => Volatile.Read(ref imagesKept);

    /// <summary>A light around the opaque part of a picture, larger than the picture by its reach on every side.</summary>
    /// <param name="reach">How far it goes out from the picture's edge, in world units at the picture's own size.</param>
    /// <param name="over">A picture of its size drawn over it, such as the front of a basket, that the light takes in.</param>
    public static Sprite Around(Sprite picture, float reach, Sprite? over = null) =>
        picture is VectorSprite shape && (over is null || (over is VectorSprite && over.Size == picture.Size))
            ? aroundPictures.GetOrAdd((picture, over, reach), key =>
                new RimSprite(shape, (VectorSprite?)key.Item2, key.Item3 * Sprite.PixelsPerUnit))
            : AroundBox(picture.WorldSize, reach);

    /// <summary>A light around a rounded box of a size in world units, larger than it by its reach on every side.</summary>
    public static Sprite AroundBox(Vector2 size, float reach) =>
        aroundBoxes.GetOrAdd((size, reach), key =>
            new RimSprite(new RoundedBox(key.Item1 * Sprite.PixelsPerUnit), null, key.Item2 * Sprite.PixelsPerUnit));

    /// <summary>Makes a light's image now, on any thread, so that it is not made when the light is first drawn.</summary>
    public static void Prepare(Sprite light) => (light as RimSprite)?.Prepare();

    /// <summary>Keeps a light for one more holder, such as a puzzle, until that holder releases it.</summary>
    public static void Hold(Sprite light) => (light as RimSprite)?.Hold();

    /// <summary>Lets go of lights, and frees those that no holder keeps any more. One asked for after that is made anew.</summary>
    /// <remarks>On the main thread, between paints; it waits for an image that another thread is making.</remarks>
    public static void Release(IReadOnlySet<Sprite> lights)
    {
        HashSet<Sprite> unheld = [];
        foreach (var light in lights)
        {
            if (light is RimSprite rim && rim.LetGo())
                unheld.Add(rim);
        }

        foreach (var pair in aroundPictures)
        {
            if (unheld.Contains(pair.Value))
                aroundPictures.TryRemove(pair);
        }

        foreach (var pair in aroundBoxes)
        {
            if (unheld.Contains(pair.Value))
                aroundBoxes.TryRemove(pair);
        }

        foreach (var light in unheld)
            ((RimSprite)light).Forget();
    }

    internal static void CountMade(bool isDrawn)
    {
        if (isDrawn)
            Interlocked.Increment(ref madeWhenDrawn);
        Interlocked.Increment(ref imagesKept);
    }

    internal static void CountFreed() => Interlocked.Decrement(ref imagesKept);

    /// <summary>A box with round corners, as a shape to be lit.</summary>
    sealed class RoundedBox(Vector2 size) : VectorSprite("Box", size)
    {
        public override void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            var corner = MathF.Min(Size.X, Size.Y) / 5;
            canvas.DrawRoundRect(0, 0, Size.X, Size.Y, corner, corner, paint);
        }
    }
}

/// <summary>
/// A band of light along a shape's edge: a dark outer rim that shows it even on a ground of its own colour, a warm band,
/// and a pale line on the edge itself, reaching a little way in and leaving the middle of what it rings clear. Its bands
/// lie at true distances from the edge, so that a round place gets a round light; they are worked out once, in pixels of
/// the light's own, and the image is drawn at whatever size it is shown.
/// </summary>
sealed class RimSprite : VectorSprite
{
    /// <summary>The longest side of the image that the bands are worked out in.</summary>
    const int LongestSide = 512;

    static readonly Color dark = Color.FromRgb(0xC25E00);
    static readonly Color warm = Color.FromRgb(0xFFC21F);
    static readonly Color pale = Color.FromRgb(0xFFF6B0);

    readonly VectorSprite shape;
    readonly VectorSprite? over;
    readonly float reach;

    // Made once by whichever thread first needs it, and freed when the light is forgotten.
    readonly Lock making = new();
    SKImage? image;
    bool isForgotten;

    // Only the main thread holds and lets go.
    int holders;

    public RimSprite(VectorSprite shape, VectorSprite? over, float reach)
        : base($"{shape.Name} rim", shape.Size + new Vector2(2 * reach))
    {
        (this.shape, this.over, this.reach) = (shape, over, reach);
    }

    public override void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(Image(isDrawn: true), SKRect.Create(Size.X, Size.Y), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    // Its images at the sizes shown are made in the frame's batch, on all cores, as a picture's are.
    internal override void Order(float zoom, float density, RasterBatch batch)
    {
        if (Kept(zoom, density) is null)
            batch.Add(Begin(zoom, density));
    }

    /// <summary>Makes the image of the bands if it is not yet made, unless the light is forgotten; safe on any thread.</summary>
    public void Prepare()
    {
        lock (making)
        {
            if (!isForgotten)
                Image(isDrawn: false);
        }
    }

    SKImage Image(bool isDrawn)
    {
        lock (making)
        {
            if (image is null)
            {
                image = Make();
                Rims.CountMade(isDrawn);
            }

            return image;
        }
    }

    public void Hold() => holders++;

    /// <summary>Answers whether no holder is left.</summary>
    public bool LetGo() => --holders == 0;

    /// <summary>Frees the image of the bands and those at the sizes shown. It is made again only if drawn after all.</summary>
    public void Forget()
    {
        lock (making)
        {
            isForgotten = true;
            if (image is not null)
                Rims.CountFreed();
            image?.Dispose();
            image = null;
        }

        Release();
    }

    SKImage Make()
    {
        var scale = MathF.Min(1, LongestSide / MathF.Max(Size.X, Size.Y));
        var (width, height) = ((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));
        var inside = Silhouette(width, height, scale);
        var toInside = DistanceField.To(inside, width, height, wanted: true);
        var toOutside = DistanceField.To(inside, width, height, wanted: false);

        var bands = reach * scale;
        var pixels = new SKColor[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Less than zero within the shape, by the distance to its edge, and more than zero without.
            var distance = inside[i] ? 0.5f - MathF.Sqrt(toOutside[i]) : MathF.Sqrt(toInside[i]) - 0.5f;
            pixels[i] = ColorAt(distance / bands, 1.5f / bands).ToSkia();
        }

        using var bitmap = new SKBitmap(width, height) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The colour at a distance from the edge, in shares of the reach, blended over the width of a soft edge.</summary>
    static Color ColorAt(float distance, float soft)
    {
        var color = distance > 0.78f ? dark : distance > 0.3f ? warm : pale;
        if (Math.Abs(distance - 0.78f) < soft / 2)
            color = Color.Lerp(warm, dark, 0.5f + (distance - 0.78f) / soft);
        else if (Math.Abs(distance - 0.3f) < soft / 2)
            color = Color.Lerp(pale, warm, 0.5f + (distance - 0.3f) / soft);

        // Fainter over the shape itself, gone a little way in, and gone at the reach.
        var strength = distance > 0 ? Ramp(1 - distance, soft) : 0.57f * Ramp(0.45f + distance, soft);
        return color.WithAlpha(strength);
    }

    static float Ramp(float fromEdge, float soft) => Math.Clamp(fromEdge / soft + 0.5f, 0, 1);

    /// <summary>Which pixels the shape covers more than half, so that soft shadows and rims do not widen it.</summary>
    bool[] Silhouette(int width, int height, float scale)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.Translate(reach, reach);
            shape.Draw(canvas);
            over?.Draw(canvas);
        }

        var alpha = bitmap.GetPixelSpan();
        var inside = new bool[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                inside[y * width + x] = alpha[y * bitmap.RowBytes + x] >= 128;
        }

        return inside;
    }
}
