using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>How one quad gets onto a surface: by copying an image of just its size to whole pixels, or by scaling one.</summary>
/// <param name="Corner">The top left pixel of an exact image.</param>
readonly record struct Stroke(Quad Quad, Matrix3x2 ToSurface, bool IsExact = false, Vector2 Corner = default, Raster? Stamp = null)
{
    /// <summary>The pixels by which an image may differ from its place and still count as exact.</summary>
    const float Slack = 0.75f;

    /// <summary>The image already has the quad's tint.</summary>
    public bool IsTinted => Stamp is not null;

    /// <summary>The tint that a stamp takes; the quad's alpha is left to the paint.</summary>
    SKColor StampTint => Quad.Color.WithAlpha(1).ToSkia();

    /// <summary>The part of the surface that it may touch, with y running down.</summary>
    public Rect Reach
    {
        get
        {
            var place = Quad.Area.Transformed(ToSurface);
            return Rect.Around(place.Center, place.Size + new Vector2(4));
        }
    }

    /// <summary>Chooses the way, and orders the image that it needs.</summary>
    public static Stroke Plan(in Quad quad, in Matrix3x2 toSurface, float density, RasterBatch batch)
    {
        var stroke = new Stroke(quad, toSurface);
        if (quad.Sprite is not null && toSurface is { M11: > 0, M12: 0, M21: 0, M22: < 0 })
            stroke = stroke.OnWholePixels(quad.Sprite, density, batch);
        else if (quad.Sprite is SvgSprite picture && quad.Source == Rect.Unit)
            stroke = stroke.Turned(picture, batch);
        if (stroke.Stamp is null)
            quad.Sprite?.Order(quad.Zoom, density, batch);
        return stroke;
    }

    /// <summary>Null for a plain colour. The batch must have run.</summary>
    public SKImage? Image(float density) => Stamp?.Use() ?? Quad.Sprite?.ImageFor(Quad.Zoom, density);

    /// <summary>The rows of the viewport in which nothing that lies behind it can be seen, from the top; null if none.</summary>
    public (float Top, float Bottom)? HiddenRows(Viewport viewport) =>
        IsExact && Corner.X <= viewport.Left && Quad.Color.A >= 1 && Quad.Clip == Screen.Area
        && Image(viewport.Density) is { AlphaType: SKAlphaType.Opaque } image && Corner.X + image.Width >= viewport.Left + viewport.Width
            ? (Corner.Y, Corner.Y + image.Height)
            : null;

    Stroke OnWholePixels(Sprite sprite, float density, RasterBatch batch)
    {
        var topLeft = Vector2.Transform(new Vector2(Quad.Area.X, Quad.Area.Top), ToSurface);
        var place = new Rect(topLeft.X, topLeft.Y, Quad.Area.Width * ToSurface.M11, Quad.Area.Height * -ToSurface.M22);

        // Slices are rounded edge by edge, so that they meet.
        var (isWhole, corner) = (Quad.Source == Rect.Unit, Nearest(topLeft));
        var pixels = isWhole ? Vector2.Round(place.Size) : Nearest(place.Max) - corner;
        if (MathF.Min(pixels.X, pixels.Y) < 1 || MathF.Max(pixels.X, pixels.Y) > RasterJob.LongestSide)
            return this;

        var tint = StampTint;
        var hasOwnSize = isWhole && sprite is not PixelSprite && MathF.Abs(Quad.Zoom - 1) < 0.05f
            && Vector2.LessThanAll(Vector2.Abs(place.Size - Vector2.Round(sprite.Size * density)), new Vector2(Slack));
        var stamp = hasOwnSize && tint == SKColors.White
            ? null
            : (sprite as SvgSprite)?.Stamps.For(Quad.Source, place, pixels, tint, batch);
        return this with { IsExact = hasOwnSize || stamp is not null, Corner = corner, Stamp = stamp };
    }

    /// <summary>A whole picture turned or mirrored is drawn turned into an image of its own, which is then only copied.</summary>
    Stroke Turned(SvgSprite picture, RasterBatch batch)
    {
        var place = Quad.Area.Transformed(ToSurface);
        var pixels = new Vector2(MathF.Ceiling(place.Width), MathF.Ceiling(place.Height));
        if (MathF.Min(pixels.X, pixels.Y) < 1 || MathF.Max(pixels.X, pixels.Y) > RasterJob.LongestSide)
            return this;

        var fromPicture = Matrix3x2.CreateScale(Quad.Area.Width / picture.Size.X, -Quad.Area.Height / picture.Size.Y) * ToSurface;
        var turn = fromPicture with { M31 = 0, M32 = 0 };
        var stamp = picture.Stamps.For(Rect.Unit, place, pixels, StampTint, batch, turn);
        return stamp is null ? this : this with { IsExact = true, Corner = Nearest(place.Min), Stamp = stamp };
    }

    // Halves are common, and must not fall now to one side and now to the other.
    static Vector2 Nearest(Vector2 point) => new(MathF.Floor(point.X + 0.51f), MathF.Floor(point.Y + 0.51f));
}
