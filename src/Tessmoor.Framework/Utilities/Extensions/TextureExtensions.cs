namespace Tessmoor;

/// <summary>Drawing into a picture pixel by pixel. What falls outside it is left out.</summary>
public static class TextureExtensions
{
    public static void DrawLine(this PixelSprite texture, Vector2 p1, Vector2 p2, Color color)
    {
        var span = Vector2.Abs(p2 - p1);
        var steps = MathF.Max(1, MathF.Ceiling(MathF.Max(span.X, span.Y)));
        for (var step = 0; step <= steps; step++)
        {
            var point = Vector2.Round(Vector2.Lerp(p1, p2, step / steps));
            texture.Plot((int)point.X, (int)point.Y, color);
        }
    }

    public static void DrawBigDot(this PixelSprite texture, int x, int y, int radius, Color color)
    {
        for (var dy = -radius; dy <= radius; dy++)
        {
            var reach = (int)MathF.Sqrt(radius * radius - dy * dy);
            for (var dx = -reach; dx <= reach; dx++)
                texture.Plot(x + dx, y + dy, color);
        }
    }

    static void Plot(this PixelSprite texture, int x, int y, Color color)
    {
        if (x >= 0 && x < texture.Width && y >= 0 && y < texture.Height)
            texture[x, y] = color;
    }
}
