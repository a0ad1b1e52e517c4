using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessmoor.Engine;

/// <summary>Points along the edges of shapes, made once for each shape and kept, to measure the ground between two.</summary>
public static class Outlines
{
    /// <summary>The longest side of the image that an edge is found in.</summary>
    const int LongestSide = 256;

    static readonly ConcurrentDictionary<(Sprite, Sprite?), Vector2[]> pictures = [];

    /// <summary>
    /// The edge of the opaque part of a picture, with one of its size laid over it, in world units from the picture's middle,
    /// y up; a picture that cannot be drawn again has the edge of its box.
    /// </summary>
    public static Vector2[] Of(Sprite picture, Sprite? over = null) =>
        pictures.GetOrAdd((picture, over), key => key.Item1 is VectorSprite shape && key.Item2 is null or VectorSprite
            ? Traced(shape, (VectorSprite?)key.Item2)
            : OfBox(key.Item1.WorldSize));

    /// <summary>The edge of a box of a size in world units, around its middle.</summary>
    public static Vector2[] OfBox(Vector2 size)
    {
        const int Side = 32;
        var points = new Vector2[4 * Side];
        for (var i = 0; i < Side; i++)
        {
            var along = (float)i / Side;
            points[i] = new Vector2(along - 0.5f, -0.5f) * size;
            points[Side + i] = new Vector2(0.5f, along - 0.5f) * size;
            points[2 * Side + i] = new Vector2(0.5f - along, 0.5f) * size;
            points[3 * Side + i] = new Vector2(-0.5f, 0.5f - along) * size;
        }

        return points;
    }

    /// <summary>The least distance between two sets of points, as laid out in the world by two matrices, up to a limit.</summary>
    /// <param name="within">The most that is asked for; a pair further apart answers this.</param>
    public static float Between(
        Vector2[] one, in Matrix3x2 oneToWorld, Vector2[] other, in Matrix3x2 otherToWorld, float within = float.PositiveInfinity)
    {
        var placed = new Vector2[other.Length];
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var i = 0; i < other.Length; i++)
        {
            placed[i] = Vector2.Transform(other[i], otherToWorld);
            (min, max) = (Vector2.Min(min, placed[i]), Vector2.Max(max, placed[i]));
        }

        var least = within * within;
        foreach (var point in one)
        {
            // No point of the other lies nearer than its box does, so most points need not be paired at all.
            var at = Vector2.Transform(point, oneToWorld);
            if (Vector2.Max(Vector2.Zero, Vector2.Max(min - at, at - max)).LengthSquared() >= least)
                continue;

            foreach (var near in placed)
                least = MathF.Min(least, Vector2.DistanceSquared(at, near));
        }

        return MathF.Sqrt(least);
    }

    static Vector2[] Traced(VectorSprite shape, VectorSprite? over)
    {
        var scale = MathF.Min(1, LongestSide / MathF.Max(shape.Size.X, shape.Size.Y));
        var (width, height) = ((int)MathF.Ceiling(shape.Size.X * scale), (int)MathF.Ceiling(shape.Size.Y * scale));
        var inside = Silhouette(shape, over, width, height, scale, margin: 0);
        List<Vector2> edge = [];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (!IsEdge(inside, width, height, x, y))
                    continue;

                var point = new Vector2((x + 0.5f) / scale - shape.Size.X / 2, shape.Size.Y / 2 - (y + 0.5f) / scale);
                edge.Add(point / Sprite.PixelsPerUnit);
            }
        }

        return edge.Count > 0 ? [.. edge] : OfBox(shape.WorldSize);
    }

    /// <summary>Whether a pixel is inside a shape and beside one that is not, or at the side of the image.</summary>
    internal static bool IsEdge(bool[] inside, int width, int height, int x, int y)
    {
        var i = y * width + x;
        return inside[i] && (x == 0 || y == 0 || x == width - 1 || y == height - 1
            || !(inside[i - 1] && inside[i + 1] && inside[i - width] && inside[i + width]));
    }

    /// <summary>Which pixels a shape covers more than half, so that soft shadows and rims do not widen it.</summary>
    /// <param name="margin">Clear design pixels around the shape on every side.</param>
    internal static bool[] Silhouette(VectorSprite shape, VectorSprite? over, int width, int height, float scale, float margin)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.Translate(margin, margin);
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
