namespace Tessmoor.Engine;

/// <summary>The part of a surface that shows the screen, in the surface's pixels, with y running down.</summary>
public readonly record struct Viewport(int Left, int Top, int Width, int Height)
{
    /// <summary>Surface pixels to one screen pixel.</summary>
    public float Density => Height / Screen.Size.Y;

    internal Matrix3x2 FromScreen => new(Width / Screen.Size.X, 0, 0, -Density, Left, Top + Height);

    /// <summary>The largest viewport of the screen's shape, centred on a surface.</summary>
    public static Viewport Fit(int surfaceWidth, int surfaceHeight)
    {
        var scale = MathF.Min(surfaceWidth / Screen.Size.X, surfaceHeight / Screen.Size.Y);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * scale));
        var (width, height) = ((int)size.X, (int)size.Y);
        return new Viewport((surfaceWidth - width) / 2, (surfaceHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 surfacePoint) =>
        new Vector2((surfacePoint.X - Left) / Width, 1 - (surfacePoint.Y - Top) / Height) * Screen.Size;
}
