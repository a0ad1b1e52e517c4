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

    /// <summary>
    /// A light around the opaque part of a picture, larger than the picture by its reach on every side; one with too little
    /// reach to show takes in the edge of the picture as well.
    /// </summary>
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
/// A band of light along a shape's edge: a dark outer rim that shows it even on a ground of its own colour, a warm band, and
/// a fine warm line just inside the edge. Where there is too little room outside for the band to show, it goes on inside
/// the edge as far as it takes, and the shape is brightened a little; the middle of what it rings is left as it is. Its
/// bands lie at true distances from the edge, so that a round place gets a round light; they are worked out once, in
/// pixels of the light's own, and the image is drawn at whatever size it is shown.
/// </summary>
sealed class RimSprite : VectorSprite
{
    /// <summary>The longest side of the image that the bands are worked out in.</summary>
    const int LongestSide = 512;

    /// <summary>The share of the light's box that its band covers at the least, going inside where there is little room outside.</summary>
    const float Shown = 0.28f;

    /// <summary>How far in it goes at the most, as a share of the half width of the shape's broadest part.</summary>
    const float Deepest = 0.3f;

    /// <summary>How far in it goes at the least, as a line along the edge: a share of its reach, up to some design pixels.</summary>
    const float Line = 0.34f;
    const float Finest = 4;

    /// <summary>How much the shape is brightened where there is no room at all, below what would change its colour.</summary>
    const float MostFill = 0.12f;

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

    /// <param name="reach">How far it goes out from the edge, in design pixels.</param>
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

    // Foreseen only once its bands are made, so that foresight never makes them as it draws.
    internal override RasterJob? BeginAhead(float zoom, float density)
    {
        lock (making)
        {
            if (image is null)
                return null;
        }

        return base.BeginAhead(zoom, density);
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
        var inside = Outlines.Silhouette(shape, over, width, height, scale, margin: reach);
        var toInside = DistanceField.To(inside, width, height, wanted: true);
        var toOutside = DistanceField.To(inside, width, height, wanted: false);

        // The more of the band has to go inside, past the line, the more the shape itself is brightened.
        var inward = Inward(inside, toInside, toOutside, width, height, reach * scale, Finest * scale) / scale;
        var past = inward - MathF.Min(Line * reach, Finest);
        var (soft, fill) = (1.5f / scale, past > 0 ? MostFill * past / (inward + reach) : 0);
        var pixels = new SKColor[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Less than zero within the shape, by the distance to its edge, and more than zero without, in design pixels.
            var distance = (inside[i] ? 0.5f - MathF.Sqrt(toOutside[i]) : MathF.Sqrt(toInside[i]) - 0.5f) / scale;
            pixels[i] = ColorAt(distance, soft, inward, fill).ToSkia();
        }

        using var bitmap = new SKBitmap(width, height) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// How far in from the edge, in pixels of the image, the band goes to cover its share of the light; never so far as to
    /// take in the middle of the shape's broadest part.
    /// </summary>
    static float Inward(bool[] inside, float[] toInside, float[] toOutside, int width, int height, float reach, float finest)
    {
        var (edge, outside, deepest) = (1, 0, 0f);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = y * width + x;
                deepest = MathF.Max(deepest, inside[i] ? toOutside[i] : 0);
                if (!inside[i])
                    outside += toInside[i] <= reach * reach ? 1 : 0;
                else if (Outlines.IsEdge(inside, width, height, x, y))
                    edge++;
            }
        }

        var half = MathF.Sqrt(deepest);
        var wanted = MathF.Max(MathF.Min(Line * reach, finest), (Shown * width * height - outside) / edge);
        return Math.Min(wanted, Deepest * half);
    }

    /// <summary>The colour at a distance from the edge, blended over the width of a soft edge.</summary>
    /// <param name="inward">How far the band reaches in from the edge, in design pixels.</param>
    /// <param name="fill">How much the rest of the shape is brightened.</param>
    Color ColorAt(float distance, float soft, float inward, float fill)
    {
        if (distance > 0)
        {
            // Warm by the edge, dark at the far side, and gone at the reach.
            var toDark = Ramp(distance - 0.7f * reach, soft);
            return Color.Lerp(warm, dark, toDark).WithAlpha(Ramp(reach - distance, soft));
        }

        // The band inside the edge, then a faint brightening that leaves the shape's colours as they are.
        var band = inward > 0 ? Ramp(inward + distance, soft) : 0;
        return Color.Lerp(pale, warm, band).WithAlpha(fill + (0.9f - fill) * band);
    }

    static float Ramp(float fromEdge, float soft) => Math.Clamp(fromEdge / soft + 0.5f, 0, 1);
}
