using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>A picture, measured in design pixels.</summary>
public abstract class Sprite(string name, Vector2 size, Insets border = default)
{
    /// <summary>Design pixels to one world unit.</summary>
    public const float PixelsPerUnit = 100;

    public string Name => name;
    public Vector2 Size => size;
    public Vector2 WorldSize => size / PixelsPerUnit;

    /// <summary>The margins that keep their size when the picture is nine-sliced.</summary>
    public Insets Border => border;

    /// <summary>Goes up whenever the picture changes, so that the screen is drawn again.</summary>
    internal int Version { get; private protected set; }

    /// <summary>The picture in content/art/<paramref name="name"/>.svg; the same object every time.</summary>
    public static Sprite Load(string name) => SvgSprite.Named(name);

    /// <summary>The opacity at a point given as fractions of the size, from the bottom left.</summary>
    public float AlphaAt(Vector2 fraction)
    {
        using var pixels = ImageFor(1, 1).PeekPixels();
        return pixels.GetPixelColor(
            Math.Clamp((int)(fraction.X * pixels.Width), 0, pixels.Width - 1),
            Math.Clamp((int)((1 - fraction.Y) * pixels.Height), 0, pixels.Height - 1)).Alpha / 255f;
    }

    /// <param name="zoom">Screen pixels to one of the picture's own.</param>
    /// <param name="density">Device pixels to one screen pixel.</param>
    internal abstract SKImage ImageFor(float zoom, float density);

    /// <summary>Has the image that a zoom needs made on other threads before it is drawn, unless it is kept already.</summary>
    /// <param name="zoom">Screen pixels to one of the picture's own.</param>
    public void Foresee(float zoom)
    {
        // One shrunk to nothing, as before it pops in, tells nothing of its size.
        if (zoom > 0)
            Foresight.Add(this, zoom);
    }

    /// <summary>The job that would make the image for a zoom, which any thread may draw; null if it needs none.</summary>
    internal virtual RasterJob? BeginAhead(float zoom, float density) => null;

    /// <summary>Adds to a batch what <see cref="ImageFor"/> would have to make, if that can be made on any thread.</summary>
    internal virtual void Order(float zoom, float density, RasterBatch batch) { }
}
