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

    /// <summary>Chooses the way, and orders the image that it needs.</summary>
    public static Stroke Plan(in Quad quad, in Matrix3x2 toSurface, float density, RasterBatch batch)
    {
        var isWholeAndUpright = quad.Source == Rect.Unit && toSurface is { M11: > 0, M12: 0, M21: 0, M22: < 0 };
        if (quad.Sprite is not { } sprite || !isWholeAndUpright)
        {
            quad.Sprite?.Order(quad.Zoom, density, batch);
            return new Stroke(quad, toSurface);
        }

        var topLeft = Vector2.Transform(new Vector2(quad.Area.X, quad.Area.Top), toSurface);
        var place = new Rect(topLeft.X, topLeft.Y, quad.Area.Width * toSurface.M11, quad.Area.Height * -toSurface.M22);
        var corner = new Vector2(MathF.Floor(place.X + 0.49f), MathF.Floor(place.Y + 0.49f));
        var tint = quad.Color.WithAlpha(1).ToSkia();
        var hasOwnSize = sprite is not PixelSprite && MathF.Abs(quad.Zoom - 1) < 0.05f
            && Vector2.LessThanAll(Vector2.Abs(place.Size - Vector2.Round(sprite.Size * density)), new Vector2(Slack))
            && FitsAnImage(place);

        if ((!hasOwnSize || tint != SKColors.White) && FitsAnImage(place)
            && (sprite as SvgSprite)?.Stamps.For(place, tint, batch) is { } stamp)
            return new Stroke(quad, toSurface, IsExact: true, corner, stamp);

        sprite.Order(quad.Zoom, density, batch);
        return new Stroke(quad, toSurface, hasOwnSize, corner);
    }

    /// <summary>Null for a plain colour. The batch must have run.</summary>
    public SKImage? Image(float density) => Stamp?.Use() ?? Quad.Sprite?.ImageFor(Quad.Zoom, density);

    /// <summary>Nothing that lies behind it can be seen.</summary>
    public bool Covers(Viewport viewport) =>
        IsExact && Corner.X <= viewport.Left && Corner.Y <= viewport.Top && Quad.Color.A >= 1 && Quad.Clip == Screen.Area
        && Image(viewport.Density) is { AlphaType: SKAlphaType.Opaque } image
        && Corner.X + image.Width >= viewport.Left + viewport.Width && Corner.Y + image.Height >= viewport.Top + viewport.Height;

    static bool FitsAnImage(Rect place) => MathF.Max(place.Width, place.Height) <= RasterJob.LongestSide;
}
